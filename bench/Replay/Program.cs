using System.Diagnostics;
using System.Globalization;
using TwentyNine.Autoplay;
using TwentyNine.Game;

// Records a long game headless (the random player in the human's seat), then replays its
// record by the rules alone, as resuming a saved game does, and prints one JSON line: the
// median of five replays after an unmeasured one, and how that time splits between reading
// the file and making the moves.
var deals = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10_000;
var path = args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), $"twentynine-replay-{deals}.jsonl");
if (!File.Exists(path))
    Record(path, deals);

Replay(path);
var reads = new List<double>();
var rules = new List<double>();
var totals = new List<double>();
var moves = 0;
for (var i = 0; i < 5; i++)
{
    var (read, made, total, count) = Replay(path);
    (moves, _) = (count, 0);
    reads.Add(read);
    rules.Add(made);
    totals.Add(total);
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $$"""{"deals":{{deals}},"moves":{{moves}},"replay_ms":{{Median(totals):0.0}},"read_ms":{{Median(reads):0.0}},"rules_ms":{{Median(rules):0.0}}}"""));
return 0;

static void Record(string path, int deals)
{
    var game = new HeadlessGame(seed: 29);
    using var record = new GameRecordWriter(path, seed: 29);
    game.Controller.MoveMade += record.Append;
    var runner = new AutoplayRunner(game, new RandomPlayer(game, 29), jumpIdleTime: true, checkRules: false);
    if (runner.Run(deals) is { } failure)
        throw new InvalidOperationException($"Deal {failure.Deal} failed: {failure.What}");
}

static (double Read, double Rules, double Total, int Moves) Replay(string path)
{
    var clock = Stopwatch.StartNew();
    var record = GameRecordReader.Read(path, dropTornLastLine: false);
    var read = clock.Elapsed.TotalMilliseconds;
    var rules = new Rules(record.Seed);
    foreach (var move in record.Moves)
    {
        if (!rules.TryApply(move, out var reason))
            throw new InvalidOperationException($"{move} refused: {reason}");
    }

    var total = clock.Elapsed.TotalMilliseconds;
    return (read, total - read, total, record.Moves.Count);
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    return sorted[sorted.Count / 2];
}
