using TwentyNine.Autoplay;
using TwentyNine.Engine.Core;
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

    public static EngineHost Reach(int seed)
    {
        var game = new HeadlessGame(seed);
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
        return host;
    }

    private static bool WaitsForTheHumansCard(HeadlessGame game)
    {
        var gc = game.Controller;
        return gc.input_enabled && gc.bidding_complete && !gc.singleHand && gc.cardsOnBoard.Count == 3
            && gc.last_hand_cards.Count > 0 && game.Host.Scene!.Tweens.Count == 0;
    }
}
