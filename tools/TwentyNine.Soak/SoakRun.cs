/*
 * Plays one headless game from a seed for the wanted number of deals and reports how it went.
 * SoakRun.Play opens the optional log and record, seats a random player and hands the game to an
 * AutoplayRunner. The SoakReport it returns writes itself as JSON and, after a failure, gives the
 * command that repeats the game.
 */
using System.Diagnostics;
using System.Globalization;
using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Soak;

/// <summary>
/// The outcome of a soak run; <see cref="Deals"/> counts the deals played to the end and
/// <see cref="Digest"/> is the rule state's digest where the run stopped.
/// </summary>
public sealed record SoakReport(SoakOptions Options, int Deals, DealFailure? Failure, double GameSeconds, double LongestDealSeconds, long WallMs, string Digest)
{
    public int Failures => Failure is null ? 0 : 1;

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as JSON requires; a comma would break
    /// the line.
    /// </summary>
    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $$"""{"seed":{{Options.Seed}},"monkey":{{(Options.Monkey ? "true" : "false")}},"deals":{{Deals}},"failures":{{Failures}},"game_seconds":{{GameSeconds:F1}},"longest_deal_seconds":{{LongestDealSeconds:F1}},"wall_ms":{{WallMs}},"digest":"{{Digest}}"}""");

    /// <summary>What failed, where, and the command that plays the same game up to that deal.</summary>
    public string? Reproduction() => Failure is not { } f ? null : string.Create(CultureInfo.InvariantCulture,
        $"Deal {f.Deal} of seed {Options.Seed} failed: {f.What}{Environment.NewLine}Replay it with: dotnet run --project tools/TwentyNine.Soak -c Release -- --seed {Options.Seed} --deals {f.Deal}{(Options.Monkey ? " --monkey" : "")}");
}

public static class SoakRun
{
    public static SoakReport Play(SoakOptions options)
    {
        var clock = Stopwatch.StartNew();
        var game = new HeadlessGame(options.Seed);
        // An unwritable log ends the run before play, reported as a failure at deal 0 with no
        // digest.
        if (options.LogPath is { } log && !game.Log.OpenFile(Path.GetDirectoryName(Path.GetFullPath(log))!, Path.GetFileName(log)))
            return new SoakReport(options, 0, new DealFailure(0, $"the log cannot be written to {log}"), 0, 0, clock.ElapsedMilliseconds, "");
        GameRecordWriter? record;
        // Only file and access errors become a report; other exceptions pass through.
        try
        {
            record = options.RecordPath is { } path ? new GameRecordWriter(path, options.Seed) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SoakReport(options, 0, new DealFailure(0, $"the record cannot be written to {options.RecordPath}: {e.Message}"), 0, 0, clock.ElapsedMilliseconds, "");
        }

        // A null record is allowed here and nothing is disposed; otherwise the writer is closed
        // even when the run throws.
        using (record)
        {
            // Subscribed before the runner starts, so that the record holds the moves from the
            // start of its run.
            if (record is not null)
                game.Controller.MoveMade += record.Append;
            IHumanSeat seat = options.Monkey ? new Monkey(game, options.Seed) : new RandomPlayer(game, options.Seed);
            var runner = new AutoplayRunner(game, seat);
            var failure = runner.Run(options.Deals);
            return new SoakReport(options, runner.DealsStarted, failure, runner.GameSeconds, runner.LongestDealSeconds, clock.ElapsedMilliseconds, game.Controller.StateDigest());
        }
    }
}
