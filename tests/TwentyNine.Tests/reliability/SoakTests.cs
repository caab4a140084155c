using System.Diagnostics;
using TwentyNine.Autoplay;
using TwentyNine.Soak;

namespace TwentyNine.Tests;

public class SoakTests
{
    [Fact]
    public void GoodFlagsAreRead()
    {
        var (options, error) = SoakCommandLine.Parse(["--deals", "20", "--seed=-7", "--monkey"], clockSeed: 99);
        Assert.Null(error);
        Assert.Equal((20, -7, true, false), (options!.Deals, options.Seed, options.Monkey, options.ShowHelp));
        var plain = SoakCommandLine.Parse(["--deals=5"], clockSeed: 99).Options!;
        Assert.Equal((5, 99, false), (plain.Deals, plain.Seed, plain.Monkey));
        Assert.True(SoakCommandLine.Parse(["--help"], 1).Options!.ShowHelp);
    }

    [Theory]
    [InlineData("Unknown option '--fast'", "--deals", "5", "--fast")]
    [InlineData("Unknown option '5'", "5")]
    [InlineData("--deals needs a value", "--deals")]
    [InlineData("--deals needs a whole number, not 'many'", "--deals", "many")]
    [InlineData("--deals needs a number of deals from 1 to 10000000, not '0'", "--deals", "0")]
    [InlineData("--deals needs a whole number, not '99999999999'", "--deals", "99999999999")]
    [InlineData("--seed needs a whole number, not '1.5'", "--deals", "5", "--seed", "1.5")]
    [InlineData("--monkey takes no value", "--deals", "5", "--monkey=yes")]
    [InlineData("--deals is needed", "--seed", "3")]
    public void BadFlagsSayWhatIsWrong(string message, params string[] args)
    {
        var (options, error) = SoakCommandLine.Parse(args, clockSeed: 1);
        Assert.Null(options);
        Assert.StartsWith(message, error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShortRunPassesAndReportsItsFigures(bool monkey)
    {
        var report = SoakRun.Play(new SoakOptions { Deals = 4, Seed = 11, Monkey = monkey });
        Assert.Null(report.Failure);
        Assert.Null(report.Reproduction());
        Assert.Equal(4, report.Deals);
        Assert.True(report.GameSeconds > 4 * 10 && report.LongestDealSeconds > 10);
        Assert.Matches("""^\{"seed":11,"monkey":(true|false),"deals":4,"failures":0,"game_seconds":[0-9]+\.[0-9],"longest_deal_seconds":[0-9]+\.[0-9],"wall_ms":[0-9]+,"digest":"[0-9a-f]{64}"\}$""", report.ToJson());
    }

    [Fact]
    public void AFailureNamesTheDealAndTheCommandThatReplaysIt()
    {
        var options = new SoakOptions { Deals = 100, Seed = 42, Monkey = true };
        var report = new SoakReport(options, 6, new DealFailure(7, "cards nowhere: SJ"), 400, 90, 12, "");
        Assert.Equal(1, report.Failures);
        Assert.Contains("\"failures\":1", report.ToJson(), StringComparison.Ordinal);
        var text = report.Reproduction()!;
        Assert.StartsWith("Deal 7 of seed 42 failed: cards nowhere: SJ", text, StringComparison.Ordinal);
        Assert.EndsWith("-- --seed 42 --deals 7 --monkey", text, StringComparison.Ordinal);
    }

    [Fact]
    public void ACardLostFromAHandFailsTheDealItWasLostIn()
    {
        var game = new HeadlessGame(seed: 8);
        var failure = new AutoplayRunner(game, new CardThief(game, new RandomPlayer(game, 8), inDeal: 2)).Run(5);
        Assert.NotNull(failure);
        Assert.Equal(2, failure.Deal);
    }

    [Fact]
    public void AnExceptionInTheHumansSeatIsAFailureNotACrash()
    {
        var game = new HeadlessGame(seed: 8);
        var failure = new AutoplayRunner(game, new ThrowingSeat(game)).Run(2);
        Assert.NotNull(failure);
        Assert.Equal(1, failure.Deal);
        Assert.StartsWith("exception: System.InvalidOperationException: the seat broke", failure.What, StringComparison.Ordinal);
    }

    [Fact]
    public void TheCommandPrintsOneJsonLineOrItsUsage()
    {
        var (code, stdout, stderr) = RunSoak("--deals", "2", "--seed", "5");
        Assert.Equal(0, code);
        Assert.Matches("""^\{"seed":5,"monkey":false,"deals":2,"failures":0,.*\}\r?\n$""", stdout);
        Assert.Equal("", stderr);

        (code, stdout, stderr) = RunSoak("--deals", "-1");
        Assert.Equal(SoakCommandLine.UsageExitCode, code);
        Assert.Equal("", stdout);
        Assert.StartsWith("TwentyNine.Soak: --deals needs a number of deals", stderr, StringComparison.Ordinal);
        Assert.Contains("Usage: TwentyNine.Soak", stderr, StringComparison.Ordinal);
    }

    private static (int Code, string Stdout, string Stderr) RunSoak(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(SoakRun).Assembly.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, stdout, stderr.Result);
    }

    /// <summary>Plays like the given seat, but in the given deal takes a card out of West's hand once the bidding is over.</summary>
    private sealed class CardThief(HeadlessGame game, IHumanSeat player, int inDeal) : IHumanSeat
    {
        private bool _stolen;

        public void Act()
        {
            player.Act();
            var gc = game.Controller;
            if (_stolen || game.Log.Lines.Count(l => l == "new Deal") != inDeal - 1 || !gc.bidding_complete || gc.west_cards_string.Count < 8)
                return;
            gc.west_cards_string.RemoveAt(0);
            _stolen = true;
        }
    }

    private sealed class ThrowingSeat(HeadlessGame game) : IHumanSeat
    {
        public void Act()
        {
            if (game.Controller.input_enabled)
                throw new InvalidOperationException("the seat broke");
        }
    }
}
