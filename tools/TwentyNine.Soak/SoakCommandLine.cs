/*
 * Turns the command line into a SoakOptions record or a single error message. Parse walks the
 * arguments once, replacing the immutable options with a changed copy at each one, and checks
 * which options go together only after the loop, so their order does not matter. When an option is
 * repeated, the last value wins.
 */
using System.Globalization;

namespace TwentyNine.Soak;

/// <summary>What a soak run plays: how many deals, from which seed, with whom in the human's seat.</summary>
public sealed record SoakOptions
{
    /// <summary>
    /// Stays 0 when not given, which Parse accepts only together with help or a replay.
    /// </summary>
    public int Deals { get; init; }

    /// <summary>
    /// Seeds both the game and the player in the human's seat; a replay reports the record's seed
    /// instead.
    /// </summary>
    public int Seed { get; init; }

    public bool Monkey { get; init; }

    /// <summary>Where to write the game's debug log, line by line; none when null.</summary>
    public string? LogPath { get; init; }

    /// <summary>Where to write the game record while playing; none when null.</summary>
    public string? RecordPath { get; init; }

    /// <summary>A game record to play back headless with no player, in place of playing.</summary>
    public string? ReplayPath { get; init; }

    public bool ShowHelp { get; init; }
}

public static class SoakCommandLine
{
    /// <summary>
    /// Differs from 1, which marks a failed run or an unreadable record.
    /// </summary>
    public const int UsageExitCode = 2;
    public const int MaxDeals = 10_000_000;

    /// <summary>
    /// The upper limit of --deals is written out by hand here, so it must change together with
    /// MaxDeals.
    /// </summary>
    public const string Usage = """
        Usage: TwentyNine.Soak --deals N [--seed S] [--monkey] [--log PATH] [--record PATH]
               TwentyNine.Soak --replay PATH

          --deals N        play N complete deals of one game (1 to 10000000)
          --seed S         the game's seed (a whole number); without it one is taken from the clock
          --monkey         random presses anywhere in place of a random player in the human's seat
          --log PATH       write the game's debug log to PATH, to compare runs line by line
          --record PATH    write the game record to PATH, one move a line, as the game goes
          --replay PATH    play a game record back by its rules alone (no player, no clock) and
                           print the same JSON line; a bad record names its line and exits 1
          --help           show this help and exit

        Prints one JSON line with the digest of the rule state at the end; exits 1 on the first
        failed check, saying how to replay it.
        """;

    /// <summary>Reads the arguments; on a bad one returns null options and a message saying what is wrong.</summary>
    public static (SoakOptions? Options, string? Error) Parse(IReadOnlyList<string> args, int clockSeed)
    {
        var options = new SoakOptions { Seed = clockSeed };
        var dealsGiven = false;
        // Needed because the seed has a value from the clock even when none was given, so the
        // options alone cannot tell.
        var seedGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            // Splits at the first equals sign only: "--log=a=b" gives the name "--log" and the
            // value "a=b". Without one, inline is null and the value must be the next argument.
            var (name, inline) = arg.StartsWith("--", StringComparison.Ordinal) && eq > 0 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
            if (name is "--help" or "--monkey")
            {
                if (inline is not null)
                    return (null, $"{name} takes no value.");
                options = name == "--help" ? options with { ShowHelp = true } : options with { Monkey = true };
                continue;
            }

            if (name is not ("--deals" or "--seed" or "--log" or "--record" or "--replay"))
                return (null, $"Unknown option '{arg}'.");
            var value = inline;
            if (value is null)
            {
                if (i + 1 >= args.Count)
                    return (null, $"{name} needs a value.");
                // Moves past the value so that the loop does not read it as an option; it is taken
                // as it stands, so "--seed -5" works.
                value = args[++i];
            }

            if (name is "--log" or "--record" or "--replay")
            {
                options = name switch
                {
                    "--log" => options with { LogPath = value },
                    "--record" => options with { RecordPath = value },
                    _ => options with { ReplayPath = value },
                };
                continue;
            }

            // Accepts digits with an optional leading sign, whatever the machine's culture:
            // "1,000", " 5" and numbers beyond the range of int are refused.
            if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return (null, $"{name} needs a whole number, not '{value}'.");
            if (name == "--seed")
            {
                seedGiven = true;
                options = options with { Seed = number };
                continue;
            }

            // Only --deals gets this far, as the other options have continued the loop.
            if (number is < 1 or > MaxDeals)
                return (null, $"--deals needs a number of deals from 1 to {MaxDeals}, not '{value}'.");
            options = options with { Deals = number };
            dealsGiven = true;
        }

        // Comes before the check for --deals, which a replay must not have.
        if (options.ReplayPath is not null)
        {
            return dealsGiven || seedGiven || options.Monkey || options.RecordPath is not null || options.LogPath is not null
                ? (null, "--replay takes the seed and the moves from the record: give it alone.")
                : (options, null);
        }

        if (!dealsGiven && !options.ShowHelp)
            return (null, "--deals is needed: how many deals to play.");
        return (options, null);
    }
}
