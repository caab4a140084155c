/*
 * Checks AdvanceToNextEvent, which jumps the clock to the next timer when nothing needs the frames
 * between, and otherwise takes one normal frame. Most tests start a 5 second timer as a place to
 * jump to, add something that should hold the clock back, and expect a step of exactly Frame.
 * Several then remove the obstacle and expect the clock at 5 seconds, which shows that the
 * obstacle alone had stopped the jump.
 */
using System.Collections;
using System.Numerics;
using TwentyNine.Autoplay;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Timing;

namespace TwentyNine.Tests;

public class ClockJumpTests
{
    private const float Frame = 0.05f;

    [Fact]
    public void WithOnlyATimerWaitingTheClockGoesStraightToIt()
    {
        var (host, scene) = EngineFixture.Scene();
        var log = new List<double>();
        IEnumerator Sleeper()
        {
            yield return Wait.Seconds(3f);
            log.Add(host.Time);
        }

        StartedProbe(host, scene).StartCoroutine(Sleeper());
        var frame = host.Frame;
        host.AdvanceToNextEvent(Frame);
        // The whole 3 seconds must pass in a single frame, not in the 60 that steps of 0.05 would
        // take.
        Assert.Equal(frame + 1, host.Frame);
        Assert.Single(log);
        Assert.Equal(3.0, log[0], 5);
    }

    [Fact]
    public void EachTimerFiresWithinAFrameOfItsTimeAsWithFrameByFrameStepping()
    {
        (List<(string Beat, float Every, double Waited)> Waits, long Frames) Play(Action<EngineHost> step)
        {
            // Each way of stepping gets a host of its own, so both runs start from the same state.
            var (host, scene) = EngineFixture.Scene();
            var waits = new List<(string, float, double)>();
            IEnumerator Beat(string name, float every)
            {
                for (var i = 0; i < 4; i++)
                {
                    // Measured from when this beat began, so lateness in one wait isn't counted
                    // again in the next.
                    var from = host.Time;
                    yield return Wait.Seconds(every);
                    waits.Add((name + i, every, host.Time - from));
                }
            }

            var probe = StartedProbe(host, scene);
            probe.StartCoroutine(Beat("x", 0.7f));
            probe.StartCoroutine(Beat("y", 1.1f));
            probe.StartCoroutine(Beat("z", 0.03f));
            var start = host.Frame;
            // Long enough for all beats: the slowest needs 4 × 1.1 = 4.4 seconds, and at most a
            // frame more for each wait.
            while (host.Time < 6)
                step(host);
            return (waits, host.Frame - start);
        }

        var stepped = Play(h => h.Advance(Frame));
        var jumped = Play(h => h.AdvanceToNextEvent(Frame));
        // Sorted, because only the set of beats must agree, not the order in which they ended.
        Assert.Equal(stepped.Waits.Select(w => w.Beat).Order(), jumped.Waits.Select(w => w.Beat).Order());
        // A timer may be late by up to one frame but never early. The 1e-6 allows for rounding.
        Assert.All(stepped.Waits.Concat(jumped.Waits), w => Assert.InRange(w.Waited, w.Every - 1e-6, w.Every + Frame + 1e-6));
        // The 0.03 beats are left out: they are shorter than a frame, so they still wait for a
        // whole one.
        Assert.All(jumped.Waits.Where(w => w.Every > Frame), w => Assert.Equal(w.Every, w.Waited, 5));
        // Stepping takes about 120 frames. Jumping takes about 12 for the beats and then some 32
        // single frames from 4.4 to 6, where no timer is left to jump to.
        Assert.True(jumped.Frames < stepped.Frames / 2, $"{jumped.Frames} frames jumping, {stepped.Frames} stepping");
    }

    [Fact]
    public void ARunningTweenGetsEveryFrame()
    {
        var (host, scene) = EngineFixture.Scene();
        var o = scene.Create("o");
        StartedProbe(host, scene).StartCoroutine(Later(5f));
        scene.Tweens.Move(o, new Vector3(1, 0, 0), 0.2f);
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
        // One frame of 0.05 is a quarter of the 0.2 second move.
        Assert.Equal(0.25f, o.Position.X, 4);
        // Lets the tween finish, so only the timer is left.
        host.RunFor(0.2);
        host.AdvanceToNextEvent(Frame);
        Assert.InRange(host.Time, 4.99, 5.01);
    }

