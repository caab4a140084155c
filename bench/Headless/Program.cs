using System.Diagnostics;
using System.Globalization;
using TwentyNine.Autoplay;

// Plays whole deals headless with a random player in the human's seat, the clock jumping to
// the next timer whenever nothing needs every frame, and prints one JSON line: deals a second,
// bytes allocated a deal and game seconds a deal.
var deals = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5000;

// The runtime optimises the game's code as it gets hot, on the same core: as many deals again
// are played first, on a game of their own, so that the figures are for the optimised code.
Play(seed: 1, deals);

var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
var clock = Stopwatch.StartNew();
var gameSeconds = Play(seed: 29, deals);
clock.Stop();
var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $$"""{"deals":{{deals}},"deals_per_s":{{deals / clock.Elapsed.TotalSeconds:0}},"alloc_bytes_per_deal":{{allocated / deals}},"game_s_per_deal":{{gameSeconds / deals:0.0}}}"""));
return 0;

static double Play(int seed, int deals)
{
    var game = new HeadlessGame(seed);
    var runner = new AutoplayRunner(game, new RandomPlayer(game, seed), jumpIdleTime: true, checkRules: false);
    if (runner.Run(deals) is { } failure)
        throw new InvalidOperationException($"Deal {failure.Deal} failed: {failure.What}");
    return runner.GameSeconds;
}
