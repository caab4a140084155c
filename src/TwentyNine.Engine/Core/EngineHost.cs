using System.Collections.Concurrent;
using TwentyNine.Engine.Audio;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Screens;
using TwentyNine.Engine.Settings;

namespace TwentyNine.Engine.Core;

/// <summary>
/// The engine: one clock, the pointer, the screens and the platform services. The desktop
/// loop advances it by real frame time; tests and headless runs advance it by hand, so a
/// whole deal plays in milliseconds and every run with the same seed plays the same.
/// </summary>
public sealed class EngineHost
{
    public const float FixedDeltaTime = 0.02f;

    private readonly Dictionary<Type, object> _services = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private double _fixedAccumulator;

    /// <summary>A random source may be given in place of one seeded with the seed: tests stack the pack with it.</summary>
    public EngineHost(ISettingsStore settings, IAudioPlayer audio, DebugLog log, int seed, Random? random = null)
    {
        Settings = settings;
        Audio = audio;
        Log = log;
        Seed = seed;
        Random = random ?? new Random(seed);
        Screens = new ScreenManager(this);
    }

    public ISettingsStore Settings { get; }

    public IAudioPlayer Audio { get; }

    public DebugLog Log { get; }

    public int Seed { get; }

    /// <summary>The one random source of the game: the shuffle and the cut draw from it.</summary>
    public Random Random { get; }

    public PointerInput Pointer { get; } = new();

    public KeyboardInput Keys { get; } = new();

    public ScreenManager Screens { get; }

    public Scene? Scene => Screens.Current;

    /// <summary>Game time in seconds since the engine began.</summary>
    public double Time { get; private set; }

    /// <summary>The length of the current step: the frame, or the fixed step while fixed-step waits resume.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool QuitRequested { get; private set; }

    internal bool InEndOfFrame { get; private set; }

    public void Quit() => QuitRequested = true;

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"No {typeof(T).Name} service was provided.");

    /// <summary>The service when one was provided; null when the host runs without it.</summary>
    public T? OptionalService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Runs one frame of dt seconds.</summary>
    public void Advance(float dt)
    {
        dt = Math.Max(0f, dt);
        Frame++;
        Time += dt;
        DeltaTime = dt;
        while (_posted.TryDequeue(out var posted))
            posted();
        Screens.ApplyPending();
        var scene = Screens.Current;
        scene?.StartPending();

        // Once nothing waits for a fixed step, nothing can start to before the frame goes on: the
        // rest of the steps are only counted, which matters after the clock jumps seconds ahead.
        _fixedAccumulator += dt;
        var fixedWaits = scene?.Coroutines.WaitsForFixedStep == true;
        while (_fixedAccumulator >= FixedDeltaTime - 1e-7)
        {
            _fixedAccumulator -= FixedDeltaTime;
            FixedStepCount++;
            if (!fixedWaits)
                continue;
            DeltaTime = FixedDeltaTime;
            scene!.Coroutines.RunFixed();
            fixedWaits = scene.Coroutines.WaitsForFixedStep;
        }

        DeltaTime = dt;
        var pointer = Pointer.NextFrame();
        Keys.NextFrame();
        if (scene is null)
            return;
        // Hover and presses need a pointer; without one, hit testing every button each frame is wasted work.
        if (Pointer.Present)
            scene.DispatchPointer(pointer);
        scene.UpdateComponents();
        scene.StartPending();
        scene.Coroutines.RunUpdate();
        scene.Tweens.Advance(dt);
        InEndOfFrame = true;
        scene.Coroutines.RunEndOfFrame();
        InEndOfFrame = false;
    }

    /// <summary>
    /// Runs one frame of frameTime when anything needs every frame, and otherwise one that takes
    /// the clock straight to the next timed wait, so that a headless run spends no work on idle
    /// game time. A timer then fires at its own time rather than at the first frame after it:
    /// the two are never more than a frame apart.
    /// </summary>
    public void AdvanceToNextEvent(float frameTime) => Advance(NextStep(frameTime));

    /// <summary>Advances the clock by the given game time in frames of at most frameTime.</summary>
    public void RunFor(double seconds, float frameTime = 1f / 60f)
    {
        var end = Time + seconds;
        while (Time < end - 1e-9)
            Advance((float)Math.Min(frameTime, end - Time));
    }

    /// <summary>Advances frame by frame until the condition holds; false when the game-time limit ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 600, float frameTime = 1f / 60f)
    {
        var end = Time + timeoutSeconds;
        while (!condition())
        {
            if (Time >= end)
                return false;
            Advance(frameTime);
        }

        return true;
    }

    private float NextStep(float frameTime)
    {
        // With nothing timed the game waits for the player, who is given a frame to act in; a
        // timer less than a frame away fires in the next frame anyway.
        if (Scene is not { } scene || scene.Coroutines.NextTimedResume() is not { } next || next - Time <= frameTime)
            return frameTime;
        var needsFrames = !_posted.IsEmpty || Screens.HasPending || Pointer.NeedsFrames || Keys.NeedsFrames || scene.NeedsFrames();
        return needsFrames ? frameTime : (float)(next - Time);
    }

    public void SetFocus(bool focused) => Screens.Current?.NotifyFocus(focused);

    /// <summary>
    /// The player asked to leave (Escape or the window's close button). The current screen may
    /// answer it, with a question or by going back; when nothing on it does, the game quits.
    /// </summary>
    public void RequestLeave(LeaveRequest request)
    {
        if (Screens.Current?.NotifyLeave(request) != true)
            Quit();
    }

    /// <summary>
    /// Runs an action on the main thread at the start of the next frame. Platform services whose
    /// results come in on other threads hand them over here, so the game only ever runs on one.
    /// </summary>
    public void Post(Action action) => _posted.Enqueue(action);
}
