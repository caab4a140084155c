using TwentyNine.Desktop;
using TwentyNine.Desktop.Platform;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"TwentyNine: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return CommandLine.UsageExitCode;
}

if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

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
    return new DesktopApp(options, log, settings).Run();
}
catch (ScreenshotFailedException)
{
    return 1;
}
