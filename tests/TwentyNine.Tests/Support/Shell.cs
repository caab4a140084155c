using System.Numerics;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The whole game, all four screens, opened on the main menu on the engine's manual clock.</summary>
public sealed class Shell
{
    private Shell(MemorySettingsStore settings)
    {
        Settings = settings;
        Host = new EngineHost(settings, Audio, new DebugLog(), 1);
        Platform.ProvideTo(Host);
        GameScreens.Register(Host.Screens);
    }

    public EngineHost Host { get; }

    public MemorySettingsStore Settings { get; }

    public RecordingAudio Audio { get; } = new();

    public FakePlatform Platform { get; } = new();

    public Scene Scene => Host.Scene!;

    public string ScreenName => Scene.Name;

    /// <param name="provide">Services the window would provide, given before the first screen opens.</param>
    public static Shell Open(int screen = GameScreens.MainMenu, MemorySettingsStore? settings = null, Action<EngineHost>? provide = null)
    {
        var shell = new Shell(settings ?? new MemorySettingsStore());
        provide?.Invoke(shell.Host);
        shell.Host.Screens.Load(screen);
        shell.Host.Advance(0f);
        return shell;
    }

    public GameObject Find(string name) => Scene.Find(name) ?? throw new ArgumentException($"No '{name}' on {ScreenName}.");

    /// <summary>Taps an object, or a point across a slider's track (0 its left end, 1 its right), and lets a frame pass.</summary>
    public Shell Tap(string name, float? along = null)
    {
        var target = Find(name);
        var at = new Vector2(target.Position.X, target.Position.Y);
        if (along is { } a)
            at.X += (a - 0.5f) * target.Look.Size.X;
        Host.Pointer.Tap(at);
        Host.Advance(1f / 60f);
        return this;
    }

    public bool RunUntilScreen(string name, double seconds = 5) => Host.RunUntil(() => Host.Scene?.Name == name, seconds);
}
