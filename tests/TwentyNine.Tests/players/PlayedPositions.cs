/*
 * Plays a recorded game, then replays its moves through the rule model to collect tables for other
 * tests. The same deals and seed are meant to give the same positions, so callers can rely on
 * fixed numbers.
 */
using TwentyNine.Game;
using TwentyNine.Soak;

namespace TwentyNine.Tests;

/// <summary>The tables a recorded game showed each computer seat as its card was asked for, by the rule model's snapshot.</summary>
public static class PlayedPositions
{
    public static List<(PlayState Table, int Seat)> Of(int deals, int seed)
    {
        var path = Path.Combine(Path.GetTempPath(), $"twentynine-positions-{seed}-{deals}-{Environment.ProcessId}.jsonl");
        try
        {
            Assert.Null(SoakRun.Play(new SoakOptions { Deals = deals, Seed = seed, RecordPath = path }).Failure);
            var record = GameRecordReader.Read(path, dropTornLastLine: false);
            var rules = new Rules(record.Seed);
            var positions = new List<(PlayState, int)>();
            foreach (var move in record.Moves)
            {
                // The snapshot comes before Apply, while the card to be played is still in the
                // seat's hand.
                if (move is Move.PlayCard { Seat: not Seat.You })
                    positions.Add((rules.Snapshot(), move.Seat));
                rules.Apply(move);
            }

            return positions;
        }
        finally
        {
            File.Delete(path);
        }
    }
}
