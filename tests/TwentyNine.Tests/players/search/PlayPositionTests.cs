/*
 * Tests the search's model of the play: legal actions, trick winners, the pair, the final value
 * and the refusal of bad input. Positions are written as text, with the hands of seats 0 to 3
 * split by slashes, and Then plays a list of actions on them. A question mark before a card means
 * that the seat asks for the trump and then plays that card. Trump -1 means that there is none.
 */
using TwentyNine.Game.Search;

namespace TwentyNine.Tests;

public class PlayPositionTests
{
    private const int Hearts = 2;

    /// <summary>
    /// Actions are compared as text, so their order matters too: plain plays first, then those that
    /// ask. Asking is offered only to a seat that cannot follow while a trump is hidden. In the row
    /// with H8 led, asking brings HJ to hand, and the seat must then follow with it, so ?D7 is
    /// missing.
    /// </summary>
    [Theory]
    // Seat 1 has led; seat 2 is to play, hearts trumps and hidden unless said.
    [InlineData("S9 SA/S10/S8 H7/SK D7", "S7", Hearts, 0, -1, false, "", "S8")]
    [InlineData("S9 SA/S10/D7 H7/SK D8", "S7", Hearts, 0, -1, false, "", "D7 H7 ?D7 ?H7")]
    [InlineData("S9 SA/S10/D7 H7/SK D8", "S7", Hearts, 0, -1, true, "", "D7 H7")]
    [InlineData("S9 SA/S10/D7 H7/SK D8", "S7", -1, 0, -1, false, "", "D7 H7")]
    // The human may ask only when void, and must then trump if it can.
    [InlineData("S9 SA/S10/D7 H7/SK D8", "S7", Hearts, 0, 2, false, "", "D7 H7 ?H7")]
    [InlineData("S9 SA/S10/D7 D8/SK D9", "S7", Hearts, 0, 2, false, "", "D8 D7 ?D8 ?D7")]
    // Seat 2 won the bid and set the heart jack aside: it comes to hand with the trump.
    [InlineData("S9 SA/S10/D7/SK D8", "S7", Hearts, 2, -1, false, "HJ", "D7 ?D7 ?HJ")]
    [InlineData("S9 SA/S10/D7/SK D8", "H8", Hearts, 2, -1, false, "HJ", "D7 ?HJ")]
    [InlineData("S9/ /  /SK", "S7", Hearts, 2, -1, false, "HJ", "?HJ")]
    public void WhoMayPlayWhat(string hands, string board, int trump, int bidWinner, int humanSeat, bool revealed, string aside, string expected)
    {
        var position = Plays.At(hands, 1, new PlayContract(bidWinner, 16, trump, HumanSeat: humanSeat), board, aside, revealed);
        Assert.Equal(expected, Plays.Actions(position));
    }

    [Fact]
    public void ABidWinnerWithNothingButTheSeventhCardLeadsItAfterAsking()
    {
        var position = Plays.At("S9/S8/ /SK", 2, new PlayContract(2, 16, Hearts), aside: "HJ");
        Assert.Equal("?HJ", Plays.Actions(position));
        position = position.Then("?HJ");
        Assert.True(position.Revealed);
        Assert.Equal(-1, position.Aside);
    }

    /// <summary>
    /// In the third row HJ falls before anyone asks and counts for nothing, so the later ?H7 wins
    /// for seat 3. In the last row hearts are led, and once they are revealed HJ beats H9 and H7.
    /// </summary>
    [Theory]
    // The last trick, led by seat 1 with hearts trumps still hidden.
    [InlineData("S9/S7/HJ/S8", "S7 HJ S8 S9", 0)]
    [InlineData("S9/S7/H7/S8", "S7 ?H7 S8 S9", 2)]
    [InlineData("S9/S7/HJ/H7", "S7 HJ ?H7 S9", 3)]
    [InlineData("S9/S7/H7/H9", "S7 ?H7 H9 S9", 3)]
    [InlineData("S9/S7/H9/H7", "S7 ?H9 H7 S9", 2)]
    [InlineData("H9/H7/S9/HJ", "H7 ?S9 HJ H9", 3)]
    public void TheHighestRuffTakesTheTrickAndATrumpPlayedBeforeAskingIsADiscard(string hands, string actions, int winner)
    {
        var position = Plays.At(hands, 1, new PlayContract(0, 16, Hearts)).Then(actions);
        Assert.True(position.IsOver);
        // The winner of a trick becomes the next leader, even when no cards are left.
        Assert.Equal(winner, position.Leader);
    }

