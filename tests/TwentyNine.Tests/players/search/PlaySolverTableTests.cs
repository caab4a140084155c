using TwentyNine.Game.Search;

namespace TwentyNine.Tests;

/// <summary>
/// The table outlives a call, so a position that differs from an earlier one only in its past
/// (points and tricks taken, the pair, the target) must never be answered from the earlier one's
/// entries when its future differs.
/// </summary>
public class PlaySolverTableTests
{
    [Fact]
    public void AnEarlierPositionWithTheSameCardsOutDoesNotLeakIntoTheAnswer()
    {
        var random = new Random(2929);
        var shared = new PlaySolver(tableBits: 16);
        for (var i = 0; i < 150; i++)
        {
            var position = Endings.Random(random, 5);
            shared.Solve(position);
            for (var j = 0; j < 4; j++)
            {
                var other = WithAnotherPast(position, random);
                Assert.Equal(new PlaySolver(tableBits: 16).Solve(other), shared.Solve(other));
            }
        }
    }

    [Fact]
    public void APairMayLowerTheTargetByLessThanFourNearSixteen()
    {
        // Both pasts leave the bidders 8 points short, and the partner's pair to show after the
        // next trick; it brings 20 down to 16, a short 4, but 17 only to 16, still 7 short of
        // the 5 points out.
        const string Hands = "HJ SA S10/H7 S7 S8/HK HQ H8/D7 D8 DQ";
        var solver = new PlaySolver();
        var twenty = Plays.At(Hands, 0, new PlayContract(0, 20, 2), revealed: true, pointsYours: 12, tricksYours: 3);
        var seventeen = Plays.At(Hands, 0, new PlayContract(0, 17, 2), revealed: true, pointsYours: 9, tricksYours: 3);
        Assert.Equal(32 + 17, solver.Solve(twenty));
        Assert.Equal(-32 + 14, solver.Solve(seventeen));
    }

    /// <summary>The same cards out and on the board, with the points, tricks, target and pair of another past.</summary>
    private static PlayPosition WithAnotherPast(PlayPosition position, Random random)
    {
        var hands = Enumerable.Range(0, 4).Select(seat => Names(position.Hand(seat))).ToList();
        var board = string.Join(' ', Enumerable.Range(0, position.BoardCount)
            .Select(i => (position.IsRuff(i) ? "T" : "") + Cards32.Name(position.BoardCard(i))));
        var taken = position.Points(0) + position.Points(1);
        var yours = random.Next(taken + 1);
        // A clean sweep so far, by either team, is what a few of the futures hang on.
        var tricksYours = new[] { 0, position.TricksPlayed, random.Next(position.TricksPlayed + 1) }[random.Next(3)];
        var contract = new PlayContract(position.BidWinner, Math.Max(16, position.BidValue + random.Next(-4, 5)), position.Trump, position.Doubling, position.HumanSeat);
        return PlayPosition.FromStrings(
            contract,
            hands,
            position.Leader,
            board,
            position.Aside >= 0 ? Cards32.Name(position.Aside) : "",
            position.Revealed,
            position.PairShown || (position.Trump >= 0 && position.Revealed && random.Next(4) == 0),
            (yours, taken - yours),
            (tricksYours, position.TricksPlayed - tricksYours));
    }

    private static string Names(uint cards) =>
        string.Join(' ', Enumerable.Range(0, 32).Where(card => (cards & Cards32.Bit(card)) != 0).Select(Cards32.Name));
}
