using System.Numerics;
using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class MonkeyTests
{
    /// <summary>
    /// Two taps in one frame are one press, so a double press must reach a later frame.
    /// Presses at random places are counted, since no two of them meet by chance.
    /// </summary>
    [Fact]
    public void SomePressesAreMadeAgainAFewFramesLater()
    {
        var game = new HeadlessGame(seed: 6);
        var monkey = new Monkey(game, 6);
        var presses = new List<(long Frame, Vector2 At)>();
        for (var i = 0; i < 3000; i++)
        {
            monkey.Act();
            game.Host.Advance(0.05f);
            var pointer = game.Host.Pointer.Current;
            if (pointer.Pressed && !game.Host.Scene!.Objects.Any(o => new Vector2(o.Position.X, o.Position.Y) == pointer.Position))
                presses.Add((game.Host.Frame, pointer.Position));
        }

        Assert.Contains(presses, p => presses.Any(q => q.Frame > p.Frame && q.Frame - p.Frame < 8 && q.At == p.At));
    }

    [Fact]
    public void TheQuitQuestionIsAskedNowAndThenButNeverAnsweredYes()
    {
        var game = new HeadlessGame(seed: 4);
        var question = game.Host.Scene!.FindObjectOfType<ExitConfirmation>()!;
        var seat = new Watcher(new Monkey(game, 4), () => question.is_open);
        Assert.Null(new AutoplayRunner(game, seat).Run(10));
        Assert.True(seat.Seen);
        Assert.False(game.Host.QuitRequested);
    }

    /// <summary>Acts as the given seat and notes whether something was ever seen after its turn.</summary>
    private sealed class Watcher(IHumanSeat seat, Func<bool> what) : IHumanSeat
    {
        public bool Seen { get; private set; }

        public void Act()
        {
            seat.Act();
            Seen |= what();
        }
    }
}
