/*
 * Turns the arguments into one immutable Options record, or into a message for the first thing
 * found wrong. Parse walks the list once: Split separates a name from a value joined to it by "=",
 * a value that is still missing is taken from the next argument, and each accepted option replaces
 * the record with a changed copy. When an option is repeated, the last one therefore wins. Rules
 * that concern two options together are checked after the loop, so their order on the command line
 * does not matter.
 */
using System.Globalization;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Platform;

/// <summary>The screen the window opens on.</summary>
public enum StartScreen
{
    /// <summary>
    /// Being first, and so zero, this is what Options.Start holds when no --start is given.
    /// </summary>
    Menu,
    Settings,
    Table,
}

/// <summary>What the command line asked for.</summary>
public sealed record Options
{
    /// <summary>
    /// Null when no --seed was given, which keeps 0 usable as a seed.
    /// </summary>
    public int? Seed { get; init; }

    public string? ScreenshotPath { get; init; }

    public double ScreenshotAfter { get; init; } = CommandLine.DefaultScreenshotAfter;

    public string? ConfigDir { get; init; }

    public string? DataDir { get; init; }

    public StartScreen Start { get; init; }

    /// <summary>The computer plays the human's seat by the written rules.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Open the saved game at once; with none, the main menu.</summary>
    public bool Continue { get; init; }

    /// <summary>The deal a deal code stands for, to be played at once as practice.</summary>
    public DealStart? Deal { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>The window's first size in pixels; the player may resize it afterwards.</summary>
    public int Width { get; init; } = CommandLine.DefaultWidth;

    public int Height { get; init; } = CommandLine.DefaultHeight;
}

public static class CommandLine
{
    public const double DefaultScreenshotAfter = 5;
    public const int UsageExitCode = 2;
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int MinWidth = 480;
    public const int MinHeight = 270;

    /// <summary>
    /// The defaults 5 and 1280x720 are plain text here and do not follow the constants above:
    /// change both together.
    /// </summary>
    public const string Usage = """
        Usage: TwentyNine.Desktop [options]

          --seed N             deal from a fixed shuffle (a whole number), to replay a game
          --screenshot PATH    save a PNG of the window after some game time, then exit
          --after SECONDS      game time before the screenshot (default 5)
          --config-dir DIR     keep the settings file in DIR (also TWENTYNINE_CONFIG_DIR)
          --data-dir DIR       write the log file in DIR (also TWENTYNINE_DATA_DIR)
          --start SCREEN       open on menu (the default), settings or table
          --size WxH           open the window at W by H pixels (default 1280x720)
          --autoplay           the computer plays your seat too, by the written rules: watch a game
          --continue           open the saved game where it was left (the main menu if there is none)
          --deal CODE          play the deal of a deal code (shown on the score card), as practice
          --help               show this help and exit
        """;

    /// <summary>Reads the arguments; on a bad one returns null options and a message saying what is wrong.</summary>
    public static (Options? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new Options();
        // ScreenshotAfter is never empty, so "--after 5" would look just like no --after at all;
        // this flag tells them apart for the check after the loop.
        var afterGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var (name, inline) = Split(arg);
            if (name is "--help" or "-h" or "--autoplay" or "--continue")
            {
                // An empty value counts as one too: "--help=" is refused.
                if (inline is not null)
                    return (null, $"{name} takes no value.");
                options = name switch
                {
                    "--autoplay" => options with { Autoplay = true },
                    "--continue" => options with { Continue = true },
                    _ => options with { ShowHelp = true },
                };
                // Parsing goes on after --help, so a bad argument later in the list still returns
                // an error instead of the help.
                continue;
            }

            // A new option that takes a value must be named here as well as given a case in the
            // switch below.
            if (name is not ("--seed" or "--screenshot" or "--after" or "--config-dir" or "--data-dir" or "--start" or "--size" or "--deal"))
                return (null, $"Unknown option '{arg}'.");

            var value = inline;
            if (value is null)
            {
                if (i + 1 >= args.Count)
                    return (null, $"{name} needs a value.");
                // The next argument is taken whatever it looks like, and the loop then skips it:
                // "--seed --help" reads "--help" as the seed and fails as not a number.
                value = args[++i];
            }

            switch (name)
            {
                case "--seed":
                    // A sign is allowed, so "-7" is a seed; spaces, thousands separators and
                    // numbers beyond an int are refused.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return (null, $"--seed needs a whole number, not '{value}'.");
                    options = options with { Seed = seed };
                    break;
                case "--after":
                    // The decimal mark is a point in every locale, and "1e2" means 100. NaN would
                    // pass both range comparisons, which are false for it, so IsFinite has to
                    // refuse it.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var after) || !double.IsFinite(after) || after < 0 || after > 86400)
                        return (null, $"--after needs a number of seconds from 0 to 86400, not '{value}'.");
                    options = options with { ScreenshotAfter = after };
                    afterGiven = true;
                    break;
                case "--screenshot":
                    if (string.IsNullOrWhiteSpace(value))
                        return (null, "--screenshot needs a file path.");
                    options = options with { ScreenshotPath = value };
                    break;
                case "--start":
                    // Enum.TryParse also reads numbers, so "1" would mean Settings: the first
                    // character must be a letter. An empty value has already failed to parse by
                    // then, so value[0] exists.
                    if (!Enum.TryParse<StartScreen>(value, ignoreCase: true, out var screen) || !Enum.IsDefined(screen) || !char.IsLetter(value[0]))
                        return (null, $"--start needs menu, settings or table, not '{value}'.");
                    options = options with { Start = screen };
                    break;
                case "--size":
                    if (ParseSize(value) is not { } size)
                        return (null, $"--size needs a width and height in pixels like 1280x720, from {MinWidth}x{MinHeight} to 16384x16384, not '{value}'.");
                    options = options with { Width = size.Width, Height = size.Height };
                    break;
                case "--deal":
                    var (deal, problem) = DealCode.Read(value);
                    if (deal is null)
                        return (null, $"--deal needs a deal code from the score card: {problem}.");
                    options = options with { Deal = deal };
                    break;
                case "--config-dir":
                    if (string.IsNullOrWhiteSpace(value))
                        return (null, "--config-dir needs a folder.");
                    options = options with { ConfigDir = value };
                    break;
                // Only --data-dir is left, since the name check above lets no other through. A
                // name added there without its own case would end up here and set DataDir.
                default:
                    if (string.IsNullOrWhiteSpace(value))
                        return (null, "--data-dir needs a folder.");
                    options = options with { DataDir = value };
                    break;
            }
        }

        if (afterGiven && options.ScreenshotPath is null)
            return (null, "--after goes with --screenshot.");
        return (options, null);
    }

    private static (int Width, int Height)? ParseSize(string value)
    {
        // "1280x720" gives exactly two parts, while "1280" gives one and "1x2x3" three.
        // NumberStyles.None takes digits alone, without sign or space, and both limits are
        // included: 480x270 passes, 479x270 does not.
        var parts = value.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < MinWidth or > 16384 || height is < MinHeight or > 16384)
            return null;
        return (width, height);
    }

    private static (string Name, string? Value) Split(string arg)
    {
        var eq = arg.IndexOf('=', StringComparison.Ordinal);
        // Only the first "=" divides, so "--data-dir=/a=b" keeps "/a=b" as its value. "--seed="
        // gives an empty value rather than null, which stops Parse from taking the next argument.
        // Anything not starting with "--" stays whole.
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 0 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }
}