    [Theory]
    [InlineData("frame")]
    [InlineData("fixed")]
    [InlineData("end of frame")]
    [InlineData("condition")]
    public void ASequenceWaitingFrameByFrameGetsEveryFrame(string wait)
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = StartedProbe(host, scene);
        probe.StartCoroutine(Later(5f));
        IEnumerator Waiter()
        {
            while (true)
            {
                yield return wait switch
                {
                    "frame" => null,
                    "fixed" => Wait.FixedUpdate,
                    "end of frame" => Wait.EndOfFrame,
                    _ => Wait.Until(() => host.Time > 100),
                };
            }
        }

        var waiter = probe.StartCoroutine(Waiter());
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
        probe.StopCoroutine(waiter);
        host.AdvanceToNextEvent(Frame);
        Assert.InRange(host.Time, 4.99, 5.01);
    }

    [Fact]
    public void ASequenceWaitingForAStoppedOneGoesOnAtTheNextFrame()
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = StartedProbe(host, scene);
        probe.StartCoroutine(Later(5f));
        var child = probe.StartCoroutine(Later(3f));
        // Stays at -1 if the parent never goes on, which would fail the check below.
        var resumed = -1.0;
        IEnumerator Parent()
        {
            yield return child;
            resumed = host.Time;
        }

        probe.StartCoroutine(Parent());
        // Stopped only after the parent has begun to wait for it. The parent must then go on after
        // one frame, not at the child's 3 seconds or the other timer's 5.
        probe.StopCoroutine(child);
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, resumed, 5);
    }

    [Fact]
    public void AComponentCountingFrameTimeGetsEveryFrameWhileItSaysSo()
    {
        var (host, scene) = EngineFixture.Scene();
        var countdown = scene.Create("c").AddComponent<Countdown>();
        // A step of no length lets the component start without moving the clock.
        host.Advance(0f);
        countdown.StartCoroutine(Later(5f));
        host.AdvanceToNextEvent(Frame);
        host.AdvanceToNextEvent(Frame);
        // A jump would have added its whole length to Counted at once, so 0.1 proves two normal
        // frames.
        Assert.Equal(2 * Frame, countdown.Counted, 5);
        countdown.Running = false;
        host.AdvanceToNextEvent(Frame);
        Assert.InRange(host.Time, 4.99, 5.01);
    }

    [Fact]
    public void APressPostedWorkAndAScreenToLoadEachGetANormalFrame()
    {
        var (host, scene) = EngineFixture.Scene();
        StartedProbe(host, scene).StartCoroutine(Later(5f));
        // Each of the three is raised just before its own step, with the 5 second timer still
        // waiting, so a missed one would show as a long DeltaTime.
        host.Pointer.Tap(Vector2.Zero);
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
        host.Post(() => { });
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
        host.Screens.Load(0);
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
    }

    [Fact]
    public void WithNothingTimedOrATimerUnderAFrameAwayTheClockTakesOneFrame()
    {
        var (host, scene) = EngineFixture.Scene();
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
        // Frame is the shortest step: a timer 0.01 away still gets the full 0.05.
        StartedProbe(host, scene).StartCoroutine(Later(0.01f));
        host.AdvanceToNextEvent(Frame);
        Assert.Equal(Frame, host.DeltaTime);
    }

    [Fact]
    public void DealsPlayedWithTheJumpEndWithTheWholePackAndFairScores()
    {
        var game = new HeadlessGame(seed: 7);
        var runner = new AutoplayRunner(game, new RandomPlayer(game, 7), jumpIdleTime: true);
        // Null is the result expected of a run without trouble. The count then shows that the run
        // didn't end early.
        Assert.Null(runner.Run(200));
        Assert.Equal(200, runner.DealsStarted);
    }

    /// <summary>A component waiting to start needs a frame of its own: these tests start theirs first.</summary>
    private static Probe StartedProbe(EngineHost host, Scene scene)
    {
        var probe = scene.Create("p").AddComponent<Probe>();
        // No time passes, so waits begun after this still count from 0.
        host.Advance(0f);
        return probe;
    }

    private static IEnumerator Later(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private sealed class Countdown : Component
    {
        public bool Running { get; set; } = true;

        public float Counted { get; private set; }

        /// <summary>
        /// Follows Running, so clearing that flag is enough to let the clock jump again.
        /// </summary>
        protected override bool NeedsFrames => Running;

        protected override void Update()
        {
            if (Running)
                Counted += Host.DeltaTime;
        }
    }
}
