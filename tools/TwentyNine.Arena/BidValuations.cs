using TwentyNine.Game;

namespace TwentyNine.Arena;

/// <summary>
/// The written valuation of every four cards, worked out the first time they are met and kept
/// for all the arena's tables: it reads only which cards they are, and every call of the bidding
/// asks for it. The sets are numbered in the combinatorial number system over the 52-card list,
/// so the whole table is 270,725 bytes and a look-up touches one of them.
/// </summary>
public static class BidValuations
{
    private const int Unknown = -1;

    private static readonly int[,] _choose = Choose();

    // Written by any thread: each writes the same value for the same set, a byte at a time.
    private static readonly sbyte[] _bids = NewTable();

    /// <summary>The highest bid the written valuation makes on the four cards.</summary>
    public static int MaxBid(IReadOnlyList<string> hand)
    {
        var rank = Rank(hand);
        if (rank < 0)
            return WrittenCalls.MaxBid(hand);
        if (_bids[rank] == Unknown)
            _bids[rank] = (sbyte)WrittenCalls.MaxBid(hand);
        return _bids[rank];
    }

    /// <summary>The number of a set of four different cards of the list; -1 for anything else.</summary>
    private static int Rank(IReadOnlyList<string> hand)
    {
        if (hand.Count != 4)
            return -1;
        Span<int> cards = stackalloc int[4];
        for (var i = 0; i < 4; i++)
        {
            cards[i] = CardTexts.IndexOf(hand[i]);
            if (cards[i] < 0)
                return -1;
        }

        cards.Sort();
        var rank = 0;
        for (var i = 0; i < 4; i++)
        {
            if (i > 0 && cards[i] == cards[i - 1])
                return -1;
            rank += _choose[cards[i], i + 1];
        }

        return rank;
    }

    private static int[,] Choose()
    {
        var choose = new int[53, 5];
        for (var n = 0; n <= 52; n++)
        {
            choose[n, 0] = 1;
            for (var k = 1; k <= 4; k++)
                choose[n, k] = n == 0 ? 0 : choose[n - 1, k - 1] + choose[n - 1, k];
        }

        return choose;
    }

    private static sbyte[] NewTable()
    {
        var bids = new sbyte[_choose[52, 4]];
        Array.Fill(bids, (sbyte)Unknown);
        return bids;
    }
}
