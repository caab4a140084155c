/*
 * Checks how the engine host resumes coroutines and runs components while a test steps its clock.
 * Each test takes a new host and scene from the fixture, which has already run one zero-length
 * frame, and starts its sequences on a Probe. Advance runs one frame, RunFor and RunUntil run as
 * many as they need, and the logs show what ran.
 */
using System.Collections;
using TwentyNine.Engine.Timing;

namespace TwentyNine.Tests;

public class CoroutineTests
{
    [Fact]
    public void ASequenceRunsAtOnceToItsFirstWaitThenResumesWhenDue()
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = scene.Create("p").AddComponent<Probe>();
        var log = new List<string>();
        IEnumerator Steps()
        {
            log.Add($"a{host.Frame}");
            yield return Wait.Seconds(0.5f);
            log.Add($"b{host.Time:0.000}");
            yield return null;
            log.Add("c");
            yield return Wait.EndOfFrame;
            log.Add("d");
        }

        probe.StartCoroutine(Steps());
        // The body runs up to its first yield inside StartCoroutine, and the fixture's own frame
        // makes the number 1.
        Assert.Equal(["a1"], log);
        // Seven steps of 0.0625 stop one step short of the 0.5 wait. Sixteenths are exact in
        // binary, so rounding cannot move the frame in which it ends.
        host.RunFor(0.4375, 0.0625f);
        Assert.Single(log);
        host.Advance(0.0625f);
        Assert.Equal("b0.500", log[1]);
        // One frame yields both entries: the null wait ends in it, and the end-of-frame wait is
        // met before Advance returns.
        host.Advance(0.0625f);
        Assert.Equal(["a1", "b0.500", "c", "d"], log);
    }

    [Fact]
    public void WaitsInterleaveByTimeAndStartOrder()
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = scene.Create("p").AddComponent<Probe>();
        var log = new List<string>();
        IEnumerator Beat(string name, float every)
        {
            for (var i = 0; i < 3; i++)
            {
                yield return Wait.Seconds(every);
                log.Add(name + i);
            }
        }

        probe.StartCoroutine(Beat("x", 0.2f));
        probe.StartCoroutine(Beat("y", 0.3f));
        host.RunFor(1, 0.05f);
        // x is due at 0.2, 0.4 and 0.6, y at 0.3, 0.6 and 0.9; in the tie at 0.6, x2 must come
        // first.
        Assert.Equal(["x0", "y0", "x1", "x2", "y1", "y2"], log);
    }

    [Fact]
    public void FixedStepWaitsSeeTheFixedStepAsFrameTime()
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = scene.Create("p").AddComponent<Probe>();
        var steps = new List<float>();
        IEnumerator Fixed()
        {
            for (var i = 0; i < 10; i++)
            {
                yield return Wait.FixedUpdate;
                steps.Add(host.DeltaTime);
            }
        }

        probe.StartCoroutine(Fixed());
        host.RunFor(0.1, 0.05f);
        // 0.1 seconds hold five fixed steps of 0.02. The loop would allow ten, so time sets the
        // count.
        Assert.Equal(5, steps.Count);
        Assert.All(steps, d => Assert.Equal(0.02f, d));
    }

    [Fact]
    public void StoppedSequencesNeverResumeAndParentsWaitForChildren()
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = scene.Create("p").AddComponent<Probe>();
        var log = new List<string>();
        IEnumerator Child()
        {
            yield return Wait.Seconds(0.3f);
            log.Add("child");
        }

        IEnumerator Parent()
        {
            yield return Child();
            log.Add("parent");
        }

        IEnumerator Doomed()
        {
            yield return Wait.Seconds(0.1f);
            log.Add("doomed");
        }

        probe.StartCoroutine(Parent());
        var doomed = probe.StartCoroutine(Doomed());
        probe.StopCoroutine(doomed);
        host.RunFor(0.5);
        Assert.Equal(["child", "parent"], log);
        Assert.True(doomed.Finished);
    }

    [Fact]
    public void ComponentsStartOnceBeforeTheirFirstUpdateAndOnlyWhenEnabled()
    {
        var (host, scene) = EngineFixture.Scene();
        var probe = scene.Create("p").AddComponent(new Probe { Enabled = false });
        var updates = 0;
        probe.OnUpdate = () => updates++;
        host.Advance(0.1f);
        Assert.Empty(probe.Events);
        probe.Enabled = true;
        host.Advance(0.1f);
        host.Advance(0.1f);
        // The disabled frame leaves no start behind, and the first enabled frame runs both Start
        // and Update.
        Assert.Equal(["start"], probe.Events);
        Assert.Equal(2, updates);
        probe.Owner.SetActive(false);
        host.Advance(0.1f);
        Assert.Equal(2, updates);
    }

    [Fact]
    public void RunUntilReportsATimeOut()
    {
        var (host, _) = EngineFixture.Scene();
        Assert.False(host.RunUntil(() => false, 1));
        // The upper bound leaves room for the last frame to overshoot.
        Assert.InRange(host.Time, 1, 1.1);
        Assert.True(host.RunUntil(() => host.Time > 1.5, 5));
    }
}
