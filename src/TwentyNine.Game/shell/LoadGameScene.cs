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

    public void loadScene()
    {
        soundManagerScript.play_tap_sound();
        onLoaderCallback.Set(Host, _loadTable);
        Host.Screens.Load(GameScreens.Loading);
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
