namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>A computer seat asks for the trump to be shown.</summary>
    public void declare_trump(int player, List<string> cards, List<string> others_cards) => debug_log($"declare {player} {cards.Count} {others_cards.Count}");

    /// <summary>Shows the king and queen of trump held by a seat and moves the contract.</summary>
    public void show_pair(int player) => debug_log($"pair {player}");
}
