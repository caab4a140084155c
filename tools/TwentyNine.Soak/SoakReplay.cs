using System.Diagnostics;
using TwentyNine.Game;

namespace TwentyNine.Soak;

/// <summary>
/// Plays a game record back through the rule model alone: no table, no player, no clock. A
/// record that cannot be read, or whose move is illegal where it stands, stops the replay
/// with the line at fault rather than giving a different game.
/// </summary>
public static class SoakReplay
{
    /// <summary>The report of the replayed game, or null and what is wrong with the record.</summary>
    public static (SoakReport? Report, string? Error) Play(SoakOptions options)
    {
        var clock = Stopwatch.StartNew();
        GameRecord record;
        try
        {
            record = GameRecordReader.Read(options.ReplayPath!, dropTornLastLine: false);
        }
        catch (GameRecordException e)
        {
            return (null, $"{options.ReplayPath}: {e.Message}");
        }

        var rules = new Rules(record.Seed);
        for (var i = 0; i < record.Moves.Count; i++)
        {
            var move = record.Moves[i];
            if (rules.Refusal(move) is { } reason)
                return (null, $"{options.ReplayPath}: line {i + 2}: {MoveText.Write(move)} cannot be made here: {reason}");
            rules.Apply(move);
        }

        var replayed = options with { Seed = record.Seed };
        return (new SoakReport(replayed, rules.DealsEnded, null, 0, 0, clock.ElapsedMilliseconds, rules.StateDigest()), null);
    }
}
