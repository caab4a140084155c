using System.Numerics;

namespace TwentyNine.Game.Search;

/// <summary>
/// Cards as indices 0..31 (suit × 8 + rank, rank 0 the strongest: J 9 A 10 K Q 8 7) and sets of
/// cards as bit masks, so a hand, a suit or the cards still out are one word each.
/// </summary>
public static class Cards32
{
    public const int Jack = 0;
    public const int Nine = 1;
    public const int King = 4;
    public const int Queen = 5;

    private const string SuitLetters = "CDHS";
    private static readonly string[] _rankNames = ["J", "9", "A", "10", "K", "Q", "8", "7"];

    // The point-carrying ranks by value: every jack 3, every nine 2, every ace and ten 1.
    private const uint Jacks = 0x01010101u;
    private const uint Nines = Jacks << 1;
    private const uint AcesAndTens = Jacks << 2 | Jacks << 3;

    public static uint Bit(int card) => 1u << card;

    public static int Suit(int card) => card >> 3;

    public static int Rank(int card) => card & 7;

    public static uint SuitMask(int suit) => 0xFFu << (suit << 3);

    public static int Points(int card) => Points(Bit(card));

    public static int Points(uint cards) =>
        3 * BitOperations.PopCount(cards & Jacks) + 2 * BitOperations.PopCount(cards & Nines) + BitOperations.PopCount(cards & AcesAndTens);

    /// <summary>The trump king and queen, the pair that moves the target when one seat shows both.</summary>
    public static uint PairMask(int trump) => trump < 0 ? 0 : Bit(trump * 8 + King) | Bit(trump * 8 + Queen);

    public static string Name(int card) => SuitLetters[Suit(card)] + _rankNames[Rank(card)];

    public static int Parse(string name)
    {
        var suit = name.Length > 1 ? SuitIndex(name[0]) : -1;
        var rank = suit < 0 ? -1 : Array.IndexOf(_rankNames, name[1..]);
        if (suit < 0 || rank < 0)
            throw new ArgumentException($"{name} is not a card", nameof(name));
        return suit * 8 + rank;
    }

    /// <summary>Space-separated card names to a mask; a repeated card is refused.</summary>
    public static uint ParseSet(string names)
    {
        var set = 0u;
        foreach (var name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var bit = Bit(Parse(name));
            if ((set & bit) != 0)
                throw new ArgumentException($"{name} is given twice", nameof(names));
            set |= bit;
        }

        return set;
    }

    public static int SuitIndex(char letter) => SuitLetters.IndexOf(letter, StringComparison.Ordinal);

    /// <summary>Lowest card index of the set, that is the strongest card of its lowest suit.</summary>
    public static int First(uint cards) => BitOperations.TrailingZeroCount(cards);
}
