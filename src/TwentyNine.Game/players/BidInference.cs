namespace TwentyNine.Game;

/// <summary>
/// What the calls say about the hidden cards. The computer seats bid by the written valuation
/// of their first four cards, so a world where a seat that bid 20 holds a hand valued at 16,
/// or where a seat passed a bid its hand was worth, is one the table is unlikely to be in.
/// The human's calls follow no known rule and weigh nothing.
/// </summary>
public static class BidInference
{
    /// <summary>The weight of each call a world fails to explain.</summary>
    public const double Unlikely = 0.2;

    public static double Likelihood(SeatView view, IReadOnlyList<string>[] firstBlocks)
    {
        var weight = 1.0;
        var caps = new int[5];
        foreach (var call in view.Calls)
        {
            if (call.Seat == view.Seat || call.Seat == Seat.You)
                continue;
            if (caps[call.Seat] == 0)
                caps[call.Seat] = TableRules.Cards.calcualte_max_bid([.. firstBlocks[call.Seat]]);
            if (!Explains(caps[call.Seat], call, view))
                weight *= Unlikely;
        }

        return weight;
    }

    /// <summary>
    /// A bid is explained by a valuation at least as high, or by the rule that keeps a seat
    /// bidding under 20 when the other side stands one point from its set; a pass by a lower
    /// valuation, or by one that would only have outbid the partner by a point or two.
    /// </summary>
    private static bool Explains(int cap, BidCall call, SeatView view)
    {
        if (call.Bid)
        {
            var theirs = call.Seat is Seat.West or Seat.East ? view.YourScore : view.OpponentsScore;
            return cap >= call.Value || (theirs == 5 && call.Value < 20);
        }

        return cap < call.Value || cap - call.Value < 2;
    }
}
