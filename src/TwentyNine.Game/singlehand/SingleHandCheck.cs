using System.Collections;

namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>Before the first trick every seat may declare a single hand; then the play starts.</summary>
    public IEnumerator check_single_hand()
    {
        debug_log("check_single_hand");
        start_playing_cards();
        yield break;
    }
}
