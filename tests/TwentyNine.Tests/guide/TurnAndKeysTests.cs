using TwentyNine.Engine;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>
/// A seeded deal driven by keys alone on the manual clock: the turn is marked from the calls
/// to the cards, each prompt holds off the presses of its first moment, and the selection
/// walks the playable cards only.
/// </summary>
public class TurnAndKeysTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void ADealByKeysWithTheTurnMarkedAndThePromptsGuarded()
    {
        var t = Table.Open(seed: 7);
        var (host, gc) = (t.Host, t.Gc);
        var marker = host.Scene!.FindObjectOfType<TurnMarker>()!;
        var marks = host.Scene!.FindObjectOfType<HandMarks>()!;
        t.UntilHumanCalls();
        host.Advance(Frame);
        Assert.Equal(("Your call", Seat.You), (marker.Line, marker.Ringed));
        Press(host, Key.P);
        Assert.True(t.Logged("You pass"));
        Assert.True(host.RunUntil(() => marker.Line == "West to call", 10));
        Assert.Equal(Seat.West, marker.Ringed);

        foreach (var prompt in (Func<bool>[])[() => gc.ProgressDialog.is_open, () => gc.singleHandDialog.is_open])
        {
            Assert.True(host.RunUntil(prompt, 30), "the prompt never opened");
            host.Advance(Frame);
            Assert.Equal(("Your answer", Seat.You), (marker.Line, marker.Ringed));
            Press(host, Key.Y);
            Assert.True(prompt(), "a press in the prompt's first moment answered it");
            host.RunFor(PressGuard.Seconds);
            Press(host, Key.N);
            Assert.False(prompt());
        }

        Assert.DoesNotContain(t.Log.Lines, l => l.Contains("AnswerDouble { Seat = 1, Answer = Yes }", StringComparison.Ordinal));
        Assert.True(host.RunUntil(() => gc.YourCardTurn, 60), "the human never had a card to play");
        host.Advance(Frame);
        Assert.Equal(("Your turn", Seat.You), (marker.Line, marker.Ringed));
        var seen = new HashSet<string>();
        for (var i = 0; i < 2 * marks.Playable.Count; i++)
        {
            Press(host, Key.Right);
            seen.Add(marks.Selected!);
        }

        Assert.Equal(marks.Playable.Order(), seen.Order());
        var across = marks.Playable.Select(card => gc.your_cards.Single(c => c.Name == card).Position.X).ToList();
        Assert.Equal(across.Order(), across);
        Press(host, Key.Left);
        var chosen = marks.Selected!;
        Press(host, Key.Enter);
        Assert.True(t.Logged(GameController.plays_line(Seat.You, chosen)));
        Assert.NotEqual(Seat.You, marker.Ringed);
    }

    [Fact]
    public void TheTrumpDialogIsDrivenByDigitsAndItsOkWaitsForAChoice()
    {
        var t = Table.Open(seed: 1);
        var (host, gc) = (t.Host, t.Gc);
        t.UntilHumanCalls();
        Press(host, Key.B);
        Assert.True(host.RunUntil(() => gc.colorDialog.is_open, 30), "the trump dialog never opened");
        var ok = gc.colorDialog.okButton.GetComponent<TwentyNine.Engine.Core.Button>()!;
        Assert.False(ok.Interactable);
        ok.Press();
        host.Advance(Frame);
        Assert.True(gc.colorDialog.is_open);
        Assert.Equal("Choose a trump first", host.Scene!.FindObjectOfType<TurnMarker>()!.Line);
        Press(host, Key.Digit3);
        Assert.True(ok.Interactable && ok.Focused);
        Press(host, Key.Enter);
        Assert.False(gc.colorDialog.is_open);
        Assert.Equal(TrumpCode.Hearts, gc.this_turns_color);
    }

    private static void Press(TwentyNine.Engine.Core.EngineHost host, Key key)
    {
        host.Keys.Press(key);
        host.Advance(Frame);
        host.Advance(Frame);
    }
}
