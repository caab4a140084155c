using TwentyNine.Game;

namespace TwentyNine.Tests;

public class BidValuationTests
{
    private readonly Utils _u = new();

    // Card lists are written space-separated so whole hands fit on one data row.
    private static List<string> L(string cards) => [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    [Theory]
    [InlineData("HJ HK HQ H9", 24)]
    [InlineData("HJ H9 HA H10", 23)]
    [InlineData("SK SQ S9 SA", 21)]
    [InlineData("D9 DA D10 D7", 18)]
    [InlineData("CJ CK CQ DJ", 22)]
    [InlineData("CJ CK CQ D7", 20)]
    [InlineData("CJ C9 C7 DJ", 20)]
    [InlineData("CJ C9 C7 D7", 19)]
    [InlineData("CJ CA C10 D7", 18)]
    [InlineData("CJ CA C7 D7", 17)]
    [InlineData("CK CQ C7 D7", 17)]
    [InlineData("C9 C7 C8 DJ", 17)]
    [InlineData("C7 C8 CA DJ", 15)]
    [InlineData("CJ C9 DJ D9", 17)]
    [InlineData("CJ C7 DJ D7", 18)]
    [InlineData("CJ DJ HJ SJ", 22)]
    [InlineData("CJ C7 D7 H7", 16)]
    [InlineData("CJ DJ HJ S7", 20)]
    // Jack and nine in different doubletons are no "jack and nine of a long suit".
    [InlineData("CJ C7 D9 D8", 16)]
    public void MaxBidCaps(string hand, int cap)
    {
        var cards = L(hand);
        Assert.Equal(cap, _u.calcualte_max_bid(cards));
        Assert.Equal(cap, _u.calcualte_max_bid([.. Enumerable.Reverse(cards)]));
    }

    [Theory]
    [InlineData("CJ DJ HJ SJ", 5, 5, 5, 5)]
    [InlineData("HJ HK H7 S9", 3, 3, 3, 3)]
    [InlineData("CJ C9 DJ D9", 7, 7, 1, 1)]
    [InlineData("CJ C7 DJ D7", 7, 7, 1, 7)]
    [InlineData("CJ C7 D7 H7", 1, 1, 1, 7)]
    [InlineData("C7 C8 DJ H9", 4, 7, 7, 7)]
    // A richer diamond doubleton beats the clubs; a heart singleton is named on points alone;
    // hearts only level with clubs fall through to spades.
    [InlineData("C9 C7 DA D9", 2, 2, 2, 7)]
    [InlineData("H9 CA D7 S7", 3, 7, 7, 7)]
    [InlineData("C9 H9 S7 S8", 4, 7, 7, 7)]
    public void TrumpCodeByBidValue(string hand, int at16, int at17, int at18, int at19)
    {
        var cards = L(hand);
        Assert.Equal([at16, at17, at18, at19], Enumerable.Range(16, 4).Select(b => _u.find_best_color(cards, b)));
    }

    [Theory]
    [InlineData("H", 0, "CJ", true)]
    [InlineData("H", 1, "H10 CJ", false)]
    [InlineData("H", 1, "H9", true)]
    [InlineData("H", 2, "HJ HA", false)]
    [InlineData("H", 2, "HJ H9", true)]
    [InlineData("C", 3, "CJ C9 C8 DA", false)]
    [InlineData("C", 3, "CJ C9 CA", true)]
    [InlineData("C", 3, "CJ C9 C10 D7", false)]
    [InlineData("C", 3, "CJ C9 C10 SA", true)]
    [InlineData("H", 4, "HJ H9 H7 H8", true)]
    [InlineData("H", 4, "HJ H7 H8 HK SJ", false)]
    [InlineData("H", 4, "H9 HA H10 H8 SJ", false)]
    [InlineData("H", 5, "H7 H8 HK HQ HA SJ", true)]
    [InlineData("H", 5, "H7 H8 HK HQ HA S9", false)]
    [InlineData("H", 6, "H7 H8 HK HQ HA H10 DJ", true)]
    [InlineData("H", 7, "H7 H8 HK HQ HA H10 H9", true)]
    [InlineData("H", 8, "H7 H8 HK HQ HA H10 H9 HJ", true)]
    public void SingleHandSuitTest(string clr, int suitCount, string cards, bool passes) =>
        Assert.Equal(passes, _u.suit_pass_fail(clr, suitCount, L(cards)));

    [Theory]
    [InlineData("CJ C9 CA DJ D9 HJ H9 S9", true)]
    [InlineData("CJ C9 CA DJ D9 HJ H9 S10", false)]
    [InlineData("CJ C9 C8 DA D10 DK HJ H9", false)]
    [InlineData("CJ C9 CA C10 C7 DJ D9", true)]
    [InlineData("H7 H8 H9 H10 HA HK HQ", true)]
    public void SingleHandWholeHand(string cards, bool accepted) =>
        Assert.Equal(accepted, _u.analyze_hand(L(cards)));

    [Theory]
    [InlineData("CJ C9 H10 DA", "C", 2)]
    [InlineData("CJ C9", "S", 2)]
    [InlineData("", "C", 0)]
    public void SideCards(string cards, string clr, int expected) =>
        Assert.Equal(expected, _u.get_side_cards(L(cards), clr));

    [Fact]
    public void EveryFourCardHandGetsACapAndATrump()
    {
        var caps = new HashSet<int>();
        var codes = new HashSet<int>();
        var hands = 0;
        foreach (var four in Hands.EveryFourOfThePlay())
        {
            List<string> hand = [.. four];
            hands++;
            caps.Add(_u.calcualte_max_bid(hand));
            for (var bid = 16; bid <= 28; bid++)
                codes.Add(_u.find_best_color(hand, bid));
        }

        Assert.Equal(35_960, hands);
        Assert.Equal(Enumerable.Range(15, 10), caps.Order());
        Assert.Equal([1, 2, 3, 4, 5, 7], codes.Order());
    }
}
