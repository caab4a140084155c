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
    private static readonly Move _closeMessage = new Move.CloseMessage(Seat.You);
    private static readonly Move _chooseTrump = new Move.ChooseTrump(Seat.You, TrumpPick.Clubs);
    private static readonly Move _answerDouble = new Move.AnswerDouble(Seat.You, PromptAnswer.Yes);
    private static readonly Move _answerSingleHand = new Move.AnswerSingleHand(Seat.You, PromptAnswer.Yes);
    private static readonly Move _closeScoreCard = new Move.CloseScoreCard(Seat.You);
    private static readonly Move _openLastTrick = new Move.OpenLastTrick(Seat.You);
    private static readonly Move _closeLastTrick = new Move.CloseLastTrick(Seat.You);
    private static readonly Move _skip = new Move.Skip(Seat.You);
    private static readonly Move _pass = new Move.Pass(Seat.You);
    private static readonly Move[] _declarations = [new Move.ShowPair(Seat.You), new Move.AskForTrump(Seat.You)];

    private readonly Random _random = new(seed);

    public void Act()
    {
        var gc = game.Controller;
        if (Legal(_closeMessage) && Chance(20))
            gc.Process(_closeMessage);
        if (Legal(_chooseTrump) && Chance(20))
            gc.Process(new Move.ChooseTrump(Seat.You, _picks[_random.Next(_picks.Length)]));
        if (Legal(_answerDouble) && Chance(40) && Answer() is { } doubled)
            gc.Process(new Move.AnswerDouble(Seat.You, doubled));
        if (Legal(_answerSingleHand) && Chance(40) && Answer() is { } single)
            gc.Process(new Move.AnswerSingleHand(Seat.You, single));
        if (Legal(_closeScoreCard) && Chance(20))
            gc.Process(_closeScoreCard);
        // Calls and cards are asked of the human with the input switch on; most frames it is off.
        if (!gc.input_enabled)
            return;
        if (gc.OfferedBid(Seat.You) is var bid and > 0)
        {
            if (Chance(10))
                gc.Process(Chance(3) ? new Move.Bid(Seat.You, bid) : _pass);
            return;
        }

        if (Chance(8))
            PlayCard();
    }

    private static List<Move.PlayCard> Cards(IReadOnlyList<Move> moves) => [.. moves.OfType<Move.PlayCard>()];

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

    /// <summary>A legal card, now and then after a declaration, a look at the last trick or a skip instead.</summary>
    private void PlayCard()
    {
        var gc = game.Controller;
        var cards = Cards(gc.LegalMoves(Seat.You));
        // A bid winner left with only his set-aside seventh card has no card to play until he asks for the trump.
        if (cards.Count == 0 && Declaration() is null)
            return;
        if (Chance(6) && Declaration() is { } declared)
        {
            gc.Process(declared);
            cards = Cards(gc.LegalMoves(Seat.You));
        }

        if (Chance(30) && Legal(_openLastTrick))
        {
            gc.Process(_openLastTrick);
            gc.Process(_closeLastTrick);
            return;
        }

        if (Legal(_skip) && Chance(10))
        {
            gc.Process(_skip);
            return;
        }

        if (cards.Count > 0)
            gc.Process(cards[_random.Next(cards.Count)]);
        else if (Declaration() is { } declaration)
            gc.Process(declaration);
    }

    /// <summary>The pair when it is on offer, else the trump asked for when it may be.</summary>
    private Move? Declaration() => Array.Find(_declarations, Legal);
}
