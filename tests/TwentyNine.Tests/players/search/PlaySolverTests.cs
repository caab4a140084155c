using TwentyNine.Game.Search;

namespace TwentyNine.Tests;

/// <summary>Positions small enough, or one-sided enough, to be worked out by hand.</summary>
public class PlaySolverTests
{
    private const int Clubs = 0;
    private const int Hearts = 2;

    [Fact]
    public void AllEightTricksWithTheTrumpShownByThePartnerAreWorthTwoGamePoints()
    {
        // The human holds every club and leads them; its partner, void, asks for the trump.
        var position = Plays.At(
            "CJ C9 CA C10 CK CQ C8 C7/DJ D9 DA D10 SJ S9 SA S10/HJ H9 HA H10 HK HQ H8 H7/DK DQ D8 D7 SK SQ S8 S7",
            0,
            new PlayContract(0, 16, Clubs));
        Assert.Equal(2 * 32 + 28, new PlaySolver().Solve(position));
    }

    [Theory]
    // The last trick: seat 1 alone could ask for the hidden trump, and does only when the
    // bidders would make their target otherwise.
    [InlineData(20, 0)]
    [InlineData(10, -32 + 12)]
    public void TheDefendersLeaveTheTrumpHiddenWhenAnAbandonedDealSuitsThem(int pointsYours, int value)
    {
        var position = Plays.At("S9/D7/S8/S7", 0, new PlayContract(0, 16, Hearts), pointsYours: pointsYours, tricksYours: 3);
        Assert.Equal(value, new PlaySolver().Solve(position));
    }

    [Theory]
    // The human's HJ leads the trick; the partner keeps its pair with H8 and shows it after the
    // trick, bringing the target from 20 to 16, which the bidders' 17 points then make.
    [InlineData(1, 32 + 17, -32 + 17)]
    [InlineData(2, 64 + 17, -64 + 17)]
    [InlineData(4, 128 + 17, -128 + 17)]
    public void TheTrumpKingAndQueenAreNotMergedWithTheEightWhileAPairMayBeShown(int doubling, int keepsPair, int breaksPair)
    {
        var position = Plays.At("SA S10/H7 S7 S8/HK HQ H8/D7 D8 DQ", 0, new PlayContract(0, 20, Hearts, doubling), "HJ", revealed: true, pointsYours: 12, tricksYours: 3)
            .Then("H7");
        var solver = new PlaySolver();
        var results = new List<(PlayAction Action, int Value)>();
        solver.SolveActions(position, results);
        Assert.Equal(["HK", "HQ", "H8"], results.Select(r => Cards32.Name(r.Action.Card)));
        Assert.Equal([breaksPair, breaksPair, keepsPair], results.Select(r => r.Value));
        Assert.Equal(keepsPair, solver.Solve(position));
    }
}
