using TwentyNine.Engine.Logging;

namespace TwentyNine.Autoplay;

public sealed record DealFailure(int Deal, string What);

/// <summary>
/// Plays deal after deal on the manual clock with something in the human's seat, checking
/// after every trick and every deal that no card is lost or doubled, that the scores stay
/// within -5 to 5, that the log holds no error and that every deal ends in time. Every move
/// is also made on a rule model of the same seed, which must accept it, and at every new
/// deal the table's rule state must read exactly as the model's.
/// </summary>
/// <param name="jumpIdleTime">Jump the clock to the next timer whenever nothing needs every
/// frame, as benchmarks do; by default every step is one frame, as in the window.</param>
/// <param name="checkRules">Check every move and every new deal against the rule model; the
/// benchmarks, which time the game itself, leave it out.</param>
public sealed class AutoplayRunner(HeadlessGame game, IHumanSeat seat, double maxGameSecondsPerDeal = 900, float frame = 0.05f, bool jumpIdleTime = false, bool checkRules = true)
{
    /// <summary>The lines logged since the last step, taken as they come: the kept log is too long to search every frame.</summary>
    private readonly List<string> _fresh = Collect(game.Log);

    private readonly RuleModelCheck? _model = checkRules ? new(game) : null;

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
        _fresh.Clear();
        while (DealsStarted < deals)
        {
            try
            {
                seat.Act();
                if (jumpIdleTime)
                    host.AdvanceToNextEvent(frame);
                else
                    host.Advance(frame);
            }
            catch (Exception e)
            {
                return new DealFailure(DealsStarted + 1, "exception: " + e);
            }

            if (_model?.FirstRefusal is { } refused)
                return new DealFailure(DealsStarted + 1, "the rule model refused a move the table made: " + refused);
            if (_fresh.Count > 0)
            {
                var bad = _fresh.FirstOrDefault(l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("error", StringComparison.OrdinalIgnoreCase) || RefusedComputerMove(l));
                var deals_now = _fresh.Count(l => l == "new Deal");
                _fresh.Clear();
                if (bad is not null)
                    return new DealFailure(DealsStarted + 1, "log: " + bad);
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
                    if (_model is not null && gc.StateText() != _model.Model.StateText())
                        return new DealFailure(DealsStarted, $"the table and the rule model disagree:{Environment.NewLine}{gc.StateText()}against{Environment.NewLine}{_model.Model.StateText()}");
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

    /// <summary>The human may try anything, but the computer seats must only ever make legal moves.</summary>
    private static bool RefusedComputerMove(string line) => line.StartsWith("Refused ", StringComparison.Ordinal)
        && !line.Contains("Seat = 1,", StringComparison.Ordinal) && !line.Contains("Seat = 1 }", StringComparison.Ordinal);

    private static List<string> Collect(DebugLog log)
    {
        var lines = new List<string>();
        log.Logged += lines.Add;
        return lines;
    }
}
