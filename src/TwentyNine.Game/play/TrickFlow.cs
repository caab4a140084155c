using System.Collections;

namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>The eight tricks begin once every seat has its eight cards and no single hand was declared.</summary>
    public void start_playing_cards() => debug_log("start_playing_cards");

    /// <summary>Plays a seat's card to the board after a delay.</summary>
    public IEnumerator throw_card_on_board(int player, string cardx, float delayed_throw)
    {
        debug_log($"{player_names[player - 1]} plays {cardx}");
        yield return TwentyNine.Engine.Timing.Wait.Seconds(delayed_throw);
    }

    /// <summary>A computer bid winner's last card is its seventh card, just brought back by the declaration.</summary>
    public IEnumerator last_card_7thcard_play(int player, List<string> cards)
    {
        debug_log($"last card {player} {cards.Count}");
        yield break;
    }
}
