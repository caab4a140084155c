namespace TwentyNine.Game;

/// <summary>
/// The choices before the play for a seat with no player of its own (the arena's seats, your
/// seat at autoplay): the written valuation of the hand against the value asked, the written
/// trump, and no to every double and single-hand offer.
/// </summary>
public static class WrittenCalls
{
    public static Move Call(int seat, IReadOnlyList<string> hand, int value) => Call(seat, MaxBid(hand), value);

    /// <summary>The call for a hand whose written valuation is <paramref name="maxBid"/>: a seat that calls again need not value its cards again.</summary>
    public static Move Call(int seat, int maxBid, int value) => maxBid >= value ? new Move.Bid(seat, value) : new Move.Pass(seat);

    /// <summary>The highest bid the written valuation makes on the hand.</summary>
    public static int MaxBid(IReadOnlyList<string> hand) => TableRules.Cards.calcualte_max_bid([.. hand]);

    public static Move Trump(int seat, IReadOnlyList<string> hand, int bidValue) =>
        new Move.ChooseTrump(seat, (TrumpPick)TableRules.Cards.find_best_color([.. hand], bidValue));

    public static Move Double(int seat) => new Move.AnswerDouble(seat, PromptAnswer.No);

    public static Move SingleHand(int seat) => new Move.AnswerSingleHand(seat, PromptAnswer.No);
}
