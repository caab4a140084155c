using TwentyNine.Game;

namespace TwentyNine.Tests;

public class BiddingTests
{
    // First four cards with known caps: 15 (will not open), 19, 21 and 24.
    internal static readonly string[] Cap15A = ["C7", "C8", "CA", "DJ"];
    internal static readonly string[] Cap15B = ["D7", "D8", "DA", "HJ"];
    internal static readonly string[] Cap15C = ["H7", "H8", "HA", "SJ"];
    internal static readonly string[] Cap19 = ["HJ", "H9", "H7", "D9"];
    internal static readonly string[] Cap21 = ["SJ", "S9", "S7", "S8"];
    internal static readonly string[] Cap24 = ["HJ", "HK", "HQ", "H9"];
    internal static readonly string[] Strong = ["DK", "D10", "CK", "C10"];

    internal static Table Deal(int turn, Dictionary<int, string[]> hands) =>
        Table.Open(Decks.Dealing(turn, hands), before: gc => gc.turn = turn);

    [Fact]
    public void TheHumanOpensHoldsAndPassesWhenTurnIsOne()
    {
        var t = Deal(1, new() { [1] = Strong, [2] = ["CJ", "C9", "C7", "D7"], [3] = Cap24 });
        Assert.Equal(16, t.UntilHumanCalls());
        t.Tap(t.Gc.btn_bid);
        Assert.Equal(17, t.UntilHumanCalls());
        Assert.True(t.Logged("West bids 17"));
        Assert.Equal("17", t.Gc.west_bid_txt.Look.Text);

        t.Tap(t.Gc.btn_pass);
        Assert.Equal("Pass", t.Gc.your_bid_txt.Look.Text);
        Assert.True(t.Host.RunUntil(() => t.Logged("Partner bids 18"), 10));
        Assert.Equal((2, 3), (t.Gc.first_bidder, t.Gc.second_bidder));
        Assert.False(t.Gc.player1_still_bidding);
    }

    [Fact]
    public void WhenTheOthersPassTheHumanOpensAloneAndAllPassAbandons()
    {
        var t = Deal(2, new() { [2] = Cap15A, [3] = Cap15B, [4] = Cap15C, [1] = Strong });
        Assert.Equal(16, t.UntilHumanCalls());
        Assert.True(t.Logged("West passes") && t.Logged("Partner passes") && t.Logged("East passes"));
        Assert.Equal(0, t.Gc.bid_value);
        t.Tap(t.Gc.btn_pass);
        Assert.Equal(1, t.Gc.msgbox.msg_mrk);
        Assert.Equal(("Game abandoned", "All players called pass."), (t.Gc.msgbox.msgBoxTitle.Look.Text, t.Gc.msgbox.msgBoxDetail.Look.Text));
    }

    [Fact]
    public void TheLastComputerSeatMayOpenAloneAndWinsAtSixteen()
    {
        var t = Deal(1, new() { [1] = Strong, [2] = Cap15A, [3] = Cap15B, [4] = Cap21 });
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_pass);
        Assert.True(t.Host.RunUntil(() => t.Gc.bid_winner != 0, 20));
        Assert.Equal((4, 16), (t.Gc.bid_winner, t.Gc.bid_value));
        Assert.True(t.Logged("East bids 16"));
        Assert.True(t.Gc.bidding_complete);
    }

    [Fact]
    public void PartnerGivesWayToTheHumanFromItsSecondDecision()
    {
        var t = Deal(1, new() { [1] = Strong, [2] = Cap15A, [3] = Cap19 });
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_bid);
        Assert.Equal(17, t.UntilHumanCalls());
        Assert.True(t.Logged("Partner bids 17"));
        t.Tap(t.Gc.btn_bid);
        Assert.True(t.Host.RunUntil(() => t.Logged("Partner passes"), 10));
        Assert.True(t.Gc.bid_against_partner >= 2);
        Assert.Equal(17, t.Gc.bid_value);
    }

    [Fact]
    public void AtFiveTheOpponentsKeepBiddingWithAWeakHand()
    {
        var t = Deal(2, new() { [2] = Cap15A, [3] = Cap15B, [4] = Cap15C, [1] = Strong });
        t.Gc.your_score = 5;
        Assert.Equal(17, t.UntilHumanCalls());
        Assert.True(t.Logged("West bids 16"));
        for (var asked = 17; asked < 21; asked++)
        {
            t.Tap(t.Gc.btn_bid);
            if (t.Host.RunUntil(() => t.Gc.bid_winner != 0 || (t.Gc.input_enabled && t.Gc.btn_bid.ActiveInHierarchy), 10) && t.Gc.bid_winner != 0)
                break;
        }

        Assert.Equal(1, t.Gc.bid_winner);
        Assert.Equal(20, t.Gc.bid_value);
        Assert.True(t.Logged("West bids 19"));
        Assert.True(t.Logged("West passes"));
    }

    [Theory]
    [InlineData(2, 1, 3, 0, 5, 0, true)]
    [InlineData(2, 1, 2, 0, 5, 19, true)]
    [InlineData(2, 1, 2, 0, 5, 20, false)]
    [InlineData(2, 2, 4, 0, 5, 16, false)]
    [InlineData(3, 2, 3, 5, 0, 16, true)]
    [InlineData(3, 2, 3, 0, 5, 16, false)]
    [InlineData(4, 4, 1, 0, 4, 16, false)]
    public void PressureNeedsTheOtherSideAtFiveBelowTwentyAndNoPartnerDuel(int player, int first, int second, int opponents, int yours, int bid, bool expected)
    {
        var gc = new GameController { first_bidder = first, second_bidder = second, opponents_score = opponents, your_score = yours, bid_value = bid };
        Assert.Equal(expected, gc.should_not_pass_cheaply(player));
    }

    [Fact]
    public void APointlessOpenerAbandonsTheDealButAnotherSeatsDoesNot()
    {
        var t = Deal(2, new() { [2] = ["C7", "C8", "HK", "DQ"] });
        Assert.True(t.Host.RunUntil(() => t.Gc.msgbox.msg_mrk == 2, 20));
        Assert.Equal("West have a pointless hand.", t.Gc.msgbox.msgBoxDetail.Look.Text);
        Assert.All(t.Gc.wests_card, c => Assert.True(GameController.is_face_up(c)));
        Assert.False(t.Logged("West passes"));

        var ok = Deal(1, new() { [1] = Strong, [2] = ["C7", "C8", "HK", "DQ"] });
        Assert.Equal(16, ok.UntilHumanCalls());
        Assert.Equal(0, ok.Gc.msgbox.msg_mrk);
    }

    [Fact]
    public void TheHumansPointlessHandIsNamedAsYours()
    {
        var t = Deal(1, new() { [1] = ["C7", "C8", "HK", "DQ"] });
        Assert.True(t.Host.RunUntil(() => t.Gc.msgbox.msg_mrk == 2, 20));
        Assert.Equal("You have a pointless hand.", t.Gc.msgbox.msgBoxDetail.Look.Text);
    }
}
