using System.Collections;

namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>Offers every seat the single hand before the first trick, then starts the play.</summary>
    public IEnumerator check_single_hand()
    {
        debug_log("check_single_hand");
        yield break;
    }
}
