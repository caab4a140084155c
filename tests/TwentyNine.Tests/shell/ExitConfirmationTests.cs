/*
 * Checks the question asked before the player leaves the table. A leave request, by Escape or by
 * the window's close button, opens it over a blocker and sets waitPressed, which holds the clocks
 * of other prompts. No closes it and lets the game run on, while Yes asks the host to quit. The
 * box grows and shrinks over time, so the tests run the host for 0.6 seconds before they read its
 * scale.
 */
using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class ExitConfirmationTests
{
    private static ExitConfirmation Question(Table t) => t.Host.Scene!.FindObjectOfType<ExitConfirmation>()!;

    [Theory]
    [InlineData(LeaveRequest.Back)]
    [InlineData(LeaveRequest.CloseWindow)]
    public void EscapeAndTheCloseButtonAskAndNoGoesBackToTheGame(LeaveRequest request)
    {
        var t = Table.Open().AfterFirstStage();
        var q = Question(t);
        t.Host.RequestLeave(request);
        t.Host.RunFor(0.6);
        Assert.True(q.is_open);
        Assert.Equal(1f, q.ExitConfMsgBox.LocalScale.X, 3);
        Assert.True(q.ExitConfBlocker.ActiveInHierarchy);
        Assert.True(t.Gc.waitPressed);

        // A second close request leaves the question up, whereas a second Escape answers No.
        t.Host.RequestLeave(LeaveRequest.CloseWindow);
        Assert.True(q.is_open);
        t.Tap(t.Host.Scene!.Find("ExitConfNo")!);
        // This press lands on a box that is already closing. It must be ignored, which the single
        // tap sound at the end confirms.
        t.Tap(t.Host.Scene!.Find("ExitConfNo")!, settle: 0.1);
        t.Host.RunFor(0.6);
        Assert.False(q.is_open || t.Host.QuitRequested || t.Gc.waitPressed);
        Assert.Equal(0f, q.ExitConfMsgBox.LocalScale.X, 3);
        Assert.False(q.ExitConfBlocker.ActiveInHierarchy);
        Assert.Equal(1, t.Audio.Played.Count(p => p.Clip == "tap"));
    }

    [Fact]
    public void EscapeAgainAnswersNo()
    {
        var t = Table.Open().AfterFirstStage();
        t.Host.RequestLeave(LeaveRequest.Back);
        t.Host.RunFor(0.6);
        t.Host.RequestLeave(LeaveRequest.Back);
        Assert.False(Question(t).is_open);
        Assert.False(t.Host.QuitRequested);
    }

    [Fact]
    public void YesQuitsAndNothingOfTheGameIsSaved()
    {
        var t = Table.Open().AfterFirstStage();
        // The count is taken after the table has opened, so saves made at start-up do not matter.
        var saves = t.Settings.SaveCount;
        t.Host.RequestLeave(LeaveRequest.Back);
        t.Tap(t.Host.Scene!.Find("ExitConfYes")!);
        Assert.True(t.Host.QuitRequested);
        Assert.Equal(saves, t.Settings.SaveCount);
        Assert.True(t.Logged("Quit from the table"));
    }

    [Fact]
    public void ADoublePromptsClockStandsWhileTheQuestionIsUpAndRunsOnAfterNo()
    {
        var t = Table.Open().AfterFirstStage();
        var prompt = t.Gc.ProgressDialog;
        prompt.show_p_dialog("Double?", "Do you want to give DOUBLE?", 1);
        t.Host.RunFor(1);
        t.Host.RequestLeave(LeaveRequest.Back);
        // The fill is read straight after the request, so if the clock ran on during the next ten
        // seconds the two values would differ.
        var stood = prompt.slider.Look.FillAmount;
        t.Host.RunFor(10);
        Assert.Equal(stood, prompt.slider.Look.FillAmount);
        Assert.False(t.Gc.p_dialog_showing);

        // The prompt lies under the question's blocker, so a press on its button must not count as
        // an answer.
        t.Tap(prompt.noButton, settle: 0.6);
        Assert.False(prompt.noPressed);
        // With no settling time, this shows that the prompt is live again at once and not only
        // when the box has finished shrinking.
        t.Tap(t.Host.Scene!.Find("ExitConfNo")!, settle: 0);
        Assert.True(t.Gc.p_dialog_showing);
        t.Host.RunFor(1);
        Assert.True(prompt.slider.Look.FillAmount > stood);
        // Left unanswered, the prompt runs out by itself. It therefore resumed its clock and did
        // not merely show the bar again.
        Assert.True(t.Host.RunUntil(() => t.Logged("hide p dialog dbl_redbl_mrk=1"), 5));
    }
}
