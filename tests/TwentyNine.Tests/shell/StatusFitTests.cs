using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>
/// The longest texts the table's words can show, measured with the desktop's own font in the
/// boxes the real layout gives them: each fits without shrinking below seven tenths of its
/// size, so it stays readable. The table is a fixed world letterboxed into any window, so a
/// text that fits in table units fits at every window size.
/// </summary>
public class StatusFitTests
{
    private const float Readable = 0.7f;

    private static readonly int[] _seats = [Seat.You, Seat.West, Seat.Partner, Seat.East];

    private static IEnumerable<string> StatusLines()
    {
        foreach (var winner in _seats)
        {
            foreach (var other in (int[])[0, .. _seats])
            {
                foreach (var trump in (int[])[TrumpCode.Clubs, TrumpCode.Diamonds, TrumpCode.Hearts, TrumpCode.Spades, TrumpCode.NoTrump])
                {
                    foreach (var (declared, seventh, doubled, redoubled) in (ValueTuple<bool, bool, bool, bool>[])[(false, false, true, true), (true, trump != TrumpCode.NoTrump, true, false), (false, trump != TrumpCode.NoTrump, false, false), (true, false, false, false)])
                    {
                        var view = SeatView.Of(State(winner, trump, declared, seventh, doubled, redoubled, other), Seat.You);
                        foreach (var line in StatusText.Lines(new StatusFacts { Calls = view.Calls, View = view, TrumpAskedBy = other }))
                            yield return line;
                    }
                }

                foreach (var line in StatusText.Lines(new StatusFacts { Calls = [new(winner, 28, true)], ToCall = other }))
                    yield return line;
            }

            foreach (var line in StatusText.Lines(new StatusFacts { Calls = [], View = SeatView.Of(State(winner, TrumpCode.Hearts, false, false, false, false, 0, singleHand: true), Seat.You) }))
                yield return line;
        }
    }

    /// <summary>The longest numbers a deal can show: a target moved by a pair, every point and trick taken, scores at -5.</summary>
    private static PlayState State(int winner, int trump, bool declared, bool seventh, bool doubled, bool redoubled, int pairBy, bool singleHand = false) =>
        ContractStates.Play(winner, pairBy == 0 ? 28 : 32, trump, declared, [new(winner, 28, true)], seventh, doubled, redoubled, pairBy, singleHand ? winner : 0, 28, 28, tricks: 8, score: -5);

    private static IEnumerable<string> HistoryLines()
    {
        BidCall[] calls = [.. Enumerable.Range(0, 8).Select(i => new BidCall(Seat.Partner, 28, i % 2 == 0))];
        Trick[] tricks =
        [
            new(["N3D10", "N4C10", "N1H10", "N2S10"], Seat.Partner),
            new(["N3DJ", "N4CJ", "N1HJ", "N2SJ"], Seat.Partner),
        ];
        return [.. TrickHistory.Lines(calls, tricks), .. TrickHistory.Latest([.. Enumerable.Repeat("x", 40)], StatusLayout.HistoryRows).Take(1)];
    }

    private static IEnumerable<string> ScoreCardLines()
    {
        foreach (var winner in _seats)
        {
            foreach (var points in (int[])[9, 28])
                yield return DealResult.OfContract(true, winner, 32, points, points, 8, 8, false, false).Detail;
            yield return DealResult.OfSingleHand(winner, false).Detail;
            yield return StatusText.ScoreCardWords(false, true, winner, 32, 28, -5, -5);
        }

        yield return StatusText.ScoreCardWords(true, true, Seat.You, 16, 0, 0, 0);
        yield return StatusText.ScoreCardWords(false, false, Seat.You, 16, 0, 0, 0);
    }

    public static TheoryData<string, string[]> Boxes() => new()
    {
        { "statusRow0", [.. StatusLines().Distinct()] },
        { "historyRow0", [.. HistoryLines()] },
        { "historyTitle", ["This deal: calls and tricks"] },
        { "historyHint", ["T or History closes"] },
        { "bid_txt", ["32[Pair]", "28"] },
        { "bid_winner_txt", [.. GameController.player_names] },
        { "dblRedblText", ["Re-double", "Double"] },
        { "ContractCaption", ["Contract"] },
        { "yourGameScore", [StatusText.GameScore(-5, 10, 10)] },
        { "oppoGameScore", [StatusText.GameScore(-5, 10, 10)] },
        { "yourPointsCaption", ["card points"] },
        { "oppoPointsCaption", ["card points"] },
        { "scDetailText", [.. ScoreCardLines().Where(l => !l.Contains('\n', StringComparison.Ordinal))] },
        { "scWordsText", [.. ScoreCardLines().Where(l => l.Contains('\n', StringComparison.Ordinal))] },
        { "scTitle", ["Your Team has made DOUBLE hand!!!", "Opponents has made DOUBLE hand!!!", "Opponent Team has lost!!!"] },
        { "lhSeat3", ["Partner won"] },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void TheLongestTextsFitTheirBoxesReadably(string box, string[] texts)
    {
        var look = Table.Open().Host.Scene!.Find(box)!.Look;
        Assert.True(look.FitText, $"{box} does not shrink its text to fit");
        var worst = texts.MinBy(t => FontMeasure.Desktop.FitScale(look, t))!;
        var scale = FontMeasure.Desktop.FitScale(look, worst);
        Assert.True(scale >= Readable, $"\"{worst}\" shrinks to {scale:0.00} of its size in {box}");
    }

    [Fact]
    public void TheMeasureReadsTheFontsAdvances()
    {
        var font = FontMeasure.Desktop;
        Assert.True(font.Width("W", 1f) > font.Width("i", 1f));
        Assert.True(font.Width("Partner", 1f, bold: true) > font.Width("Partner", 1f));
        Assert.Equal(2 * font.Width("10\u2665", 0.3f), font.Width("10\u2665", 0.6f), 3);
        Assert.InRange(font.Width("Contract", 1f), 3f, 6f);
    }
}
