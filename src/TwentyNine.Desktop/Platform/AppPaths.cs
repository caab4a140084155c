/*
 * Each folder comes from the first source that names one: the command-line option, the TWENTYNINE_
 * variable, then the platform's usual place with AppFolder added. Variables are read through the
 * function passed in, and no folder is created here.
 */
namespace TwentyNine.Desktop.Platform;

/// <summary>Where the settings file and the log file live, following each platform's habits.</summary>
public static class AppPaths
{
    public const string AppFolder = "TwentyNine";
    public const string SettingsFile = "settings.json";
    public const string LogFile = "twentynine.log";

    public static string ConfigDir(Options options, Func<string, string?> env) =>
        options.ConfigDir ?? Override(env, "TWENTYNINE_CONFIG_DIR") ?? Path.Combine(
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
            : Override(env, "XDG_CONFIG_HOME") ?? Path.Combine(Home(), ".config"),
            AppFolder);

    public static string DataDir(Options options, Func<string, string?> env) =>
        options.DataDir ?? Override(env, "TWENTYNINE_DATA_DIR") ?? Path.Combine(
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Override(env, "XDG_DATA_HOME") ?? Path.Combine(Home(), ".local", "share"),
            AppFolder);

    /// <summary>
    /// Gives null for a variable that is unset, empty or not rooted, such as "data", so that the
    /// next source is tried; the command-line options skip this check.
    /// </summary>
    private static string? Override(Func<string, string?> env, string name) => env(name) is { Length: > 0 } v && Path.IsPathRooted(v) ? v : null;

    private static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
