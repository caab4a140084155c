using System.Runtime.CompilerServices;

namespace TwentyNine.Game.Search;

/// <summary>
/// Cards of one hand that no card still out separates, of equal points, play alike: the search
/// tries only the strongest of each such run. And only the order and the points of the cards
/// still out matter, not which low cards are gone, so the table files a position as if the
/// cards still out of each class were the strongest of it. The trump king and queen stand apart
/// from the eight and seven while a pair may still be shown, since playing either ends the pair.
/// </summary>
internal static class EquivalentCards
{
    // Rank classes of equal points, strongest first: J, 9, A 10, K Q 8 7; with the pair guard
    // K Q and 8 7 are two classes.
    private static readonly int[] _plainClass = [0, 1, 2, 2, 3, 3, 3, 3];
    private static readonly int[] _guardedClass = [0, 1, 2, 2, 3, 3, 4, 4];

    // Both indexed by guard << 16 | cards still out of the suit << 8 | cards asked about in the suit.
    private static readonly byte[] _tops = Build(IsTop);
    private static readonly byte[] _canonical = Build(MovesUpTo);

    /// <summary>The strongest card of each run; <paramref name="cards"/> must be whole suits of one hand.</summary>
    public static uint Tops(uint cards, uint inPlay, int guardedSuit) => BySuit(_tops, cards, inPlay, guardedSuit);

    /// <summary>Where the cards would lie if the cards still out of each class were the strongest of it.</summary>
    public static uint Canonical(uint cards, uint inPlay, int guardedSuit) => BySuit(_canonical, cards, inPlay, guardedSuit);

    /// <summary>
    /// <see cref="Canonical(uint, uint, int)"/> of the cards still out and of two sets among them at once, the
    /// two bits of each card's holder.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (uint Out, uint Odd, uint High) CanonicalHolders(uint inPlay, uint odd, uint high, int guardedSuit)
    {
        var (canonicalOut, canonicalOdd, canonicalHigh) = (0u, 0u, 0u);
        for (var suit = 0; suit < 4; suit++)
        {
            var shift = suit << 3;
            var live = (int)((inPlay >> shift) & 0xFF);
            if (live == 0)
                continue;
            var row = (suit == guardedSuit ? 1 << 16 : 0) | live << 8;
            canonicalOut |= (uint)_canonical[row | live] << shift;
            canonicalOdd |= (uint)_canonical[row | (int)((odd >> shift) & 0xFF)] << shift;
            canonicalHigh |= (uint)_canonical[row | (int)((high >> shift) & 0xFF)] << shift;
        }

        return (canonicalOut, canonicalOdd, canonicalHigh);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint BySuit(byte[] table, uint cards, uint inPlay, int guardedSuit)
    {
        var result = 0u;
        for (var rest = cards; rest != 0; rest &= ~(0xFFu << (Cards32.First(rest) & ~7)))
        {
            var shift = Cards32.First(rest) & ~7;
            var guard = shift >> 3 == guardedSuit ? 1 << 16 : 0;
            result |= (uint)table[guard | (int)((inPlay >> shift) & 0xFF) << 8 | (int)((cards >> shift) & 0xFF)] << shift;
        }

        return result;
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

    private static byte[] Build(Func<int, int, int, int[], bool> keeps)
    {
        var table = new byte[2 << 16];
        for (var index = 0; index < table.Length; index++)
        {
            var classes = index >> 16 == 1 ? _guardedClass : _plainClass;
            for (var rank = 0; rank < 8; rank++)
            {
                if (keeps(rank, (index >> 8) & 0xFF, index & 0xFF, classes))
                    table[index] |= (byte)(1 << rank);
            }
        }

        return table;
    }

    private static bool IsTop(int rank, int live, int held, int[] classes) =>
        (held >> rank & 1) != 0 && JoinsAbove(rank, live, held, classes) < 0;

    /// <summary>Whether the card at this place of its class, once the cards still out are moved up, is one asked about.</summary>
    private static bool MovesUpTo(int rank, int live, int held, int[] classes)
    {
        var start = Array.IndexOf(classes, classes[rank]);
        var wanted = rank - start;
        for (var from = start; from < 8 && classes[from] == classes[rank]; from++)
        {
            if ((live >> from & 1) == 0)
                continue;
            if (wanted-- == 0)
                return (held >> from & 1) != 0;
        }

        return false;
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
