using System.Collections;

namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>Gathers the cards of a finished or abandoned deal and starts the next one.</summary>
    public IEnumerator cards_to_center(int mrk)
    {
        debug_log("cards_to_center " + mrk);
        yield break;
    }
}
