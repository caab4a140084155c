/*
 * Checks the message box of the table, whose kind number decides what happens after OK. The tests
 * show a box of some kind, press its button and read from the log, the sounds and the open dialogs
 * which step followed.
 */
namespace TwentyNine.Tests;

public class MessageBoxTests
{
    [Theory]
    [InlineData(1, "new Deal")]
    [InlineData(2, "new Deal")]
    [InlineData(3, "new Deal")]
    [InlineData(10, "Play starts")]
    public void ClosingGoesOnByKindAndOnlyTheFirstPressCounts(int kind, string next)
    {
        var t = Table.Open().AfterFirstStage();
        var box = t.Gc.msgbox;
        box.show_msg_box("Game abondoned", "All players called pass.", kind);
        Assert.False(t.Gc.input_enabled);
        t.Tap(box.msgBoxOKbtn);
        // This press comes while the box is closing. If it counted, a second deal or a second
        // start of play would follow, so each log line and the tap sound must occur once.
        t.Tap(box.msgBoxOKbtn, settle: 0.1);
        t.Host.RunFor(1);
        Assert.Equal(1, t.CountLogged(next));
        Assert.Equal(1, t.CountLogged("close msg box, msg_mrk=" + kind));
        Assert.Equal(0f, box.msgBox.LocalScale.X, 3);
        Assert.Equal(1, t.Audio.Played.Count(p => p.Clip == "tap"));
        Assert.Equal((0, 0), (t.Gc.your_score, t.Gc.opponents_score));
    }

    [Fact]
    public void AReDoubleBoxOpensTheTrumpDialogOnlyForAHumanBidWinner()
    {
        var t = Table.Open().AfterFirstStage();
        t.Gc.bid_winner = 1;
        t.Gc.msgbox.show_msg_box("Re-Double Game", "Opponents have given Re-DOUBLE", 99);
        t.Tap(t.Gc.msgbox.msgBoxOKbtn);
        Assert.True(t.Gc.colorDialog.is_open);
        // The count covers the sounds since the table was opened, so going on from this box must
        // keep the total at four.
        Assert.Equal(4, t.Audio.Played.Count(p => p.Clip == "cardDist"));
    }

    /// <summary>
    /// Both boxes exist while hidden, so their close methods can be reached. They must return
    /// before the log line, the sound and the step that follows.
    /// </summary>
    [Fact]
    public void APressOnAHiddenBoxDoesNothing()
    {
        var t = Table.Open().AfterFirstStage();
        t.Gc.msgbox.close_msg_box();
        t.Gc.msgBoxSeventh.close_msg_box();
        Assert.DoesNotContain(t.Log.Lines, l => l.StartsWith("close msg box", StringComparison.Ordinal));
        Assert.DoesNotContain(t.Audio.Played, p => p.Clip == "tap");
    }
}
