using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// A controller can stand in as a sandbox for the written computer rules: a table is laid
/// into its fields, a seat's card is asked for as the trick flow would ask it, and the moves
/// the rules make are written down instead of being made. Only a sandbox of its own is ever
/// used so; the table a player sees never is.
/// </summary>
public partial class GameController
{
    /// <summary>The moves written down while this controller is a sandbox; null on a real table.</summary>
    private List<Move>? _advice;

    /// <summary>The sandbox's card pictures by name, for laying out hands quickly.</summary>
    private Dictionary<string, GameObject>? _imageOf;

    /// <summary>
    /// The table's hands as the sandbox lays them, read from the snapshot once at each lay-out:
    /// the void records and the hands laid walk them again and again, and a list of its own is
    /// walked without a call through the snapshot's interface at every card. Only
    /// <see cref="LayOut"/> writes them; null on a real table.
    /// </summary>
    private List<string>[]? _handsNow;

    /// <summary>The tricks whose cards <see cref="LayPlayedCards"/> laid in the played-card list, in order.</summary>
    private readonly List<Trick> _tricksLaid = new(8);

    /// <summary>How many cards the played-card list held when it was last laid: a list changed since is laid anew.</summary>
    private int _playedLaid;

    /// <summary>The deal whose interest suits the sandbox remembers from one choice to the next.</summary>
    private int _adviceDeal;

    /// <summary>
    /// The moves the written rules make for the seat's turn on this table: a trump asked for
    /// or a pair shown first, if any, and the card last. Interest suits signalled earlier in
    /// the same deal are remembered when <paramref name="remember"/> is set.
    /// </summary>
    internal List<Move> Advise(PlayState state, int seat, bool remember)
    {
        if (!remember || state.DealNumber != _adviceDeal)
            interest_color1 = interest_color2 = interest_color3 = interest_color4 = "";
        _adviceDeal = state.DealNumber;
        LayOut(state);
        var advice = _advice = [];
        try
        {
            AskCard(state, seat);
        }
        finally
        {
            _advice = null;
        }

        // The seventh card alone at the last trick is played after a pause the sandbox never waits for.
        if (!advice.Exists(m => m is Move.PlayCard) && state.Aside != "" && seat == state.BidWinner)
            advice.Add(new Move.PlayCard(seat, state.Aside));
        return advice;
    }

    /// <summary>The next table advised begins a deal of its own, even under the same deal number: its interest suits start afresh.</summary>
    internal void ForgetDeal() => _adviceDeal = 0;

    private void AskCard(PlayState state, int seat)
    {
        AwaitCard(seat);
        if (singleHand)
            ChooseAloneByTheRules(seat);
        else if (cardsOnBoard.Count == 0 && state.Tricks.Count == 0)
            choose_first_card_of_turn(seat);
        else
            ChooseByTheRules(seat);
    }

    /// <summary>A move the rules made in the sandbox: written down, with the rule change the rest of the choice reads.</summary>
    private void TakeAdvice(Move move)
    {
        _advice!.Add(move);
        switch (move)
        {
            case Move.AskForTrump:
                trump_declared = true;
                if (seventh_card)
                    BringAsideIntoHand();
                break;
            case Move.ShowPair pair:
                TakePair(pair.Seat);
                break;
        }
    }

    private void BringAsideIntoHand()
    {
        var card = cards_29_play[get_seveth_cardno()];
        if (hand_strings(bid_winner).Contains(card.Name))
            return;
        hand_images(bid_winner).Add(card);
        hand_strings(bid_winner).Add(card.Name);
    }

