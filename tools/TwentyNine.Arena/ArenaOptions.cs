using System.Globalization;
using TwentyNine.Game;

namespace TwentyNine.Arena;

/// <summary>What an arena run plays: how many duplicate pairs, from which seed, which level against which.</summary>
public sealed record ArenaOptions
{
    public int Pairs { get; init; }

    public int Seed { get; init; }

    public ComputerLevel A { get; init; }

    public ComputerLevel B { get; init; }

    public int Threads { get; init; } = 1;

    public bool CheckBlind { get; init; }

    public bool ShowHelp { get; init; }

    public const int UsageExitCode = 2;

    public const string Usage = """
        Usage: TwentyNine.Arena --pairs N --seed S --a LEVEL --b LEVEL [--threads T] [--check-blind]

          --pairs N       duplicate pairs to play (1 to 10000000): each deal twice, level A holding
                          seats 1 and 3 the first time and seats 2 and 4 the second
          --seed S        the seed of the deals (a whole number)
          --a LEVEL       Classic, Fair or Expert
          --b LEVEL       Classic, Fair or Expert
          --threads T     pairs played at once (1 to 64; 1 by default)
          --check-blind   play every Fair and Expert choice again with the cards the seat cannot
                          see dealt anew, and count a violation when the choice changes
          --help          show this help and exit

        Prints one JSON line.
        """;

    /// <summary>Reads the arguments; on a bad one returns null options and a message saying what is wrong.</summary>
    public static (ArenaOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new ArenaOptions();
        var given = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is "--help" or "--check-blind")
            {
                options = name == "--help" ? options with { ShowHelp = true } : options with { CheckBlind = true };
                continue;
            }

            if (name is not ("--pairs" or "--seed" or "--a" or "--b" or "--threads"))
                return (null, $"Unknown option '{name}'.");
            if (!given.Add(name))
                return (null, $"{name} is given twice.");
            if (i + 1 >= args.Count)
                return (null, $"{name} needs a value.");
            var value = args[++i];
            if (name is "--a" or "--b")
            {
                if (ComputerLevels.Parse(value) is not { } level)
                    return (null, $"{name} must be Classic, Fair or Expert, not '{value}'.");
                options = name == "--a" ? options with { A = level } : options with { B = level };
                continue;
            }

            if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
                return (null, $"{name} must be a whole number, not '{value}'.");
            switch (name)
            {
                case "--pairs" when n is < 1 or > 10_000_000:
                    return (null, "--pairs must be from 1 to 10000000.");
                case "--threads" when n is < 1 or > 64:
                    return (null, "--threads must be from 1 to 64.");
                case "--pairs":
                    options = options with { Pairs = n };
                    break;
                case "--threads":
                    options = options with { Threads = n };
                    break;
                default:
                    options = options with { Seed = n };
                    break;
            }
        }

        if (options.ShowHelp)
            return (options, null);
        foreach (var needed in (string[])["--pairs", "--seed", "--a", "--b"])
        {
            if (!given.Contains(needed))
                return (null, $"{needed} is needed.");
        }

        return (options, null);
    }
}
