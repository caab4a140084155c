namespace TwentyNine.Game;

public partial class GameController
{
    /// <summary>The value a bid by the seat would name now, or 0 when it is not the seat's call.</summary>
    public int OfferedBid(int seat) => _call.Seat == Seat.Check(seat) ? _call.Value : 0;

    /// <summary>
    /// What the human's card to a trick tells the computer seats: no card of the led suit, or
    /// a nine thrown under the threat of its jack.
    /// </summary>
    private void NoteYourCard(string card, string led, bool holdsLed)
    {
        if (cardsOnBoard.Count == 0)
            return;
        if (!holdsLed)
            update_record_of_absent_color(Seat.You, led);
        else if (card[1..] == "9" && card[..1] == led)
            check_choddo_played_single_tone(led, Seat.You);
    }

    /// <summary>The human's legal card: what it tells the other seats about the hand, then its flight to the board.</summary>
    private void PlayYourCard(string card)
    {
        NoteYourCard(card, round_color, utils.count_this_color_in_hand(your_cards_string, round_color) > 0);

        if (!singleHand)
        {
            if (your_cards.Count == 1)
            {
                OfferSkip(false);
                skipGameButton.SetActive(false);
            }

            var trump = trump_suit();
            if (TrumpCode.IsSuit(this_turns_color) && (card == trump + "K" || card == trump + "Q") && _pairOffered)
                OfferDeclaration(false, 0.5f);
        }

        SetInput(false, "your card is played");
        PutCardOnBoard(Seat.You, card);
        // A single hand's card leaves a moment later, as the single hand has always played.
        StartCoroutine(throw_card_on_board(Seat.You, card, singleHand ? 0.05f : 0f));
    }
}
