using System.Collections;
using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Timing;

/// <summary>
/// Runs timed sequences. A new sequence runs at once up to its first wait; afterwards each
/// resumes in the phase its wait names, in the order the sequences were started.
/// </summary>
public sealed class CoroutineScheduler
{
    /// <summary>Frame times add up with rounding error; a wait a microsecond short of due is due.</summary>
    private const double TimeTolerance = 1e-6;

    private readonly EngineHost _host;
    private readonly List<Coroutine> _running = [];

    internal CoroutineScheduler(EngineHost host) => _host = host;

    public int Count => _running.Count;

    public Coroutine Start(IEnumerator routine, Component? owner = null)
    {
        var co = new Coroutine(routine, owner);
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine coroutine)
    {
        if (coroutine.Child is { } child)
            Stop(child);
        coroutine.Finished = true;
        _running.Remove(coroutine);
    }

    public void StopAll(Component owner)
    {
        foreach (var co in _running.Where(c => c.Owner == owner).ToList())
            Stop(co);
    }

    /// <summary>The earliest game time at which a sequence waiting for seconds is due, or null.</summary>
    public double? NextTimedResume()
    {
        double? next = null;
        foreach (var co in _running)
        {
            if (co.Kind == WaitKind.Seconds && (next is null || co.ResumeAt < next))
                next = co.ResumeAt;
        }

        return next;
    }

    /// <summary>
    /// Whether some sequence needs every frame: frame, fixed-step, end-of-frame and condition
    /// waits, and a wait for a sequence that was stopped, which goes on at the next frame.
    /// </summary>
    public bool NeedsFrames()
    {
        foreach (var c in _running)
        {
            if (c.Kind is WaitKind.NextFrame or WaitKind.EndOfFrame or WaitKind.FixedUpdate or WaitKind.Until || (c.Kind == WaitKind.Child && c.Child!.Finished))
                return true;
        }

        return false;
    }

    internal bool WaitsForFixedStep => IsAnyWaiting(WaitKind.FixedUpdate);

    internal void RunFixed() => Resume(Phase.Fixed);

    internal void RunUpdate() => Resume(Phase.Update);

    internal void RunEndOfFrame() => Resume(Phase.EndOfFrame);

    private bool IsDue(Coroutine c, Phase phase) => phase switch
    {
        Phase.Fixed => c.Kind == WaitKind.FixedUpdate && c.ReadyFrame <= _host.FixedStepCount,
        Phase.EndOfFrame => c.Kind == WaitKind.EndOfFrame && c.ReadyFrame <= _host.Frame,
        _ => IsDueInUpdate(c),
    };

    private bool IsDueInUpdate(Coroutine c) => c.Kind switch
    {
        WaitKind.NextFrame => c.ReadyFrame <= _host.Frame,
        WaitKind.Seconds => c.ReadyFrame <= _host.Frame && c.ResumeAt <= _host.Time + TimeTolerance,
        WaitKind.Until => c.ReadyFrame <= _host.Frame && c.Condition!(),
        WaitKind.Child => c.Child!.Finished && c.ReadyFrame <= _host.Frame,
        _ => false,
    };

    private void Resume(Phase phase)
    {
        // The walk goes over a copy, as resumed sequences start and stop others. Most fixed steps
        // and frame ends have nothing waiting for them and need no copy.
        if (phase != Phase.Update && !IsAnyWaiting(phase == Phase.Fixed ? WaitKind.FixedUpdate : WaitKind.EndOfFrame))
            return;
        using var running = new Snapshot<Coroutine>(_running);
        foreach (var co in running.Items)
        {
            if (!co.Finished && IsDue(co, phase))
                Step(co);
        }
    }

    private void Step(Coroutine co)
    {
        bool more;
        try
        {
            more = co.Routine.MoveNext();
        }
        catch
        {
            Stop(co);
            throw;
        }

        if (co.Finished)
            return;
        if (!more)
        {
            co.Finished = true;
            _running.Remove(co);
            // A sequence waiting for this one goes on at once, as if the two were one.
            if (IsAnyWaiting(WaitKind.Child))
                StepParents(co);
            return;
        }

        Plan(co, co.Routine.Current);
    }

    private bool IsAnyWaiting(WaitKind kind)
    {
        foreach (var c in _running)
        {
            if (c.Kind == kind)
                return true;
        }

        return false;
    }

    /// <summary>Steps the sequences waiting for one that has ended: all are found first, as stepping one may change what the others wait for.</summary>
    private void StepParents(Coroutine child)
    {
        using var running = new Snapshot<Coroutine>(_running);
        var parents = running.Items;
        var found = 0;
        foreach (var p in parents)
        {
            if (p.Kind == WaitKind.Child && p.Child == child)
                parents[found++] = p;
        }

        foreach (var parent in parents[..found])
            Step(parent);
    }

    private void Plan(Coroutine co, object? yielded)
    {
        co.Child = null;
        co.Condition = null;
        switch (yielded)
        {
            case null:
                co.Kind = WaitKind.NextFrame;
                co.ReadyFrame = _host.Frame + 1;
                break;
            case WaitForSeconds s:
                co.Kind = WaitKind.Seconds;
                co.ResumeAt = _host.Time + s.Seconds;
                co.ReadyFrame = _host.Frame + 1;
                break;
            case WaitForEndOfFrame:
                co.Kind = WaitKind.EndOfFrame;
                co.ReadyFrame = _host.InEndOfFrame ? _host.Frame + 1 : _host.Frame;
                break;
            case WaitForFixedUpdate:
                co.Kind = WaitKind.FixedUpdate;
                co.ReadyFrame = _host.FixedStepCount + 1;
                break;
            case WaitUntil u:
                co.Kind = WaitKind.Until;
                co.Condition = u.Condition;
                co.ReadyFrame = _host.Frame + 1;
                break;
            case Coroutine child:
                co.Kind = WaitKind.Child;
                co.Child = child;
                co.ReadyFrame = _host.Frame;
                break;
            case IEnumerator nested:
                co.Kind = WaitKind.Child;
                co.Child = Start(nested, co.Owner);
                co.ReadyFrame = _host.Frame;
                break;
            default:
                throw new InvalidOperationException($"A timed sequence yielded {yielded.GetType().Name}, which is not a wait.");
        }
    }

    private enum Phase
    {
        Fixed,
        Update,
        EndOfFrame,
    }
}
