using System.Collections;

namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>One seat plays alone without trump against both opponents.</summary>
    public void start_single_hand_game(int player, List<string> cards) => debug_log($"start_single_hand_game {player} {cards.Count}");

    public IEnumerator throw_card_on_board_singleHand(int player, string cardx)
    {
        debug_log(plays_line(player, cardx) + " alone");
        yield break;
    }
}
