namespace TwentyNine.Tests;

public class EndlessDealsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DealsFollowOneAnotherWithTheWholePack(int seed)
    {
        var t = Table.Open(seed: seed, speed: 1f);
        new HumanBot(t, seed).PlayDeals(30);
    }
}
