using System.Numerics;
using TwentyNine.Game.Search;

namespace TwentyNine.Tests;

/// <summary>
/// Random deals played at random down to a few tricks, so the endings carry whatever the play
/// left: a partial trick, a hidden or shown trump, a seventh card still aside, a pair shown or
/// still in one hand, any doubling, with or without the human's trumping rule.
/// </summary>
internal static class Endings
{
    public static PlayPosition Random(Random random, int tricksLeft)
    {
        var position = Deal(random);
        var cardsPlayed = 4 * (8 - tricksLeft) + random.Next(4);
        var actions = new List<PlayAction>();
        // Asking at the first chance would reveal nearly every ending; half of them keep trumps hidden.
        var hideTrump = random.Next(2) == 0;
        for (var played = 0; played < cardsPlayed; played++)
        {
            position.LegalActions(actions);
            var plain = actions.FindAll(a => !a.Reveal);
            var from = hideTrump && plain.Count > 0 && random.Next(8) > 0 ? plain : actions;
            position.Apply(from[random.Next(from.Count)]);
        }

        return position;
    }

    public static int Minimax(in PlayPosition position)
    {
        if (position.IsOver)
            return position.Value;
        var actions = new List<PlayAction>();
        position.LegalActions(actions);
        var maximising = (position.ToPlay & 1) == (position.BidWinner & 1);
        var best = maximising ? int.MinValue : int.MaxValue;
        foreach (var action in actions)
        {
            var child = position;
            child.Apply(action);
            var value = Minimax(child);
            best = maximising ? Math.Max(best, value) : Math.Min(best, value);
        }

        return best;
    }

    private static PlayPosition Deal(Random random)
    {
        var cards = Enumerable.Range(0, 32).OrderBy(_ => random.Next()).ToArray();
        var trump = random.Next(-1, 4);
        // One deal in three gives the trump king and queen to one seat, so pairs come often.
        if (trump >= 0 && random.Next(3) == 0)
            GiveTogether(cards, trump * 8 + Cards32.King, trump * 8 + Cards32.Queen, random.Next(4));
        var hands = new uint[4];
        for (var i = 0; i < 32; i++)
            hands[i / 8] |= Cards32.Bit(cards[i]);
        var contract = new PlayContract(random.Next(4), random.Next(16, 29), trump, new[] { 1, 2, 4 }[random.Next(3)], random.Next(2) - 1);
        var aside = -1;
        var trumps = trump >= 0 ? hands[contract.BidWinner] & Cards32.SuitMask(trump) : 0;
        if (trumps != 0 && random.Next(3) == 0)
        {
            for (var skip = random.Next(BitOperations.PopCount(trumps)); skip > 0; skip--)
                trumps &= trumps - 1;
            aside = Cards32.First(trumps);
            hands[contract.BidWinner] &= ~Cards32.Bit(aside);
        }

        return PlayPosition.Start(contract, hands, random.Next(4), aside);
    }

    private static void GiveTogether(int[] cards, int king, int queen, int seat)
    {
        Swap(cards, Array.IndexOf(cards, queen), seat * 8);
        Swap(cards, Array.IndexOf(cards, king), seat * 8 + 1);
    }

    private static void Swap(int[] cards, int i, int j) => (cards[i], cards[j]) = (cards[j], cards[i]);
}
