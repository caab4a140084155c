using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>Opens a screen by name through the loading screen.</summary>
public static class Loader
{
    public enum Scene
    {
        MainMenu,
        LoadingScene,
        SampleScene,
    }

    public static readonly PendingAction onLoaderCallback = new();

    public static void Load(EngineHost host, Scene scene)
    {
        host.Screens.Load(nameof(Scene.LoadingScene));
        var name = scene.ToString();
        onLoaderCallback.Set(host, h => h.Screens.Load(name));
    }

    public static bool LoaderCallback(EngineHost host) => onLoaderCallback.Run(host);
}
