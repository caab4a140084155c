using TwentyNine.Game;

namespace TwentyNine.Tests;

public class UtilsCardTableTests
{
    private readonly Utils _utils = new();

    [Theory]
    [InlineData("SJ", 1)]
    [InlineData("S9", 2)]
    [InlineData("HA", 3)]
    [InlineData("C10", 4)]
    [InlineData("DK", 5)]
    [InlineData("DQ", 6)]
    [InlineData("H8", 7)]
    [InlineData("C7", 8)]
    [InlineData("C6", 0)]
    [InlineData("CX", 0)]
    [InlineData("C1", 0)]
    [InlineData("C", 0)]
    [InlineData("99", 9)]
    public void CardRankReadsTheWholeValueTextAndTheNoCardMarkerAsWeakest(string card, int expected) =>
        Assert.Equal(expected, _utils.get_card_rank(card));

    [Theory]
    [InlineData("SJ", 3)]
    [InlineData("H9", 2)]
    [InlineData("DA", 1)]
    [InlineData("C10", 1)]
    [InlineData("C1", 1)]
    [InlineData("DK", 0)]
    [InlineData("SQ", 0)]
    [InlineData("C8", 0)]
    [InlineData("C6", 0)]
    [InlineData("CX", 0)]
    [InlineData("C", 0)]
    public void PointsComeFromTheSecondCharacterUnderBothNames(string card, int expected)
    {
        Assert.Equal(expected, _utils.get_points_of_card(card));
        Assert.Equal(expected, _utils.get_point_of_cards(card));
    }

    [Fact]
    public void ThePlayPackHoldsSevenPointsPerSuit()
    {
        string[] playValues = ["7", "8", "9", "10", "J", "Q", "K", "A"];
        foreach (var suit in new[] { "C", "D", "H", "S" })
            Assert.Equal(7, playValues.Sum(v => _utils.get_points_of_card(suit + v)));
    }

    [Fact]
    public void EachToolkitOwnsItsRankTable()
    {
        var other = new Utils();
        other.rank[Array.IndexOf(Utils.values, "J")] = 8;

        Assert.Equal(1, _utils.get_card_rank("SJ"));
        Assert.Equal(8, other.get_card_rank("SJ"));
    }
}
