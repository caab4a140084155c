namespace TwentyNine.Autoplay;

public sealed record DealFailure(int Deal, string What);

/// <summary>
/// Plays deal after deal on the manual clock with something in the human's seat, checking
/// after every trick and every deal that no card is lost or doubled, that the scores stay
/// within -5 to 5, that the log holds no error and that every deal ends in time.
/// </summary>
public sealed class AutoplayRunner(HeadlessGame game, IHumanSeat seat, double maxGameSecondsPerDeal = 900, float frame = 0.05f)
{
    public int DealsStarted { get; private set; }

    public double GameSeconds => game.Host.Time;

    /// <summary>The game time of the longest deal so far: how close the runs come to the bound.</summary>
    public double LongestDealSeconds { get; private set; }

    /// <summary>Runs until the given number of deals have ended; returns the first failure, or null.</summary>
    public DealFailure? Run(int deals)
    {
        var gc = game.Controller;
        var host = game.Host;
        var seenDeals = 0L;
        var tricks = gc.hand_cnt;
        var dealStart = host.Time;
        var logged = game.Log.Count;
        while (DealsStarted < deals)
        {
            try
            {
                seat.Act();
                host.Advance(frame);
            }
            catch (Exception e)
            {
                return new DealFailure(DealsStarted + 1, "exception: " + e);
            }

            if (game.Log.Count != logged)
            {
                var fresh = game.Log.Lines.TakeLast((int)Math.Min(game.Log.Count - logged, TwentyNine.Engine.Logging.DebugLog.KeptLines)).ToList();
                logged = game.Log.Count;
                if (fresh.FirstOrDefault(l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("error", StringComparison.OrdinalIgnoreCase)) is { } bad)
                    return new DealFailure(DealsStarted + 1, "log: " + bad);
                var deals_now = fresh.Count(l => l == "new Deal");
                if (deals_now > 0)
                {
                    seenDeals += deals_now;
                    DealsStarted = (int)seenDeals;
                    LongestDealSeconds = Math.Max(LongestDealSeconds, host.Time - dealStart);
                    dealStart = host.Time;
                    if (gc.your_score is < -5 or > 5 || gc.opponents_score is < -5 or > 5)
                        return new DealFailure(DealsStarted, $"score out of range: {gc.your_score} : {gc.opponents_score}");
                    if (PackCheck.Problem(gc) is { } gathered)
                        return new DealFailure(DealsStarted, "the next pack: " + gathered);
                }
            }

            if (gc.hand_cnt != tricks)
            {
                tricks = gc.hand_cnt;
                if (PackCheck.Problem(gc) is { } problem)
                    return new DealFailure(DealsStarted + 1, problem);
            }

            if (host.Time - dealStart > maxGameSecondsPerDeal)
                return new DealFailure(DealsStarted + 1, $"the deal did not end within {maxGameSecondsPerDeal} s of game time; last log: {string.Join(" | ", game.Log.Lines.TakeLast(10))}");
        }

        return PackCheck.Problem(gc) is { } end ? new DealFailure(DealsStarted, end) : null;
    }
}
