namespace TwentyNine.Game.Search;

/// <summary>
/// Cards of one hand that no card still out separates, of equal points, play alike: the search
/// tries only the strongest of each such run. The trump king and queen stand apart from the
/// eight and seven while a pair may still be shown, since playing either ends the pair.
/// </summary>
internal static class EquivalentCards
{
    // Rank classes of equal points, strongest first: J, 9, A 10, K Q 8 7; with the pair guard
    // K Q and 8 7 are two classes.
    private static readonly int[] _plainClass = [0, 1, 2, 2, 3, 3, 3, 3];
    private static readonly int[] _guardedClass = [0, 1, 2, 2, 3, 3, 4, 4];

    // Indexed by guard << 16 | cards still out of the suit << 8 | cards of the hand in the suit.
    private static readonly byte[] _tops = BuildTops();

    /// <summary>The strongest card of each run; <paramref name="cards"/> must be whole suits of one hand.</summary>
    public static uint Tops(uint cards, uint inPlay, int guardedSuit)
    {
        var tops = 0u;
        for (var suit = 0; suit < 4; suit++)
        {
            var shift = suit << 3;
            var held = (cards >> shift) & 0xFF;
            if (held == 0)
                continue;
            var guard = suit == guardedSuit ? 1 << 16 : 0;
            tops |= (uint)_tops[guard | (int)((inPlay >> shift) & 0xFF) << 8 | (int)held] << shift;
        }

        return tops;
    }

    /// <summary>The card that stands for <paramref name="card"/> in its run.</summary>
    public static int TopOf(int card, uint cards, uint inPlay, int guardedSuit)
    {
        var shift = Cards32.Suit(card) << 3;
        var live = (int)(inPlay >> shift) & 0xFF;
        var held = (int)(cards >> shift) & 0xFF;
        var classes = Cards32.Suit(card) == guardedSuit ? _guardedClass : _plainClass;
        var rank = Cards32.Rank(card);
        while (JoinsAbove(rank, live, held, classes) is var above and >= 0)
            rank = above;
        return shift + rank;
    }

    private static byte[] BuildTops()
    {
        var tops = new byte[2 << 16];
        for (var index = 0; index < tops.Length; index++)
        {
            var classes = index >> 16 == 1 ? _guardedClass : _plainClass;
            var live = (index >> 8) & 0xFF;
            var held = index & 0xFF;
            for (var rank = 0; rank < 8; rank++)
            {
                if ((held >> rank & 1) != 0 && JoinsAbove(rank, live, held, classes) < 0)
                    tops[index] |= (byte)(1 << rank);
            }
        }

        return tops;
    }

    /// <summary>The next stronger card still out, when the same hand holds it in the same class; else -1.</summary>
    private static int JoinsAbove(int rank, int live, int held, int[] classes)
    {
        var above = rank - 1;
        while (above >= 0 && (live >> above & 1) == 0)
            above--;
        return above >= 0 && (held >> above & 1) != 0 && classes[above] == classes[rank] ? above : -1;
    }
}
