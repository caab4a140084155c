using TwentyNine.Game;

namespace TwentyNine.Autoplay;

/// <summary>Something that sits in the human's seat and acts once per frame.</summary>
public interface IHumanSeat
{
    void Act();
}

/// <summary>
/// Plays the human's seat at random from a seeded source, choosing only among the moves the
/// rules offer it: bids and passes, any trump, any answer to the prompts (or none, letting the
/// countdowns run out), legal cards, now and then a declaration, a look at the last trick or a
/// skip once the deal is decided.
/// </summary>
public sealed class RandomPlayer(HeadlessGame game, int seed) : IHumanSeat
{
    private static readonly TrumpPick[] _picks = Enum.GetValues<TrumpPick>();

    private readonly Random _random = new(seed);

    public void Act()
    {
        var gc = game.Controller;
        if (Legal(new Move.CloseMessage(Seat.You)) && Chance(20))
            gc.Process(new Move.CloseMessage(Seat.You));
        if (Legal(new Move.ChooseTrump(Seat.You, TrumpPick.Clubs)) && Chance(20))
            gc.Process(new Move.ChooseTrump(Seat.You, _picks[_random.Next(_picks.Length)]));
        if (Legal(new Move.AnswerDouble(Seat.You, PromptAnswer.Yes)) && Chance(40) && Answer() is { } doubled)
            gc.Process(new Move.AnswerDouble(Seat.You, doubled));
        if (Legal(new Move.AnswerSingleHand(Seat.You, PromptAnswer.Yes)) && Chance(40) && Answer() is { } single)
            gc.Process(new Move.AnswerSingleHand(Seat.You, single));
        if (Legal(new Move.CloseScoreCard(Seat.You)) && Chance(20))
            gc.Process(new Move.CloseScoreCard(Seat.You));
        var moves = gc.LegalMoves(Seat.You);
        if (moves.OfType<Move.Bid>().FirstOrDefault() is { } bid)
        {
            if (Chance(10))
                gc.Process(Chance(3) ? bid : new Move.Pass(Seat.You));
            return;
        }

        var cards = moves.OfType<Move.PlayCard>().ToList();
        if (cards.Count > 0 && Chance(8))
            PlayCard(cards);
    }

    private bool Legal(Move move) => game.Controller.Refusal(move) is null;

    private bool Chance(int oneIn) => _random.Next(oneIn) == 0;

    /// <summary>Yes, no, or wait and answer later; sometimes nothing, so the time runs out.</summary>
    private PromptAnswer? Answer() => _random.Next(5) switch
    {
        0 => PromptAnswer.Yes,
        1 => PromptAnswer.No,
        2 => PromptAnswer.Wait,
        _ => null,
    };

    private void PlayCard(List<Move.PlayCard> cards)
    {
        var gc = game.Controller;
        if (Chance(6) && Declaration() is { } declared)
        {
            gc.Process(declared);
            cards = gc.LegalMoves(Seat.You).OfType<Move.PlayCard>().ToList();
        }

        if (Chance(30) && Legal(new Move.OpenLastTrick(Seat.You)))
        {
            gc.Process(new Move.OpenLastTrick(Seat.You));
            gc.Process(new Move.CloseLastTrick(Seat.You));
            return;
        }

        if (Legal(new Move.Skip(Seat.You)) && Chance(10))
        {
            gc.Process(new Move.Skip(Seat.You));
            return;
        }

        if (cards.Count > 0)
            gc.Process(cards[_random.Next(cards.Count)]);
        else if (Declaration() is { } declaration)
            gc.Process(declaration);
    }

    /// <summary>The pair when it is on offer, else the trump asked for when it may be.</summary>
    private Move? Declaration()
    {
        Move[] tries = [new Move.ShowPair(Seat.You), new Move.AskForTrump(Seat.You)];
        return tries.FirstOrDefault(Legal);
    }
}
