using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The rule model in spots the animated table reaches only rarely.</summary>
public sealed class RuleModelTests
{
    /// <summary>
    /// A human bid winner who never asked for the trump leads the last trick with only his
    /// seventh card, still on the pile: he asks for the trump while the seventh trick,
    /// already counted, still lies on the board, and then plays the card.
    /// </summary>
    [Fact]
    public void TheHumanAsksForTheTrumpToLeadHisSeventhCardAtTheLastTrick()
    {
        for (var seed = 0; seed < 4000; seed++)
        {
            var rules = new Rules(seed);
            if (PlayToTheLastLead(rules) is not { } table)
                continue;
            Assert.Empty(rules.LegalMoves(Seat.You).OfType<Move.PlayCard>());
            Assert.Null(rules.Refusal(new Move.AskForTrump(Seat.You)));
            rules.Apply(new Move.AskForTrump(Seat.You));
            rules.Apply(new Move.PlayCard(Seat.You, table.Aside));
            return;
        }

        Assert.Fail("no seed led to the spot");
    }

    /// <summary>
    /// The first deal played with the human bidding 16 and choosing the seventh card, every
    /// seat playing its first legal card and nobody asking for the trump; the table as the
    /// human is to lead the last trick with the seventh card still aside, or null.
    /// </summary>
    private static PlayState? PlayToTheLastLead(Rules rules)
    {
        while (rules.DealNumber == 1)
        {
            var (what, seat) = rules.Awaited();
            switch (what)
            {
                case Awaiting.Call:
                    rules.Apply(seat == Seat.You ? new Move.Bid(seat, rules.CallValue) : new Move.Pass(seat));
                    break;
                case Awaiting.Trump:
                    rules.Apply(new Move.ChooseTrump(seat, TrumpPick.SeventhCard));
                    break;
                case Awaiting.Double:
                    rules.Apply(new Move.AnswerDouble(seat, PromptAnswer.No));
                    break;
                case Awaiting.SingleHand:
                    rules.Apply(new Move.AnswerSingleHand(seat, PromptAnswer.No));
                    break;
                case Awaiting.Card:
                    var table = rules.Snapshot();
                    if (seat == Seat.You && table.BidWinner == Seat.You && table.Aside != "" && table.Tricks.Count == 7)
                        return table;
                    if (rules.LegalMoves(seat).OfType<Move.PlayCard>().FirstOrDefault() is not { } card)
                        return null;
                    rules.Apply(card);
                    break;
                default:
                    return null;
            }
        }

        return null;
    }
}
