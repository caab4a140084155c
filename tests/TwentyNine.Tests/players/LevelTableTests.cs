/*
 * Runs the game without a screen, with a random player in the human's seat, to test how the
 * computer level is stored, read and applied. The level goes through the settings store, and the
 * controller takes it up when a deal starts, not when it is written. A null result from the runner
 * means that the deals ended without a failure.
 */
using TwentyNine.Autoplay;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The animated table plays whole deals at each level, every move checked against the rule model.</summary>
public sealed class LevelTableTests
{
    [Theory]
    [InlineData(ComputerLevel.Fair, 40)]
    [InlineData(ComputerLevel.Expert, 12)]
    public void TheTablePlaysWholeDealsAtTheLevel(ComputerLevel level, int deals)
    {
        var settings = new MemorySettingsStore();
        // The level is written before the game is built, so the first deal already uses it.
        ComputerLevels.Write(settings, level);
        var game = new HeadlessGame(seed: 21, settings: settings);
        var failure = new AutoplayRunner(game, new RandomPlayer(game, 21)).Run(deals);
        Assert.Null(failure);
        Assert.Equal(level, game.Controller.Level);
        Assert.Contains("Computer players: " + level, game.Log.Lines);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("first legal card", StringComparison.Ordinal));
    }

    [Fact]
    public void ALevelChosenMidDealTakesOverAtTheNextDeal()
    {
        var game = new HeadlessGame(seed: 5);
        var runner = new AutoplayRunner(game, new RandomPlayer(game, 5));
        Assert.Null(runner.Run(1));
        ComputerLevels.Write(game.Settings, ComputerLevel.Expert);
        // The new level is stored by now, but the controller must keep the old one until another
        // deal begins.
        Assert.Equal(ComputerLevel.Classic, game.Controller.Level);
        Assert.Null(runner.Run(2));
        Assert.Equal(ComputerLevel.Expert, game.Controller.Level);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(99)]
    public void AnUnknownLevelReadsAsClassic(int stored)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(ComputerLevels.PrefKey, stored);
        Assert.Equal(ComputerLevel.Classic, ComputerLevels.Read(settings));
        Assert.Equal(ComputerLevel.Classic, ComputerLevels.Read(new MemorySettingsStore()));
    }
}
