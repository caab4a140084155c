/*
 * Checks how command line flags become Options or an error message, and which folder wins when
 * several sources name one. Parse gives a pair of which the tests expect one side to be null: the
 * error for good flags, the options for bad ones. The folder test passes in its own lookup in
 * place of the real environment.
 */
using TwentyNine.Desktop.Platform;

namespace TwentyNine.Tests;

public class CommandLineTests
{
    [Fact]
    public void GoodFlagsAreRead()
    {
        // Both ways of giving a value are mixed here, and -42 must be read as the seed's value
        // although it starts with a dash.
        var (options, error) = CommandLine.Parse(["--seed", "-42", "--screenshot=out/t.png", "--after", "2.5", "--config-dir", "/tmp/c"]);
        Assert.Null(error);
        Assert.Equal(-42, options!.Seed);
        Assert.Equal("out/t.png", options.ScreenshotPath);
        Assert.Equal(2.5, options.ScreenshotAfter);
        Assert.Equal("/tmp/c", options.ConfigDir);
        Assert.False(options.ShowHelp);
        Assert.Equal(CommandLine.DefaultScreenshotAfter, CommandLine.Parse(["--screenshot", "a.png"]).Options!.ScreenshotAfter);
        Assert.True(CommandLine.Parse(["--help"]).Options!.ShowHelp);
        // These options came from a line without --start, so this checks the default.
        Assert.Equal(StartScreen.Menu, options.Start);
        Assert.Equal(StartScreen.Table, CommandLine.Parse(["--start", "table"]).Options!.Start);
        // The capital S shows that the case of the name doesn't matter.
        Assert.Equal(StartScreen.Settings, CommandLine.Parse(["--start=Settings"]).Options!.Start);
        Assert.Equal((CommandLine.DefaultWidth, CommandLine.DefaultHeight), (options.Width, options.Height));
        var small = CommandLine.Parse(["--size", "800x600"]).Options!;
        Assert.Equal((800, 600), (small.Width, small.Height));
        Assert.True(CommandLine.Parse(["--continue"]).Options!.Continue);
        var deal = new TwentyNine.Game.DealStart(DealCards(), 3, -2, 4);
        // A round trip: the deal is written as a code and parsed back. Only the pack is compared,
        // not the three numbers.
        Assert.Equal(deal.Pack, CommandLine.Parse(["--deal", TwentyNine.Game.DealCode.Write(deal)]).Options!.Deal!.Pack);
    }

    /// <summary>
    /// The long seed is too big for 32 bits. A start of '2' must fail although Enum.TryParse by
    /// itself would take a number, and NaN must fail although it parses as a floating-point number.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fast'", "--fast")]
    [InlineData("Unknown option 'deal'", "deal")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("--seed needs a whole number, not 'x'", "--seed", "x")]
    [InlineData("--seed needs a whole number, not '99999999999'", "--seed", "99999999999")]
    [InlineData("--after needs a number of seconds", "--screenshot", "a.png", "--after", "-1")]
    [InlineData("--after needs a number of seconds", "--screenshot", "a.png", "--after", "NaN")]
    [InlineData("--after goes with --screenshot", "--after", "3")]
    [InlineData("--screenshot needs a file path", "--screenshot=")]
    [InlineData("--help takes no value", "--help=yes")]
    [InlineData("--start needs menu, settings or table, not 'lobby'", "--start", "lobby")]
    [InlineData("--start needs menu, settings or table, not '2'", "--start", "2")]
    [InlineData("Unknown option '--bench-frames'", "--bench-frames", "10")]
    [InlineData("--size needs a width and height in pixels like 1280x720, from 480x270 to 16384x16384, not '800'", "--size", "800")]
    [InlineData("--deal needs a deal code from the score card: a deal code has 27 letters and digits, not 3", "--deal", "XYZ")]
    [InlineData("--continue takes no value", "--continue=yes")]
    [InlineData("--size needs a width and height in pixels like 1280x720, from 480x270 to 16384x16384, not '100x100'", "--size=100x100")]
    [InlineData("--size needs a width and height in pixels like 1280x720, from 480x270 to 16384x16384, not '-800x600'", "--size", "-800x600")]
    public void BadFlagsSayWhatIsWrong(string message, params string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        Assert.Null(options);
        // Only the beginning is compared, so a message may go on after it.
        Assert.StartsWith(message, error);
    }

    [Fact]
    public void FoldersFollowFlagsThenEnvironmentThenThePlatform()
    {
        var env = new Dictionary<string, string> { ["TWENTYNINE_CONFIG_DIR"] = "/env/config", ["XDG_DATA_HOME"] = "/xdg/data" };
        // Gives null for a name that isn't set and reads the dictionary at each call, so the later
        // change to env takes effect.
        string? Env(string name) => env.GetValueOrDefault(name);
        Assert.Equal("/flag", AppPaths.ConfigDir(new Options { ConfigDir = "/flag" }, Env));
        Assert.Equal("/env/config", AppPaths.ConfigDir(new Options(), Env));
        // XDG_DATA_HOME is checked only away from Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(Path.Combine("/xdg/data", "TwentyNine"), AppPaths.DataDir(new Options(), Env));
        // The XDG rules want absolute paths, so a relative one must be passed over for the default
        // folder.
        env["XDG_DATA_HOME"] = "relative/ignored";
        Assert.EndsWith(Path.Combine("TwentyNine"), AppPaths.DataDir(new Options(), Env));
        Assert.DoesNotContain("relative", AppPaths.DataDir(new Options(), Env));
    }

    /// <summary>
    /// Reversed, so that the cards aren't in the deck's own order and a code that lost the order
    /// would fail the round trip.
    /// </summary>
    private static List<string> DealCards() =>
        [.. TwentyNine.Game.GameController.GenerateDeck().Where(c => TwentyNine.Game.GameController.role_of(c) == TwentyNine.Game.GameController.CardRole.Play).Reverse()];
}
