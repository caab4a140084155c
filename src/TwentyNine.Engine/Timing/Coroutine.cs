using System.Collections;
using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Timing;

/// <summary>A running timed sequence; the handle stops it or lets another sequence wait for it.</summary>
public sealed class Coroutine
{
    internal Coroutine(IEnumerator routine, Component? owner)
    {
        Routine = routine;
        Owner = owner;
    }

    public bool Finished { get; internal set; }

    internal IEnumerator Routine { get; }

    internal Component? Owner { get; }

    internal WaitKind Kind { get; set; }

    internal double ResumeAt { get; set; }

    internal long ReadyFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Coroutine? Child { get; set; }
}

internal enum WaitKind
{
    NextFrame,
    Seconds,
    EndOfFrame,
    FixedUpdate,
    Until,
    Child,
}
