using TwentyNine.Autoplay;

namespace TwentyNine.Tests;

public class EndlessDealsTests
{
    [Fact]
    public void FiveHundredDealsOfOneGameEachEndWithTheWholePackAndFairScores()
    {
        var game = new HeadlessGame(seed: 29);
        var runner = new AutoplayRunner(game, new RandomPlayer(game, 29));
        Assert.Null(runner.Run(500));
        Assert.Equal(500, runner.DealsStarted);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ACarelessPlayerPressingAnywhereNeitherStallsNorLosesACard(int seed)
    {
        var game = new HeadlessGame(seed);
        Assert.Null(new AutoplayRunner(game, new Monkey(game, seed)).Run(20));
    }
}
