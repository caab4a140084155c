namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>A computer seat leads the second to the eighth trick.</summary>
    public void choose_first_card_subsequent_hand(int player, List<string> cards)
    {
        trumpped = false;
        if (hand_cnt == 7 && seventh_card && cards.Count == 0 && player == bid_winner)
        {
            play_seventh_card_from_pile(player, cards);
            return;
        }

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

    /// <summary>
    /// The bid winner's last card still lies on the pile as the trump marker, so its copy of the
    /// hand is empty: asking for the trump brings the card back, and it is played a moment later.
    /// </summary>
    private void play_seventh_card_from_pile(int player, List<string> cards)
    {
        declare_trump(player, cards, list_of_others_card(player));
        StartCoroutine(last_card_7thcard_play(player, [cards_29_play[get_seveth_cardno()].Name]));
    }
}
