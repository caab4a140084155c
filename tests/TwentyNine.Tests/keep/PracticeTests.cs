using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>A card taken back and a deal played again are the game replayed to the moment before: the same state, and the deal marked practice.</summary>
public sealed class PracticeTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly string _folder = Directory.CreateTempSubdirectory("practice").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TakingBackACardStandsTheTableWhereItStoodBeforeTheCard()
    {
        var game = new HeadlessGame(seed: 3, session: new GameSession(8, Path.Combine(_folder, SavedGame.FileName)));
        var player = new RandomPlayer(game, 8);
        var gc = game.Controller;
        string? before = null;
        var played = 0;
        for (var step = 0; ; step++)
        {
            Assert.True(step < 400_000, "the human never played a card into a trick that stayed on the board");
            if (gc.DealNumber >= 2 && gc.YourCardTurn && gc.cardsOnBoard.Count > 0)
                (before, played) = (gc.StateDigest(), gc.your_cards.Count);
            player.Act();
            game.Host.AdvanceToNextEvent(Frame);
            if (before is not null && gc.your_cards.Count < played && Keeper(game).CanTakeBack)
                break;
        }

        var deal = gc.DealNumber;
        Keeper(game).TakeBack();
        gc = Rebuilt(game);
        for (var step = 0; !gc.YourCardTurn; step++)
        {
            Assert.True(step < 100_000, "the card taken back was never the human's to play again");
            game.Host.AdvanceToNextEvent(Frame);
        }

        Assert.Equal(before, gc.StateDigest());
        Assert.Contains(deal, game.Host.OptionalService<GameSession>()!.PracticeDeals);
    }

    [Fact]
    public void ADealPlayedAgainBeginsWithTheSameCardsTurnAndScore()
    {
        var game = new HeadlessGame(seed: 3, session: new GameSession(12, Path.Combine(_folder, SavedGame.FileName)));
        var player = new RandomPlayer(game, 12);
        var gc = game.Controller;
        var starts = new Dictionary<int, string>();
        for (var step = 0; !(gc.DealNumber >= 3 && gc.Host.Scene!.FindObjectOfType<scCloseScript>()!.is_open); step++)
        {
            Assert.True(step < 400_000, "the third deal was never scored");
            if (gc.WhoActs() == new TurnNow(Seat.You, TurnKind.Call))
                starts.TryAdd(gc.DealNumber, gc.StateDigest());
            player.Act();
            game.Host.AdvanceToNextEvent(Frame);
        }

        var deal = gc.DealNumber;
        Keeper(game).PlayDealAgain();
        gc = Rebuilt(game);
        for (var step = 0; gc.WhoActs() != new TurnNow(Seat.You, TurnKind.Call); step++)
        {
            Assert.True(step < 100_000, "the deal played again never came to the human's first call");
            game.Host.AdvanceToNextEvent(Frame);
        }

        Assert.Equal(deal, gc.DealNumber);
        Assert.Equal(starts[deal], gc.StateDigest());
        Assert.Contains(deal, game.Host.OptionalService<GameSession>()!.PracticeDeals);

        // Played out, the practice deal is not counted; the deal after it is.
        var counted = StatisticsBook.Of(game.Host).Figures[Figure.DealsPlayed];
        player = new RandomPlayer(game, 13);
        for (var step = 0; gc.DealNumber == deal; step++)
        {
            Assert.True(step < 400_000, "the practice deal never ended");
            player.Act();
            game.Host.AdvanceToNextEvent(Frame);
        }

        Assert.Equal(counted, StatisticsBook.Of(game.Host).Figures[Figure.DealsPlayed]);
        for (var step = 0; gc.DealNumber == deal + 1; step++)
        {
            Assert.True(step < 400_000, "the deal after the practice deal never ended");
            player.Act();
            game.Host.AdvanceToNextEvent(Frame);
        }

        Assert.Equal(counted + 1, StatisticsBook.Of(game.Host).Figures[Figure.DealsPlayed]);
    }

    private static GameKeeper Keeper(HeadlessGame game) => game.Host.Scene!.FindObjectOfType<GameKeeper>()!;

    /// <summary>The new table the rebuild opened, once its replay is done.</summary>
    private static GameController Rebuilt(HeadlessGame game)
    {
        for (var step = 0; step < 2 || GameKeeper.Replaying(game.Host); step++)
        {
            Assert.True(step < 400_000, "the replay never ended");
            game.Host.AdvanceToNextEvent(Frame);
        }

        return game.Host.Scene!.FindObjectOfType<GameController>()!;
    }
}
