using TwentyNine.Desktop.Platform;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;

namespace TwentyNine.Desktop;

/// <summary>Opens the window once the flags are read, so that the game and its frame benchmark start alike.</summary>
public static class Launch
{
    public static int Run(Options options, IFrameHook? hook = null)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"TwentyNine: {problem}");
            return 1;
        }

        using var log = new DebugLog();
        // Why the log file could not be opened is written to the log, which then lives only in
        // memory: the error stream is the one place left where a player can read it.
        if (!log.OpenFile(AppPaths.DataDir(options, Environment.GetEnvironmentVariable), AppPaths.LogFile))
            Console.Error.WriteLine($"TwentyNine: {log.Lines.Last()}");
        RaylibLog.RouteTo(log);
        // The settings are read, and written on the first start, while the window opens.
        var settingsPath = Path.Combine(AppPaths.ConfigDir(options, Environment.GetEnvironmentVariable), AppPaths.SettingsFile);
        var settings = Task.Run(ISettingsStore () =>
        {
            var store = new JsonSettingsStore(settingsPath, log);
            TwentyNine.Game.SettingsDefaults.write_on_first_play(store);
            return store;
        });
        try
        {
            return new DesktopApp(options, log, settings).Run(hook);
        }
        catch (ScreenshotFailedException)
        {
            return 1;
        }
    }
}
