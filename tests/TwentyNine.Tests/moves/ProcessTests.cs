using TwentyNine.Autoplay;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>One entry for every move: what it refuses, what it records, and who goes through it.</summary>
public class ProcessTests
{
    [Fact]
    public void AnIllegalMoveIsRefusedWithItsReasonLoggedAndChangesNothing()
    {
        var game = new HeadlessGame(seed: 3);
        var gc = game.Controller;
        var made = new List<Move>();
        gc.MoveMade += made.Add;
        var before = gc.StateText();
        Move[] illegal = [new Move.PlayCard(Seat.You, gc.your_cards_string[0]), new Move.Skip(Seat.You), new Move.Bid(Seat.West, 17), new Move.CloseScoreCard(Seat.You)];
        foreach (var move in illegal)
        {
            Assert.NotNull(gc.Refusal(move));
            Assert.False(gc.Process(move));
            Assert.Contains($"Refused {move}: {gc.Refusal(move)}", game.Log.Lines);
        }

        Assert.Empty(made);
        Assert.Equal(before, gc.StateText());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void ABadSeatIsAFaultNotASeat(int seat)
    {
        var gc = new HeadlessGame(seed: 3).Controller;
        Assert.Throws<ArgumentOutOfRangeException>(() => gc.LegalMoves(seat));
        Assert.Throws<ArgumentOutOfRangeException>(() => gc.Process(new Move.Pass(seat)));
        Assert.Throws<ArgumentOutOfRangeException>(() => gc.hand_strings(seat));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Rules(3).LegalMoves(seat));
    }

    [Fact]
    public void AtTheHumansCallTheLegalMovesAreTheOfferedBidAndPassAndTheInputSwitchSaysWhy()
    {
        // The first deal of a game opens with the human.
        var game = new HeadlessGame(seed: 3);
        var gc = game.Controller;
        Assert.True(game.Host.RunUntil(() => gc.OfferedBid(Seat.You) != 0, 30));
        Assert.Equal([new Move.Bid(Seat.You, 16), new Move.Pass(Seat.You)], gc.LegalMoves(Seat.You));
        Assert.Equal(gc.LegalMoves(Seat.You), new Rules(3).LegalMoves(Seat.You));
        Assert.Contains("Input on: your call", game.Log.Lines);
        Assert.All([Seat.West, Seat.Partner, Seat.East], seat => Assert.Empty(gc.LegalMoves(seat)));
    }

    /// <summary>Every call and card the log shows was a move of the record, for all four seats.</summary>
    [Fact]
    public void EveryCallAndCardOfEverySeatGoesThroughProcess()
    {
        var game = new HeadlessGame(seed: 17);
        var made = new List<Move>();
        game.Controller.MoveMade += made.Add;
        Assert.Null(new AutoplayRunner(game, new RandomPlayer(game, 17)).Run(12));
        var log = game.Log.Lines.ToList();
        foreach (var seat in (int[])[Seat.You, Seat.West, Seat.Partner, Seat.East])
        {
            var name = GameController.player_names[seat - 1];
            var plays = log.Count(l => l.StartsWith(GameController.plays_line(seat, ""), StringComparison.Ordinal));
            Assert.Equal(plays, made.Count(m => m is Move.PlayCard p && p.Seat == seat));
            Assert.Equal(log.Count(l => l.StartsWith(name + (seat == 1 ? " bid " : " bids "), StringComparison.Ordinal)), made.Count(m => m is Move.Bid b && b.Seat == seat));
            Assert.Equal(log.Count(l => l == name + (seat == 1 ? " pass" : " passes")), made.Count(m => m is Move.Pass p && p.Seat == seat));
        }

        Assert.Contains(made, m => m.Seat != Seat.You && m is Move.ChooseTrump);
        Assert.Contains(made, m => m.Seat != Seat.You && m is Move.AnswerSingleHand);
    }
}
