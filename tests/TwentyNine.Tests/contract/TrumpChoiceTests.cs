using TwentyNine.Game;
using static TwentyNine.Tests.BiddingTests;

namespace TwentyNine.Tests;

public class TrumpChoiceTests
{
    /// <summary>The human opens at 16 and the three computer seats pass: the trump dialog opens.</summary>
    internal static Table HumanWinsAtSixteen(string[]? human = null)
    {
        var t = Deal(1, new() { [1] = human ?? Strong, [2] = Cap15A, [3] = Cap15B, [4] = Cap15C });
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_bid);
        Assert.True(t.Host.RunUntil(() => t.Gc.colorDialog.is_open, 20), "the trump dialog never opened");
        Assert.Equal((1, 16), (t.Gc.bid_winner, t.Gc.bid_value));
        return t;
    }

    internal static void UntilSecondStageEnds(Table t) =>
        Assert.True(t.Host.RunUntil(() => t.Logged("Single hand offer") || t.Gc.msgbox.msg_mrk == 3, 30), "the second stage never ended");

    [Theory]
    [InlineData("clubButton", 1, "C3")]
    [InlineData("DiesButton", 2, "D3")]
    [InlineData("HeartButton", 3, "H3")]
    [InlineData("SpadeButton", 4, "S3")]
    public void TheHumansSuitIsMarkedByItsThreeFaceDownOnThePile(string button, int code, string marker)
    {
        var t = HumanWinsAtSixteen();
        t.Tap(t.Host.Scene!.Find(button)!);
        t.Tap(t.Host.Scene.Find("colorDialogOK")!);
        Assert.Equal((code, false), (t.Gc.this_turns_color, t.Gc.seventh_card));
        Assert.False(t.Gc.colorDialog.is_open);
        t.Host.RunFor(1.7);
        var three = t.Gc.cards_29_trump.Single(c => c.Name == marker);
        Assert.Equal(GameController.MarkerSpot, three.LocalPosition);
        Assert.All(t.Gc.cards_29_trump, c => Assert.False(GameController.is_face_up(c)));
        Assert.False(t.Gc.joker_card.ActiveSelf);
        Assert.Equal(1f, t.Gc.checkTrumpButton.LocalScale.X, 3);
        UntilSecondStageEnds(t);
        Assert.Equal(("16", "You", ""), (t.Gc.bid_txt.Look.Text, t.Gc.bid_winner_txt.Look.Text, t.Gc.dblRedblText.Look.Text));
        Assert.Equal(8, t.Gc.your_cards.Count);
    }

    [Fact]
    public void NoTrumpLaysTheJokerFaceDown()
    {
        var t = HumanWinsAtSixteen();
        t.Tap(t.Gc.colorDialog.JokerButton);
        t.Tap(t.Host.Scene!.Find("colorDialogOK")!);
        t.Host.RunFor(2.5);
        Assert.Equal(5, t.Gc.this_turns_color);
        Assert.True(t.Gc.joker_card.ActiveSelf);
        Assert.Equal(GameController.MarkerSpot, t.Gc.joker_card.LocalPosition);
        Assert.False(GameController.is_face_up(t.Gc.joker_card));
        UntilSecondStageEnds(t);
        Assert.True(t.Logged("Single hand offer"));
    }

    [Fact]
    public void TheSeventhCardButtonTakesTheSuitOfTheCardStillToCome()
    {
        var t = HumanWinsAtSixteen();
        var seventh = t.Gc.cards_29_play[18];
        t.Tap(t.Gc.colorDialog.seventhCardButton);
        Assert.True(t.Gc.seventhCardTextFalg.ActiveSelf);
        t.Tap(t.Host.Scene!.Find("colorDialogOK")!);
        Assert.Equal(seventh.Name, t.Gc.seventh_Card_name);
        Assert.Equal(GameController.trump_code_of(seventh.Name), t.Gc.this_turns_color);
        Assert.True(t.Gc.seventh_card);
        UntilSecondStageEnds(t);
        Assert.Equal("Seventh_Card", seventh.Tag);
        Assert.Contains(seventh, t.Gc.your_cards);
    }

    [Fact]
    public void TheDialogRefusesToCloseUntilAChoiceIsMadeInThisOpening()
    {
        var t = HumanWinsAtSixteen();
        var ok = t.Host.Scene!.Find("colorDialogOK")!;
        t.Tap(ok);
        Assert.True(t.Gc.colorDialog.is_open);
        t.Tap(t.Gc.colorDialog.HeartButton);
        t.Host.RunFor(0.2);
        Assert.Equal(1.1f, t.Gc.colorDialog.HeartButton.LocalScale.X, 3);
        t.Tap(t.Gc.colorDialog.clubButton, settle: 0.2);
        t.Host.RunFor(0.2);
        Assert.Equal(1f, t.Gc.colorDialog.HeartButton.LocalScale.X, 3);
        t.Tap(ok);
        Assert.Equal(1, t.Gc.this_turns_color);
        t.Tap(ok, settle: 0.1);
        Assert.True(t.Host.RunUntil(() => t.Logged("Single hand offer"), 30));
        Assert.Equal(8, t.Audio.Played.Count(p => p.Clip == "cardDist"));

        t.Gc.colorDialog.Open();
        t.Host.RunFor(0.2);
        t.Gc.colorDialog.close();
        Assert.True(t.Gc.colorDialog.is_open);
        Assert.Equal(1f, t.Gc.colorDialog.clubButton.LocalScale.X, 3);
    }

    [Fact]
    public void AComputerNamesItsLongestSuit()
    {
        var t = Deal(2, new() { [2] = ["HJ", "HK", "H7", "S9"], [3] = ["D7", "D8", "DA", "CJ"], [4] = ["C7", "C8", "CA", "SJ"], [1] = Strong });
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_pass);
        Assert.True(t.Host.RunUntil(() => t.Gc.p_dialog_showing, 20));
        Assert.Equal((2, 16, 3, false), (t.Gc.bid_winner, t.Gc.bid_value, t.Gc.this_turns_color, t.Gc.seventh_card));
        Assert.Equal("West is choosing Trump", t.Gc.ProgressDialog.titleText.Look.Text);
        Assert.Equal("Do you want to give DOUBLE?", t.Gc.ProgressDialog.detailText.Look.Text);
    }

    [Fact]
    public void AComputersSeventhCardIsNamedInTheDoubleQuestion()
    {
        var t = Deal(2, new() { [2] = ["CJ", "C9", "DJ", "D9"], [3] = ["D7", "D8", "DA", "HJ"], [4] = Cap15C, [1] = ["SK", "S10", "CK", "C10"] });
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_pass);
        Assert.True(t.Host.RunUntil(() => t.Gc.p_dialog_showing, 20));
        Assert.Equal((2, 7, true), (t.Gc.bid_winner, t.Gc.this_turns_color, t.Gc.seventh_card));
        Assert.Equal("West is choosing Trump - 7th card", t.Gc.ProgressDialog.titleText.Look.Text);
        Assert.True(t.Gc.seventhCardTextFalg.ActiveSelf);
        Assert.False(t.Gc.msgBoxSeventh.is_open);

        t.Tap(t.Gc.ProgressDialog.noButton);
        UntilSecondStageEnds(t);
        var marker = t.Gc.cards_29_play[18];
        Assert.Equal(GameController.trump_code_of(marker.Name), t.Gc.this_turns_color);
        Assert.DoesNotContain(marker, t.Gc.wests_card);
    }

    [Fact]
    public void PartnersSeventhCardWaitsForTheHumanToCloseTheMessage()
    {
        var t = Table.Open().AfterFirstStage();
        var gc = t.Gc;
        (gc.west_cards_string, gc.east_cards_string) = (["C7", "C8", "CA", "DJ"], ["H7", "H8", "HA", "SJ"]);
        gc.partner_cards_string = ["CJ", "C9", "DJ", "D9"];
        (gc.bid_winner, gc.bid_value) = (3, 16);
        gc.make_color(3);
        Assert.Equal(7, gc.this_turns_color);
        Assert.True(gc.msgBoxSeventh.is_open);
        Assert.Equal(("SEVENTH CARD", "Partner is choosing trump"), (gc.msgBoxSeventh.msgBoxTitle.Look.Text, gc.msgBoxSeventh.msgBoxDetail.Look.Text));
        t.Host.RunFor(10);
        Assert.False(gc.bidding_complete && gc.cards_29_play_string.Count < 16);
        t.Tap(gc.msgBoxSeventh.msgBoxOKbtn);
        t.Tap(gc.msgBoxSeventh.msgBoxOKbtn, settle: 0.1);
        Assert.True(t.Host.RunUntil(() => gc.cards_29_play_string.Count == 0, 10));
        t.Host.RunFor(5);
        Assert.Equal(8, t.Audio.Played.Count(p => p.Clip == "cardDist"));
    }
}
