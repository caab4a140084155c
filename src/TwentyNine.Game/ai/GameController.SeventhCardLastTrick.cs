namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>
    /// A computer bid winner whose seventh card still lies on the pile as the hidden trump holds
    /// nothing else when it must play to the last trick. Its copy of the hand is empty, and even
    /// a reveal made later in the same choice brings the card back only into the real hand, so
    /// every rule would end in the no-card marker. Instead it turns up the trump, as a lead does
    /// in the same spot, and plays the seventh card once it is back in hand.
    /// Returns true when it took over the turn.
    /// </summary>
    public bool play_seventh_card_if_hand_empty(int player, List<string> cards)
    {
        if (cards.Count > 0 || !seventh_card || player != bid_winner || hand_cnt != 7)
            return false;
        if (!trump_declared)
            Process(new Move.AskForTrump(player));
        var seventh = cards_29_play[get_seveth_cardno()].Name;
        debug_log("seventh card back for the last trick: " + seventh);
        StartCoroutine(last_card_7thcard_play(player, [seventh]));
        return true;
    }
}
