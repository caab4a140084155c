using TwentyNine.Game;
using static TwentyNine.Tests.BiddingTests;

namespace TwentyNine.Tests;

public class DoubleTests
{
    private static readonly string[] _westRedoubles = ["HJ", "HK", "H7", "S9"];
    private static readonly string[] _westDoesNot = ["HK", "HQ", "H7", "S9"];

    /// <summary>West wins at 16 with hearts; the human is asked whether to double.</summary>
    private static Table WestContract(string[] west)
    {
        var t = Deal(2, new() { [2] = west, [3] = ["D7", "D8", "DA", "CJ"], [4] = ["C7", "C8", "CA", "SJ"], [1] = Strong });
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_pass);
        Assert.True(t.Host.RunUntil(() => t.Gc.p_dialog_showing, 20));
        Assert.Equal((2, 16), (t.Gc.bid_winner, t.Gc.bid_value));
        Assert.Equal(1, t.Gc.ProgressDialog.dbl_redbl_mrk);
        return t;
    }

    private static void AssertContractShows(Table t, string marks)
    {
        TrumpChoiceTests.UntilSecondStageEnds(t);
        Assert.Equal(marks, t.Gc.dblRedblText.Look.Text);
        Assert.Equal(1, t.CountLogged("Single hand offer") + (t.Gc.msgbox.msg_mrk == 3 ? 1 : 0));
    }

    [Fact]
    public void LettingTheTimeRunOutIsNo()
    {
        var t = WestContract(_westRedoubles);
        var prompt = t.Gc.ProgressDialog;
        t.Host.RunFor(2.5);
        Assert.Equal(0.5f, prompt.slider.Look.FillAmount, 1);
        Assert.True(t.Gc.p_dialog_showing);
        t.Host.RunFor(3);
        Assert.False(t.Gc.p_dialog_showing);
        Assert.True(t.Logged("hide p dialog dbl_redbl_mrk=1"));
        Assert.False(t.Gc.doubleMrk);
        AssertContractShows(t, "");
    }

    [Fact]
    public void WaitStopsTheClockUntilAnAnswer()
    {
        var t = WestContract(_westDoesNot);
        t.Tap(t.Gc.ProgressDialog.waitButton, settle: 0.6);
        var bar = t.Gc.ProgressDialog.slider.Look.FillAmount;
        t.Host.RunFor(20);
        Assert.True(t.Gc.p_dialog_showing);
        Assert.Equal(bar, t.Gc.ProgressDialog.slider.Look.FillAmount);
        t.Tap(t.Gc.ProgressDialog.yesButton, settle: 0);
        Assert.True(t.Gc.doubleMrk);
        Assert.False(t.Gc.reDoubleMrk);
        AssertContractShows(t, "Double");
    }

    [Fact]
    public void DoublingAWestContractItCanReDoubleShowsTheReDoubleMessage()
    {
        var t = WestContract(_westRedoubles);
        t.Tap(t.Gc.ProgressDialog.yesButton, settle: 0.6);
        t.Tap(t.Gc.ProgressDialog.yesButton, settle: 0.05);
        Assert.True(t.Gc.doubleMrk && t.Gc.reDoubleMrk);
        Assert.Equal(99, t.Gc.msgbox.msg_mrk);
        Assert.Equal(("Re-Double Game", "Opponents have given Re-DOUBLE"), (t.Gc.msgbox.msgBoxTitle.Look.Text, t.Gc.msgbox.msgBoxDetail.Look.Text));
        t.Host.RunFor(5);
        Assert.Equal(4, t.Audio.Played.Count(p => p.Clip == "cardDist"));
        t.Tap(t.Gc.msgbox.msgBoxOKbtn);
        t.Tap(t.Gc.msgbox.msgBoxOKbtn, settle: 0.1);
        Assert.Equal(1, t.CountLogged("close msg box, msg_mrk=99"));
        AssertContractShows(t, "Re-double");
        Assert.Equal(8, t.Audio.Played.Count(p => p.Clip == "cardDist"));
        Assert.False(t.Logged("hide p dialog dbl_redbl_mrk=1"));
    }

    [Fact]
    public void NoLeavesTheContractUndoubledAndASecondPressIsIgnored()
    {
        var t = WestContract(_westRedoubles);
        t.Tap(t.Gc.ProgressDialog.noButton, settle: 0.6);
        t.Tap(t.Gc.ProgressDialog.yesButton, settle: 0.05);
        Assert.False(t.Gc.doubleMrk);
        Assert.Equal(1, t.CountLogged("hide p dialog dbl_redbl_mrk=1"));
        AssertContractShows(t, "");
        Assert.Equal(8, t.Audio.Played.Count(p => p.Clip == "cardDist"));
    }

    [Theory]
    [InlineData("Yes", "Re-double", true)]
    [InlineData("No", "Double", false)]
    [InlineData(null, "Double", false)]
    public void OpponentsDoublingTheHumansContractAskForAReDouble(string? answer, string shown, bool redoubled)
    {
        var t = TrumpChoiceTests.HumanWinsAtSixteen();
        t.Gc.your_score = 5;
        t.Tap(t.Gc.colorDialog.SpadeButton);
        t.Tap(t.Host.Scene!.Find("colorDialogOK")!);
        Assert.True(t.Host.RunUntil(() => t.Gc.p_dialog_showing, 5));
        Assert.True(t.Gc.doubleMrk);
        Assert.Equal(("Opponents called DOUBLE", "Do you want to give Re-DOUBLE?", 2), (t.Gc.ProgressDialog.titleText.Look.Text, t.Gc.ProgressDialog.detailText.Look.Text, t.Gc.ProgressDialog.dbl_redbl_mrk));
        if (answer is not null)
            t.Tap(t.Host.Scene.Find(answer.ToLowerInvariant() + "Button")!, settle: 0.6);
        AssertContractShows(t, shown);
        Assert.Equal(redoubled, t.Gc.reDoubleMrk);
    }

    [Fact]
    public void PartnersContractAtNineteenAgainstTwoJacksIsDoubled()
    {
        var t = Table.Open().AfterFirstStage();
        var gc = t.Gc;
        gc.west_cards_string = ["CJ", "DJ", "H7", "S8"];
        gc.east_cards_string = ["C7", "D8", "HA", "S10"];
        gc.partner_cards_string = ["HJ", "H9", "HA", "H10"];
        (gc.bid_winner, gc.bid_value) = (3, 19);
        gc.make_color(3);
        Assert.True(gc.p_dialog_showing);
        Assert.True(gc.doubleMrk);
        Assert.Equal(2, gc.ProgressDialog.dbl_redbl_mrk);
    }

    [Theory]
    [InlineData(5, 16, false, "C7 C8 D9 H7", "C8 D7 H8 S7", true)]
    [InlineData(0, 19, true, "C7 C8 D9 H7", "C8 D7 H8 S7", true)]
    [InlineData(0, 18, true, "C7 C8 D9 H7", "C8 D7 H8 S7", false)]
    [InlineData(0, 19, false, "CJ DJ D9 H7", "C8 D7 H8 S7", true)]
    [InlineData(0, 18, false, "CJ DJ D9 H7", "C8 D7 H8 S7", false)]
    [InlineData(0, 19, false, "C7 C8 D9 H7", "CJ DJ H8 S7", true)]
    [InlineData(0, 24, false, "C7 C8 D9 H7", "CJ D7 H8 S7", true)]
    [InlineData(0, 24, false, "C7 C8 D9 H7", "CJ DJ H8 S7", true)]
    [InlineData(0, 21, false, "CJ C8 D9 H7", "C8 D7 H8 S7", true)]
    [InlineData(0, 21, false, "C7 C8 D9 H7", "CJ D7 H8 S7", false)]
    [InlineData(0, 16, true, "CJ DJ D9 H7", "C8 D7 H8 S7", true)]
    [InlineData(0, 16, true, "C7 C8 D9 H7", "CJ DJ H8 S7", true)]
    [InlineData(0, 23, false, "C7 C8 D9 H7", "C8 D7 H8 S7", false)]
    public void TheOpponentsDoubleByTheirRules(int yourScore, int bid, bool seventh, string west, string east, bool doubles)
    {
        var gc = new GameController
        {
            utils = new Utils(),
            your_score = yourScore,
            bid_value = bid,
            seventh_card = seventh,
            west_cards_string = [.. west.Split(' ')],
            east_cards_string = [.. east.Split(' ')],
        };
        Assert.Equal(doubles, gc.check_for_double());
    }

    [Theory]
    [InlineData(2, 17, false, "HJ HK H7 S9", true)]
    [InlineData(2, 18, false, "HJ HK H7 S9", false)]
    [InlineData(2, 17, true, "HJ HK H7 S9", false)]
    [InlineData(2, 19, false, "HJ H7 H8 HK", true)]
    [InlineData(2, 19, false, "HA H7 H8 HK", false)]
    [InlineData(4, 19, false, "HA H7 H8 HK", false)]
    [InlineData(4, 19, false, "HA H7 H8 H9", false)]
    [InlineData(4, 18, false, "H7 H8 HK HQ", false)]
    [InlineData(2, 21, false, "HJ HK HQ H7", true)]
    [InlineData(2, 23, false, "HJ HK HQ H7", false)]
    [InlineData(2, 21, false, "HJ H9 HA H7", false)]
    [InlineData(2, 20, false, "HJ H9 HA H7", true)]
    [InlineData(2, 20, false, "HJ H9 HK H7", false)]
    [InlineData(2, 19, false, "CJ DJ HJ S7", true)]
    [InlineData(2, 20, false, "CJ DJ HJ S7", false)]
    public void AComputerContractHolderReDoublesByItsRules(int winner, int bid, bool seventh, string hand, bool redoubles)
    {
        var gc = new GameController { utils = new Utils(), bid_winner = winner, bid_value = bid, seventh_card = seventh };
        gc.hand_strings(winner).AddRange(hand.Split(' '));
        Assert.Equal(redoubles, gc.check_for_redouble());
    }

    [Fact]
    public void EastReDoublesAFullSuitWithAnyJack()
    {
        var gc = new GameController { utils = new Utils(), bid_winner = 4, bid_value = 19 };
        gc.east_cards_string.AddRange(["S7", "S8", "SK", "SA"]);
        Assert.False(gc.check_for_redouble());
        gc.east_cards_string[0] = "SJ";
        Assert.True(gc.check_for_redouble());
    }
}
