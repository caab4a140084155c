namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>The eight tricks begin once every seat has its eight cards and no single hand was declared.</summary>
    public void start_playing_cards() => debug_log("start_playing_cards");
}
