using System.Globalization;
using TwentyNine.Bench.Table;
using TwentyNine.Desktop;
using TwentyNine.Desktop.Platform;
using TwentyNine.Game;

// The game's side of the drawing benchmark: the desktop's own window, drawing the table at its
// busiest unthrottled for the given number of frames, then the same JSON line as the floor's.
// The desktop's flags for the seed and the folders follow the frame count.
const string usage = "Usage: TwentyNine.Bench.Table FRAMES [--level Classic|Fair|Expert] [--seed N] [--config-dir DIR] [--data-dir DIR]";
const int maxFrames = 1_000_000;

if (args.Length == 0 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > maxFrames)
    return Fail($"the frame count must be a whole number from 1 to {maxFrames}.");
// With --level the game plays on at that level while the frames are timed.
var rest = args[1..];
var level = ComputerLevel.Classic;
if (rest.Length >= 2 && rest[0] == "--level")
{
    if (ComputerLevels.Parse(rest[1]) is not { } named)
        return Fail($"--level must be Classic, Fair or Expert, not '{rest[1]}'.");
    (level, rest) = (named, rest[2..]);
}

var (options, error) = CommandLine.Parse(rest);
if (options is null)
    return Fail(error!);
// The table is the benchmark's own: a screen to start on or a screenshot would not be measured.
if (options.ShowHelp || options.ScreenshotPath is not null || options.Start != StartScreen.Menu)
    return Fail("only --seed, --config-dir and --data-dir go with the frame count.");

var table = new TimedTable(options.Seed ?? BusiestTable.DefaultSeed, frames, level);
var exit = Launch.Run(options, table);
if (exit == 0)
    Console.WriteLine(table.Times.Report());
return exit;

static int Fail(string message)
{
    Console.Error.WriteLine($"TwentyNine.Bench.Table: {message}");
    Console.Error.WriteLine(usage);
    return CommandLine.UsageExitCode;
}
