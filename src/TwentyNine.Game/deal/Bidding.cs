namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>The bidding round begins once the first four cards of every seat are down.</summary>
    public void bidding() => debug_log("bidding");
}
