using System.Numerics;
using System.Text;

namespace TwentyNine.Game;

/// <summary>A deal as it began: the pack in deal order, the seat that opens it, and the game score.</summary>
public sealed record DealStart(IReadOnlyList<string> Pack, int Turn, int YourScore, int OpponentsScore);

/// <summary>
/// A deal written as a short code a player can copy: the order of the 32 cards (as their rank
/// among all the orders), the turn and both game scores in one number, in 26 letters and
/// digits that cannot be misread (no I, L, O or U), then one check letter; in groups of five.
/// </summary>
public static class DealCode
{
    private const string Digits = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const string CheckDigits = Digits + "*~$=U";
    private const int Length = 26;

    /// <summary>The 32 play cards in the one order codes count from.</summary>
    private static readonly string[] _cards = [.. GameController.GenerateDeck().Where(c => GameController.role_of(c) == GameController.CardRole.Play)];

    public static string Write(DealStart deal)
    {
        var left = _cards.ToList();
        var value = BigInteger.Zero;
        foreach (var card in deal.Pack)
        {
            var at = left.IndexOf(card);
            value = (value * left.Count) + at;
            left.RemoveAt(at);
        }

        value = (((value * 4) + deal.Turn - 1) * 11 + deal.YourScore + 5) * 11 + deal.OpponentsScore + 5;
        var text = new char[Length];
        for (var i = Length - 1; i >= 0; i--)
        {
            text[i] = Digits[(int)(value % 32)];
            value /= 32;
        }

        var code = new string(text) + CheckDigits[Check(text)];
        var grouped = new StringBuilder();
        for (var i = 0; i < code.Length; i += 5)
            grouped.Append(i == 0 ? "" : "-").Append(code.AsSpan(i, Math.Min(5, code.Length - i)));
        return grouped.ToString();
    }

    /// <summary>The deal a code stands for, or null and what is wrong with it.</summary>
    public static (DealStart? Deal, string? Error) Read(string code)
    {
        var text = code.Replace("-", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal).ToUpperInvariant();
        if (text.Length != Length + 1)
            return (null, $"a deal code has {Length + 1} letters and digits, not {text.Length}");
        var value = BigInteger.Zero;
        for (var i = 0; i < Length; i++)
        {
            var digit = Digits.IndexOf(text[i], StringComparison.Ordinal);
            if (digit < 0)
                return (null, $"'{text[i]}' is not a letter of deal codes");
            value = (value * 32) + digit;
        }

        if (CheckDigits[Check(text.AsSpan(0, Length))] != text[Length])
            return (null, "the code is mistyped (its check letter does not agree)");
        var opponents = (int)(value % 11) - 5;
        value /= 11;
        var yours = (int)(value % 11) - 5;
        value /= 11;
        var turn = (int)(value % 4) + 1;
        value /= 4;
        var left = _cards.ToList();
        var ranks = new int[_cards.Length];
        for (var n = 1; n <= _cards.Length; n++)
        {
            ranks[_cards.Length - n] = (int)(value % n);
            value /= n;
        }

        if (!value.IsZero)
            return (null, "the code stands for no deal");
        var pack = new List<string>(_cards.Length);
        foreach (var rank in ranks)
        {
            pack.Add(left[rank]);
            left.RemoveAt(rank);
        }

        return (new DealStart(pack, turn, yours, opponents), null);
    }

    private static int Check(ReadOnlySpan<char> text)
    {
        var sum = 0;
        foreach (var c in text)
            sum = ((sum * 32) + Digits.IndexOf(c, StringComparison.Ordinal)) % 37;
        return sum;
    }
}
