namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>A computer seat leads the second to the eighth trick.</summary>
    public void choose_first_card_subsequent_hand(int player, List<string> cards)
    {
        if (play_seventh_card_if_hand_empty(player, cards))
            return;

        if (player != bid_winner && !trump_declared)
        {
            choose_first_card_to_play_subsequent_deals_bid_looser_trump_not_declared(player, cards);
            return;
        }

        if (this_turns_color == 5)
        {
            choose_first_card_to_play_subsequent_deals_notrump(player, cards);
            return;
        }

        if (player != bid_winner && bid_winner != getPartner(player))
        {
            choose_first_card_to_play_subsequent_deals_bid_looser_trump_declared(player, cards);
            return;
        }

        choose_trump_card_bid_winner_normal_play(cards, trump_suit(), player);
    }
}
