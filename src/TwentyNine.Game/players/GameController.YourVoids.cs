namespace TwentyNine.Game;

/// <summary>
/// The human's void records in the sandbox, as the table kept them while the deal was played:
/// each card the human played to a trick is looked at again on the table as it stood at that
/// moment. A choice that follows the last one in the same deal looks only at the cards played
/// since: re-playing the whole deal at every choice made the sandbox's lay-out grow with the
/// square of the cards played.
/// </summary>
public partial class GameController
{
    /// <summary>What the last void records were drawn from, and the suits they left the human void in.</summary>
    /// <remarks>The hands are kept only for a table with no deal mark: one with a mark is known to continue the memo's by the mark.</remarks>
    private sealed record VoidMemo(int Deal, int Turn, int BidWinner, string Aside, object? DealMark, List<string> Played, ulong[]? Hands, List<string> Voids);

    /// <summary>The sandbox's last void records; only <see cref="RecordYourVoids"/> reads or writes it.</summary>
    private VoidMemo? _voidMemo;

    /// <summary>The list the next lay-out gathers the played cards in: the memo before last's, so that no new list is made at every choice.</summary>
    private List<string> _playedSpare = new(32);

    private static readonly string[] _suitLetters = ["C", "D", "H", "S"];

    private void RecordYourVoids(PlayState state, List<string>[] held)
    {
        var played = _playedSpare;
        played.Clear();
        // The tricks by index: a foreach through the snapshot's interface makes an enumerator.
        for (var t = 0; t < state.Tricks.Count; t++)
            played.AddRange(state.Tricks[t].Cards);
        played.AddRange(state.Board);
        var hands = state.DealMark is null ? HandSets(held) : null;
        clear_absent_records();
        // A card's note depends only on the cards played and on each hand as it was then, and no
        // note reads another's, so the notes of a table that continues the last one stand as they were.
        var from = 0;
        if (_voidMemo is { } memo && Continues(memo, state, played, hands))
        {
            from = memo.Played.Count;
            foreach (var suit in memo.Voids)
                update_record_of_absent_color(Seat.You, suit);
        }

        var count = 0;
        for (var t = 0; t < state.Tricks.Count; t++)
        {
            var trick = state.Tricks[t].Cards;
            count = count + trick.Count <= from ? count + trick.Count : NoteYourCards(state, held, played, trick, count, from);
        }

        NoteYourCards(state, held, played, state.Board, count, from);

        var voids = new List<string>(4);
        foreach (var suit in _suitLetters)
        {
            if (check_particular_player_with_absent_color(Seat.You, suit))
                voids.Add(suit);
        }

        _playedSpare = _voidMemo?.Played ?? new List<string>(32);
        _voidMemo = new VoidMemo(state.DealNumber, state.Turn, state.BidWinner, state.Aside, state.DealMark, played, hands, voids);
    }

    /// <summary>Notes the human's cards of one trick from the deal's card <paramref name="from"/> on; returns where the next trick starts.</summary>
    private int NoteYourCards(PlayState state, List<string>[] held, List<string> played, IReadOnlyList<string> trick, int start, int from)
    {
        for (var i = 1; i < trick.Count; i++)
        {
            var at = start + i;
            if (trick[i][1] - '0' != Seat.You || at < from)
                continue;
            // Only a nine makes the rules look at the hands as they were then: what each seat
            // holds now and what it played since.
            if (trick[i][3..] == "9")
                LayHands(HandsThen(held, played, at));
            cardsOnBoard = [.. trick.Take(i)];
            var led = trick[0][2];
            NoteYourCard(trick[i][2..], led.ToString(), YouHeld(state, held[Seat.You], played, at, led));
        }

        return start + trick.Count;
    }

    /// <summary>Each seat's hand as it was when the card at <paramref name="at"/> was played: what it holds now and what it played since.</summary>
    private static List<string>[] HandsThen(List<string>[] held, List<string> played, int at)
    {
        var hands = new List<string>[Seat.East + 1];
        hands[0] = [];
        for (var seat = Seat.You; seat <= Seat.East; seat++)
        {
            var hand = hands[seat] = [.. held[seat]];
            for (var i = at; i < played.Count; i++)
            {
                if (played[i][1] - '0' == seat)
                    hand.Add(played[i][2..]);
            }
        }

        return hands;
    }

    /// <summary>
    /// Whether the table is the memo's one played on: the same cards played first, then each
    /// seat's hand that of the memo less the seat's cards played since (as it is between two
    /// snapshots of one deal, whose mark says so), and the seventh card where it was. Every
    /// earlier card then sees the same hands as it did.
    /// </summary>
    private static bool Continues(VoidMemo memo, PlayState state, List<string> played, ulong[]? hands)
    {
        if (state.DealNumber != memo.Deal || state.Turn != memo.Turn || state.BidWinner != memo.BidWinner
            || state.Aside != memo.Aside || played.Count < memo.Played.Count)
            return false;
        for (var i = 0; i < memo.Played.Count; i++)
        {
            if (played[i] != memo.Played[i])
                return false;
        }

        if (state.DealMark is { } mark)
            return ReferenceEquals(mark, memo.DealMark);
        if (hands is null || memo.Hands is null)
            return false;
        for (var seat = Seat.You; seat <= Seat.East; seat++)
        {
            var held = hands[seat];
            for (var i = memo.Played.Count; i < played.Count; i++)
            {
                if (played[i][1] - '0' == seat)
                    held = Add(held, CardTexts.IndexOf(played[i].AsSpan(2)));
            }

            if (held != memo.Hands[seat] || held == NotCards)
                return false;
        }

        return true;
    }

    // The cards of a hand as a set over the 52-card list, compared at every choice; a text that
    // is no card, or a card twice, gives a set that matches none.
    private const ulong NotCards = ulong.MaxValue;

    private static ulong[] HandSets(List<string>[] held)
    {
        var hands = new ulong[Seat.East + 1];
        for (var seat = Seat.You; seat <= Seat.East; seat++)
            hands[seat] = Cards(held[seat]);
        return hands;
    }

    private static ulong Cards(List<string> hand)
    {
        var set = 0UL;
        for (var i = 0; i < hand.Count; i++)
            set = Add(set, CardTexts.IndexOf(hand[i]));
        return set;
    }

    private static ulong Add(ulong set, int card) => card < 0 || (set & (1UL << card)) != 0 ? NotCards : set | (1UL << card);

    /// <summary>Whether the human held the suit when he played the card at <paramref name="at"/>: in his hand now, among his later cards, or his seventh card lying aside.</summary>
    private static bool YouHeld(PlayState state, List<string> hand, List<string> played, int at, char suit)
    {
        if (state.BidWinner == Seat.You && state.Aside.Length > 0 && state.Aside[0] == suit)
            return true;
        foreach (var card in hand)
        {
            if (card[0] == suit)
                return true;
        }

        for (var i = at; i < played.Count; i++)
        {
            if (played[i][1] - '0' == Seat.You && played[i][2] == suit)
                return true;
        }

        return false;
    }
}
