using TwentyNine.Engine.Audio;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Services;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>The game table with no window: in-memory settings, no sound, the manual clock.</summary>
public sealed class HeadlessGame
{
    /// <param name="session">The game the table plays, a record kept or replayed; none deals from the seed and keeps nothing.</param>
    public HeadlessGame(int seed, float speed = 1f, ISettingsStore? settings = null, IAudioPlayer? audio = null, GameSession? session = null)
    {
        Settings = settings ?? new MemorySettingsStore();
        if (!Settings.HasKey(GameController.SpeedPrefKey))
            Settings.SetFloat(GameController.SpeedPrefKey, speed);
        Host = new EngineHost(Settings, audio ?? new SilentAudio(), new DebugLog(), seed);
        OfflineServices.ProvideTo(Host, "");
        if (session is not null)
            Host.Provide(session);
        GameScreens.Register(Host.Screens);
        Host.Screens.Load(GameScreens.GameTable);
        Host.Advance(0f);
        _controller = Host.Scene!.FindObjectOfType<GameController>()!;
    }

    public EngineHost Host { get; }

    public ISettingsStore Settings { get; }

    private GameController _controller;

    /// <summary>The table's controller; a game rebuilt from its record (a card taken back, a deal played again) has a new one.</summary>
    public GameController Controller => _controller.Scene == Host.Scene ? _controller : _controller = Host.Scene!.FindObjectOfType<GameController>()!;

    public DebugLog Log => Host.Log;
}
