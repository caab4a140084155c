namespace TwentyNine.Engine.Services;

/// <summary>
/// A request to a platform service that completes later, on the main thread: a timed
/// sequence waits for <see cref="IsDone"/> and then reads the outcome.
/// </summary>
public class PlatformRequest
{
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null when it succeeded (or is still running).</summary>
    public string? Error { get; private set; }

    public void Succeed() => IsDone = true;

    public void Fail(string error)
    {
        Error = error;
        IsDone = true;
    }
}

/// <summary>A platform request that brings back a result when it succeeds.</summary>
public sealed class PlatformRequest<T> : PlatformRequest where T : class
{
    public T? Result { get; private set; }

    public void Succeed(T result)
    {
        Result = result;
        Succeed();
    }
}
