using TwentyNine.Autoplay;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Bench.Table;

/// <summary>
/// The table at its busiest, for the drawing benchmark: every card dealt, three cards of a
/// trick on the board waiting for the human's, the last trick's viewer open over them and the
/// table's texts shown. A seeded game is played forward headless to get there, with a random
/// player in the human's seat choosing among the legal moves; as the game then waits
/// for the human, the table stays as it is for as many frames as the benchmark draws.
/// </summary>
public static class BusiestTable
{
    public const int DefaultSeed = 29;

    private const float Frame = 0.05f;
    private const double GameTimeLimit = 3600;

    /// <summary>
    /// With a level other than Classic, the computer seats play at it from the first deal,
    /// and once the table is reached the game plays on by itself while the frames are timed:
    /// the written rules take the human's seat and the computer seats think off the main thread.
    /// </summary>
    public static EngineHost Reach(int seed, ComputerLevel level = ComputerLevel.Classic)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(ComputerLevels.PrefKey, (int)level);
        var game = new HeadlessGame(seed, settings: settings);
        var seat = new RandomPlayer(game, seed);
        var host = game.Host;
        while (!WaitsForTheHumansCard(game))
        {
            if (host.Time > GameTimeLimit)
                throw new InvalidOperationException($"Seed {seed} did not bring a trick waiting for the human's card within {GameTimeLimit} s of game time.");
            seat.Act();
            host.AdvanceToNextEvent(Frame);
        }

        game.Controller.Process(new Move.OpenLastTrick(Seat.You));
        while (host.Scene!.Tweens.Count > 0)
            host.AdvanceToNextEvent(Frame);
        if (level != ComputerLevel.Classic)
        {
            game.Controller.Process(new Move.CloseLastTrick(Seat.You));
            host.Provide(new ComputerThinking());
            host.Scene.Create("YourSeatAutoplay").AddComponent<YourSeatAutoplay>();
        }

        return host;
    }

    private static bool WaitsForTheHumansCard(HeadlessGame game)
    {
        var gc = game.Controller;
        return gc.input_enabled && gc.bidding_complete && !gc.singleHand && gc.cardsOnBoard.Count == 3
            && gc.last_hand_cards.Count > 0 && game.Host.Scene!.Tweens.Count == 0;
    }
}
