using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>The buttons that move between screens: play (through the loading screen), settings, main menu and quit.</summary>
public sealed class LoadGameScene : Component
{
    /// <summary>What the loading screen opens once it has shown itself.</summary>
    public static readonly PendingAction onLoaderCallback = new();

    // Made once: every play press leaves the same action waiting.
    private static readonly Action<EngineHost> _loadTable = host => host.Screens.Load(GameScreens.GameTable);

    public SoundManagerScript soundManagerScript = null!;

    protected override void Start() => soundManagerScript = Scene.FindObjectOfType<SoundManagerScript>()!;

    /// <summary>Play: a new game (the window's saved game gives way to it).</summary>
    public void loadScene()
    {
        soundManagerScript.play_tap_sound();
        Host.OptionalService<GameStore>()?.BeginNew(Host);
        OpenTable(Host);
    }

    /// <summary>Continue: the saved game, replayed to where it stood; with none left to resume, the menu stays.</summary>
    public void ContinueSaved()
    {
        soundManagerScript.play_tap_sound();
        if (Host.OptionalService<GameStore>()?.BeginSaved(Host) == true)
            OpenTable(Host);
    }

    /// <summary>The table, through the loading screen, with whatever game was begun for it.</summary>
    public static void OpenTable(EngineHost host)
    {
        onLoaderCallback.Set(host, _loadTable);
        host.Screens.Load(GameScreens.Loading);
    }

    public void loadSettingsScene()
    {
        soundManagerScript.play_tap_sound();
        Host.Screens.Load(GameScreens.Settings);
    }

    public void loadMainmenuScene()
    {
        soundManagerScript.play_tap_sound();
        Host.Screens.Load(GameScreens.MainMenu);
    }

    public void exitGame()
    {
        soundManagerScript.play_tap_sound();
        Host.Quit();
    }

    public static bool LoaderCallback(EngineHost host) => onLoaderCallback.Run(host);
}
