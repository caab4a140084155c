namespace TwentyNine.Engine.Timing;

/// <summary>
/// What a timed sequence may yield. Yielding null waits for the next frame; yielding a
/// running <see cref="Coroutine"/> or another sequence waits until that one has ended.
/// </summary>
public abstract class WaitInstruction
{
}

public sealed class WaitForSeconds(float seconds) : WaitInstruction
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitForEndOfFrame : WaitInstruction
{
    internal WaitForEndOfFrame()
    {
    }
}

public sealed class WaitForFixedUpdate : WaitInstruction
{
    internal WaitForFixedUpdate()
    {
    }
}

public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public Func<bool> Condition { get; } = condition;
}

public static class Wait
{
    public static readonly WaitForEndOfFrame EndOfFrame = new();
    public static readonly WaitForFixedUpdate FixedUpdate = new();

    public static WaitForSeconds Seconds(float seconds) => new(seconds);

    public static WaitUntil Until(Func<bool> condition) => new(condition);
}
