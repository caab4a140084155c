using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>A deal's code gives back the deal: its cards in order, its turn and its score, on a new table.</summary>
public class DealCodeTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void CodesReadBackTheDealTheyWereWrittenFrom()
    {
        var random = new Random(4);
        var cards = GameController.GenerateDeck().Where(c => GameController.role_of(c) == GameController.CardRole.Play).ToList();
        foreach (var (turn, yours, theirs) in (ValueTuple<int, int, int>[])[(1, 0, 0), (2, -5, 5), (3, 5, -5), (4, -1, 3)])
        {
            TableRules.Shuffle(cards, random);
            var deal = new DealStart([.. cards], turn, yours, theirs);
            var code = DealCode.Write(deal);
            Assert.Matches("^([0-9A-Z]{5}-){5}[0-9A-Z*~$=]{2}$", code);
            var (read, error) = DealCode.Read(code.ToLowerInvariant().Replace("-", " ", StringComparison.Ordinal));
            Assert.Null(error);
            Assert.Equal(deal.Pack, read!.Pack);
            Assert.Equal((turn, yours, theirs), (read.Turn, read.YourScore, read.OpponentsScore));
        }
    }

    [Theory]
    [InlineData("ABCDE", "a deal code has 27 letters and digits, not 5")]
    [InlineData("00000-00000-00000-00000-0000U-00", "'U' is not a letter of deal codes")]
    [InlineData("00000-00000-00000-00000-00001-00", "the code is mistyped (its check letter does not agree)")]
    [InlineData("ZZZZZ-ZZZZZ-ZZZZZ-ZZZZZ-ZZZZZ-ZM", "the code stands for no deal")]
    public void ABadCodeSaysWhatIsWrong(string code, string error) => Assert.Equal(error, DealCode.Read(code).Error);

    [Fact]
    public void ATableOpenedFromADealsCodeDealsItAgain()
    {
        var game = new HeadlessGame(seed: 3, session: new GameSession(17, recordPath: null));
        var player = new RandomPlayer(game, 17);
        var gc = game.Controller;
        while (!(gc.DealNumber == 3 && gc.WhoActs() == new TurnNow(Seat.You, TurnKind.Call)))
        {
            player.Act();
            game.Host.AdvanceToNextEvent(Frame);
        }

        var code = game.Host.Scene!.FindObjectOfType<GameKeeper>()!.CodeOf(3)!;
        var again = new HeadlessGame(seed: 3, session: new GameSession(1, recordPath: null, firstDeal: DealCode.Read(code).Deal));
        while (again.Controller.WhoActs() != new TurnNow(Seat.You, TurnKind.Call))
            again.Host.AdvanceToNextEvent(Frame);
        for (var seat = Seat.You; seat <= Seat.East; seat++)
            Assert.Equal(gc.hand_strings(seat).Order(), again.Controller.hand_strings(seat).Order());
        Assert.Equal((gc.turn, gc.your_score, gc.opponents_score), (again.Controller.turn, again.Controller.your_score, again.Controller.opponents_score));
        Assert.True(again.Host.OptionalService<GameSession>()!.IsPractice(1));
    }
}
