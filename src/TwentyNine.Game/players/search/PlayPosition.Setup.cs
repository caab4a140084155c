/*
 * Builds the starting state for a search, either from bit masks at the first lead or from card
 * texts in the middle of a deal. Both ways in meet in one private builder, which fills the fields
 * and hands, looks for the pair holder, lays the board cards in play order, and only then checks
 * the whole. A hand must already be without the cards its seat has on the board and without the
 * seventh card set aside. Input that fails the checks ends in an ArgumentException, so no position
 * is returned from it.
 */
using System.Numerics;

namespace TwentyNine.Game.Search;

public partial struct PlayPosition
{
    /// <summary>The first lead of a deal; <paramref name="aside"/> is the bid winner's set-aside seventh card, or -1.</summary>
    public static PlayPosition Start(PlayContract contract, ReadOnlySpan<uint> hands, int leader, int aside = -1) =>
        Create(contract, hands, leader, aside, [], false, false, default, default);

    /// <summary>
    /// A position from the game's card texts: four space-separated hands in seat order; the board
    /// in play order from the leader, a card played as a ruff marked with a leading T ("TS7");
    /// points and tricks taken so far by seats 0 and 2 (yours) and by seats 1 and 3 (opponents).
    /// </summary>
    public static PlayPosition FromStrings(
        PlayContract contract,
        IReadOnlyList<string> hands,
        int leader,
        string board = "",
        string aside = "",
        bool revealed = false,
        bool pairShown = false,
        (int Yours, int Opponents) points = default,
        (int Yours, int Opponents) tricks = default)
    {
        var masks = hands.Select(Cards32.ParseSet).ToArray();
        var cards = new List<(int, bool)>();
        foreach (var entry in board.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // No suit letter is T, so a leading T can only mark a ruff; the length test alone
            // would not do, since "S10" also has three characters.
            var ruff = entry.Length > 2 && entry[0] == 'T';
            cards.Add((Cards32.Parse(ruff ? entry[1..] : entry), ruff));
        }

        var asideCard = aside.Length == 0 ? -1 : Cards32.Parse(aside);
        return Create(contract, masks, leader, asideCard, cards, revealed, pairShown, points, tricks);
    }

    private static PlayPosition Create(
        PlayContract contract,
        ReadOnlySpan<uint> hands,
        int leader,
        int aside,
        List<(int Card, bool Ruff)> board,
        bool revealed,
        bool pairShown,
        (int Yours, int Opponents) points,
        (int Yours, int Opponents) tricks)
    {
        if (hands.Length != 4)
            throw new ArgumentException("four hands are needed", nameof(hands));
        // With no trump suit there is nothing left to reveal, so a trump of -1 counts as revealed
        // whatever the caller passed.
        var position = new PlayPosition
        {
            _trump = (sbyte)contract.Trump,
            _revealed = revealed || contract.Trump < 0,
            _aside = (sbyte)aside,
            _bidWinner = (byte)contract.BidWinner,
            _bidValue = (byte)contract.BidValue,
            _doubling = (byte)contract.Doubling,
            _pairShown = pairShown,
            _humanSeat = (sbyte)contract.HumanSeat,
            _leader = (byte)leader,
            _tricksPlayed = (byte)(tricks.Yours + tricks.Opponents),
        };
        position._points[0] = (byte)points.Yours;
        position._points[1] = (byte)points.Opponents;
        position._tricks[0] = (byte)tricks.Yours;
        position._tricks[1] = (byte)tricks.Opponents;
        for (var seat = 0; seat < 4; seat++)
            position._hands[seat] = hands[seat];
        position._pairHolder = (sbyte)position.FindPairHolder();
        foreach (var (card, ruff) in board)
            position.PlaceOnBoard(card, ruff);
        position.Check(contract, hands);
        position.SeatZeroShowsPair();
        return position;
    }

    /// <summary>Refuses a position the play cannot reach, so a caller's slip fails here and not deep in a search.</summary>
    private readonly void Check(PlayContract contract, ReadOnlySpan<uint> hands)
    {
        // The casts to uint turn negative seats into huge numbers, so one comparison covers both
        // ends. A started trick counts as one more, so a board card after eight full tricks is
        // refused.
        if ((uint)contract.BidWinner > 3 || contract.Trump is < -1 or > 3 || contract.Doubling is not (1 or 2 or 4)
            || contract.HumanSeat is < -1 or > 3 || (uint)_leader > 3 || _boardCount > 3 || _tricksPlayed + (_boardCount > 0 ? 1 : 0) > 8)
            throw new ArgumentException("the contract, leader or counts are out of range");
        if (_aside >= 0 && (_revealed || _trump < 0))
            throw new ArgumentException("a seventh card is set aside only while the trump is hidden");
        if (_pairShown && (!_revealed || _trump < 0))
            throw new ArgumentException("a pair is shown only once the trump is");
        var seen = 0u;
        var count = 0;
        for (var seat = 0; seat < 4; seat++)
        {
            seen |= hands[seat];
            var held = BitOperations.PopCount(hands[seat]);
            count += held;
            // Distance from the leader in play order, wrapped to 0..3: with leader 3 and two cards
            // on the board, seats 3 and 0 have played. After three tricks those two hold 4 cards
            // and the others 5, the bid winner one fewer while the seventh card is aside.
            var played = ((seat - _leader) & 3) < _boardCount ? 1 : 0;
            var expected = 8 - _tricksPlayed - played - (seat == _bidWinner && _aside >= 0 ? 1 : 0);
            if (held != expected)
                throw new ArgumentException($"seat {seat} holds {held} cards instead of {expected}");
        }

        seen |= _boardMask | AsideBit;
        count += _boardCount + (_aside >= 0 ? 1 : 0);
        // A repeated card sets its bit once but is counted twice, so the totals differ.
        if (BitOperations.PopCount(seen) != count)
            throw new ArgumentException("a card is held twice");
        // Each suit carries 3 + 2 + 1 + 1 = 7 points, 28 in all. If finished tricks took a jack
        // and a nine, 23 remain here and the teams' points must add up to 5.
        if (Cards32.Points(seen) + _points[0] + _points[1] != 28)
            throw new ArgumentException("the points taken do not match the cards played");
    }
}
