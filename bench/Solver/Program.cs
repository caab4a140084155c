using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using TwentyNine.Game;
using TwentyNine.Game.Search;

// Solves whole random deals from their first lead and prints one JSON line: the time and
// nodes of the deal's value, and the time of the value of every first action, which the
// expert player asks for in each world it samples. Run it on one core:
// taskset -c 0 dotnet run -c Release --project bench/Solver -- --deals 500 --seed 1
var deals = Option(args, "--deals", 500);
var seed = Option(args, "--seed", 1);

// Each kind of call gets its own solver and its own pass over the deals, so neither finds the
// other's entries in its table or in the caches.
var solver = new PlaySolver();
var actionSolver = new PlaySolver();
var results = new List<(PlayAction, int)>();
var warmUp = new Random(seed ^ 0x5EED);
for (var i = 0; i < 20; i++)
{
    var position = Deal(warmUp);
    solver.Solve(position);
    actionSolver.SolveActions(position, results);
}

var random = new Random(seed);
var positions = Enumerable.Range(0, deals).Select(_ => Deal(random)).ToList();
var solveMs = new List<double>();
var nodes = new List<double>();
var actionsMs = new List<double>();
var clock = new Stopwatch();
foreach (var position in positions)
{
    clock.Restart();
    solver.Solve(position);
    solveMs.Add(clock.Elapsed.TotalMilliseconds);
    nodes.Add(solver.Nodes);
}

foreach (var position in positions)
{
    clock.Restart();
    actionSolver.SolveActions(position, results);
    actionsMs.Add(clock.Elapsed.TotalMilliseconds);
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $$"""{"deals":{{deals}},"median_ms":{{Percentile(solveMs, 0.5):0.00}},"p90_ms":{{Percentile(solveMs, 0.9):0.00}},"p99_ms":{{Percentile(solveMs, 0.99):0.00}},"max_ms":{{Percentile(solveMs, 1):0.00}},"median_nodes":{{Percentile(nodes, 0.5):0}},"actions_median_ms":{{Percentile(actionsMs, 0.5):0.00}},"actions_p99_ms":{{Percentile(actionsMs, 0.99):0.00}}}"""));
return 0;

// Eight cards a seat; the bid winner names its longest suit, and one deal in ten sets a trump aside.
static PlayPosition Deal(Random random)
{
    var cards = Enumerable.Range(0, 32).ToList();
    TableRules.Shuffle(cards, random);
    Span<uint> hands = stackalloc uint[4];
    for (var i = 0; i < 32; i++)
        hands[i / 8] |= Cards32.Bit(cards[i]);
    var bidWinner = random.Next(4);
    var trump = 0;
    for (var suit = 1; suit < 4; suit++)
    {
        if (BitOperations.PopCount(hands[bidWinner] & Cards32.SuitMask(suit)) > BitOperations.PopCount(hands[bidWinner] & Cards32.SuitMask(trump)))
            trump = suit;
    }

    var bidValue = random.Next(16, 21);
    var aside = -1;
    if (random.Next(10) == 0)
    {
        var trumps = hands[bidWinner] & Cards32.SuitMask(trump);
        for (var skip = random.Next(BitOperations.PopCount(trumps)); skip > 0; skip--)
            trumps &= trumps - 1;
        aside = Cards32.First(trumps);
        hands[bidWinner] &= ~Cards32.Bit(aside);
    }

    return PlayPosition.Start(new PlayContract(bidWinner, bidValue, trump), hands, (bidWinner + 1) & 3, aside);
}

static double Percentile(List<double> values, double share)
{
    var sorted = values.Order().ToList();
    return sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Count) - 1)];
}

static int Option(string[] args, string name, int fallback)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
}
