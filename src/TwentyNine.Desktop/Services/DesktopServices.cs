using TwentyNine.Engine.Core;
using TwentyNine.Engine.Services;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Services;

/// <summary>The phone services the game calls, as the desktop has them.</summary>
public static class DesktopServices
{
    /// <summary>Where the installation keeps the key the advert service issued; the code holds none.</summary>
    public const string AdAppKeyVariable = "TWENTYNINE_AD_APP_KEY";

    /// <summary>Provides every service; the speech returned must be disposed when the window closes.</summary>
    public static IDisposable? ProvideTo(EngineHost host, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(environment);
        OfflineServices.ProvideTo(host, environment(AdAppKeyVariable) ?? "");
        var speech = EspeakSpeech.Open(environment("PATH"), host.Post, host.Log.Log);
        host.Provide(speech);
        // A window's frames go on while a computer seat searches.
        host.Provide(new ComputerThinking());
        return speech as IDisposable;
    }
}