    /// <summary>
    /// A pair against the bidders raises 20 to 24, while their own lowers 18 only to 16, the floor.
    /// In the second row seat 2 holds the pair but the other team took the trick, so the target
    /// stays at 20.
    /// </summary>
    [Theory]
    // Hearts trumps, shown; seat 1 leads. After West's or East's trick seat 1 then seat 3 may
    // show the pair, after the human's team's only seat 2; the human shows it on its turn once
    // its team has a trick.
    [InlineData("S8 C7 C8/SA C9 CA/S7 D8 D9/HK HQ D7", 1, "SA S7 D7 S8", 0, 20, 0, true, 24)]
    [InlineData("S8 C7 C8/SA C9 CA/HK HQ D8/S7 D7 D9", 1, "SA D8 S7 S8", 0, 20, 0, false, 20)]
    [InlineData("SA C7 C8/S7 C9 CA/HK HQ D8/S8 D7 D9", 1, "S7 D8 S8 SA", 0, 18, 0, true, 16)]
    [InlineData("HK HQ S8/SA C9 CA/S7 D8 D9/D7 C7 C8", 0, "", 1, 20, 1, true, 24)]
    [InlineData("HK HQ S8/SA C9 CA/S7 D8 D9/D7 C7 C8", 0, "", 1, 20, 0, false, 20)]
    public void APairMovesTheTargetByFour(string hands, int leader, string actions, int bidWinner, int bidValue, int tricksYours, bool shown, int target)
    {
        var position = Plays.At(hands, leader, new PlayContract(bidWinner, bidValue, Hearts), revealed: true, tricksYours: tricksYours).Then(actions);
        Assert.Equal(shown, position.PairShown);
        Assert.Equal(target, position.BidValue);
    }

    /// <summary>
    /// A made bid with 16 points gives 32 + 16 = 48, and a failed one with 15 gives -32 + 15 = -17.
    /// All eight tricks count two game points, 64 + 28 = 92, and a doubling of 2 adds nothing to
    /// that. A trump that was never revealed makes the deal worth 0. With bidder 1, 8 points for
    /// the other team leave 20, hence 52.
    /// </summary>
    [Theory]
    [InlineData(Hearts, false, 0, 16, 1, 20, 5, 0)]
    [InlineData(Hearts, true, 0, 16, 1, 16, 5, 48)]
    [InlineData(Hearts, true, 0, 16, 1, 28, 8, 92)]
    [InlineData(Hearts, true, 0, 16, 2, 16, 5, 80)]
    [InlineData(Hearts, true, 0, 16, 2, 28, 8, 92)]
    [InlineData(Hearts, true, 0, 16, 4, 16, 5, 144)]
    [InlineData(Hearts, true, 0, 16, 1, 15, 5, -17)]
    [InlineData(Hearts, true, 0, 16, 4, 15, 5, -113)]
    [InlineData(-1, false, 0, 16, 1, 16, 5, 48)]
    [InlineData(Hearts, true, 1, 20, 1, 8, 3, 52)]
    public void AFinishedDealIsWorth32AGamePointPlusTheBiddersPoints(int trump, bool revealed, int bidWinner, int bidValue, int doubling, int pointsYours, int tricksYours, int value)
    {
        var position = Plays.At("///", 0, new PlayContract(bidWinner, bidValue, trump, doubling), revealed: revealed, pointsYours: pointsYours, tricksYours: tricksYours);
        Assert.True(position.IsOver);
        Assert.Equal(value, position.Value);
    }

    [Theory]
    [InlineData("S9 SA/S7/S8/SJ")]
    [InlineData("S9/S7/S8/SJ S9")]
    [InlineData("S9/S7/S8/SX")]
    public void APositionThePlayCannotReachIsRefused(string hands) =>
        Assert.ThrowsAny<ArgumentException>(() => Plays.At(hands, 0, new PlayContract(0, 16, Hearts)));

    [Fact]
    public void AnIllegalActionIsRefused()
    {
        // Seat 1 still holds S7 and must follow the spade, so H7 is illegal although it is in the
        // hand.
        var position = Plays.At("S9 SA/S7 H7/S8 H8/SJ D7", 0, new PlayContract(0, 16, Hearts)).Then("S9");
        Assert.Throws<InvalidOperationException>(() => position.Apply(new PlayAction(Cards32.Parse("H7"), false)));
    }
}
