namespace TwentyNine.Game;

/// <summary>
/// The choices before the play for a seat with no player of its own (the arena's seats, your
/// seat at autoplay): the written valuation of the hand against the value asked, the written
/// trump, and no to every double and single-hand offer.
/// </summary>
public static class WrittenCalls
{
    public static Move Call(int seat, IReadOnlyList<string> hand, int value) =>
        TableRules.Cards.calcualte_max_bid([.. hand]) >= value ? new Move.Bid(seat, value) : new Move.Pass(seat);

    public static Move Trump(int seat, IReadOnlyList<string> hand, int bidValue) =>
        new Move.ChooseTrump(seat, (TrumpPick)TableRules.Cards.find_best_color([.. hand], bidValue));

    public static Move Double(int seat) => new Move.AnswerDouble(seat, PromptAnswer.No);

    public static Move SingleHand(int seat) => new Move.AnswerSingleHand(seat, PromptAnswer.No);
}