    private void LayOut(PlayState state)
    {
        (turn, bid_winner, bid_value, this_turns_color, seventh_card) = (state.Turn, state.BidWinner, state.BidValue, state.TrumpCode, state.SeventhCard);
        (trump_declared, trump_declared_by_you, doubleMrk, reDoubleMrk) = (state.TrumpDeclared, state.DeclaredByYou, state.Doubled, state.Redoubled);
        (singleHand, singleHandPlayer, pair_shown, pair_shown_by, pairShowing) = (state.SingleHand, state.SingleHandPlayer, state.PairShown, state.PairShownBy, false);
        (pit_cnt_yours, pit_cnt_opponents, points_your_team, point_opponents) = (state.TricksYours, state.TricksOpponents, state.PointsYours, state.PointsOpponents);
        (your_score, opponents_score, bidding_complete, input_enabled) = (state.YourScore, state.OpponentsScore, true, true);
        if (state.Aside != "")
        {
            // The seventh card is found by its place in the deal.
            var at = seventh_card_position(state.BidWinner);
            var from = cards_29_play.IndexOf(getCardImage(state.Aside)!);
            (cards_29_play[at], cards_29_play[from]) = (cards_29_play[from], cards_29_play[at]);
            seventh_Card_name = state.Aside;
        }

        var hands = _handsNow ??= [[], new(10), new(10), new(10), new(10)];
        for (var seat = Seat.You; seat <= Seat.East; seat++)
        {
            hands[seat].Clear();
            hands[seat].AddRange(state.Hands[seat]);
        }

        RecordYourVoids(state, hands);
        LayHands(hands);
        hand_cnt = state.Tricks.Count;
        LayPlayedCards(state.Tricks);

        cardsOnBoard = [.. state.Board];
        onBoardCardObjects = new List<GameObject>(4);
        // Loops by index over the snapshot's lists: a foreach through the interface makes an
        // enumerator at every choice.
        for (var i = 0; i < state.Board.Count; i++)
            onBoardCardObjects.Add(_imageOf![CardTexts.OnBoard(state.Board[i])]);
        round_color = state.RoundColor;
        trumpped = state.Board.Count > 0 && state.Board[^1][0] == 'T';
    }

    /// <summary>
    /// The sandbox's own list of the cards played in completed tricks, which only the choice
    /// being made reads: a trick stays laid while the table's tricks begin with the same ones,
    /// as they do from one choice of a deal to the next.
    /// </summary>
    private void LayPlayedCards(IReadOnlyList<Trick> tricks)
    {
        var laid = _tricksLaid;
        var same = 0;
        while (same < laid.Count && same < tricks.Count && ReferenceEquals(laid[same], tricks[same]))
            same++;
        if (same < laid.Count || nxt_deck.Count != _playedLaid)
        {
            laid.Clear();
            nxt_deck.Clear();
            same = 0;
        }

        for (var i = same; i < tricks.Count; i++)
        {
            laid.Add(tricks[i]);
            var cards = tricks[i].Cards;
            for (var j = 0; j < cards.Count; j++)
                nxt_deck.Add(CardTexts.OnBoard(cards[j]));
        }

        _playedLaid = nxt_deck.Count;
    }

    private void LayHands(List<string>[] hands)
    {
        _imageOf ??= cards_29_play.ToDictionary(card => card.Name);
        for (var seat = Seat.You; seat <= Seat.East; seat++)
        {
            // A hand as it lies already is left, and one that only lost cards loses them in
            // place: between two choices of a deal most hands are the same or a card shorter,
            // and the pictures always change with the texts, card for card.
            if (TakeOut(seat, hands[seat]))
                continue;
            hand_strings(seat).Clear();
            hand_strings(seat).AddRange(hands[seat]);
            var images = hand_images(seat);
            images.Clear();
            foreach (var card in hands[seat])
                images.Add(_imageOf[card]);
        }
    }

    /// <summary>Lays the seat's hand by taking cards out of the one laid, when the hand is that one less some cards; false when it is not.</summary>
    private bool TakeOut(int seat, List<string> hand)
    {
        var laid = hand_strings(seat);
        var kept = 0;
        for (var i = 0; i < laid.Count && kept < hand.Count; i++)
        {
            if (laid[i] == hand[kept])
                kept++;
        }

        if (kept < hand.Count)
            return false;
        var images = hand_images(seat);
        for (var i = laid.Count - 1; i >= 0; i--)
        {
            if (kept > 0 && laid[i] == hand[kept - 1])
            {
                kept--;
                continue;
            }

            laid.RemoveAt(i);
            images.RemoveAt(i);
        }

        return true;
    }
}
