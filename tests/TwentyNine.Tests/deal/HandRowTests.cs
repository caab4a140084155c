using TwentyNine.Autoplay;
using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>Where the human's cards come to rest: one row from the left, evenly spaced, in sorted order.</summary>
public class HandRowTests
{
    private const float RowLeft = -3.5f;
    private const float RowHeight = -3.8f;

    [Theory]
    [InlineData(0.99f)]
    [InlineData(0f)]
    public void TheRowClosesUpOverTheSeventhCardSetAsideAsTrump(float speed)
    {
        var t = Table.Open(speed: speed, seed: 1);
        t.UntilHumanCalls();
        t.Tap(t.Gc.btn_bid);
        Assert.True(t.Host.RunUntil(() => t.Gc.colorDialog.is_open, 20), "the trump dialog never opened");
        Assert.Equal((1, 16), (t.Gc.bid_winner, t.Gc.bid_value));
        t.Tap(t.Gc.colorDialog.seventhCardButton);
        t.Tap(t.Host.Scene!.Find("colorDialogOK")!);
        TrumpChoiceTests.UntilSecondStageEnds(t);
        t.Host.RunFor(2);

        var seventh = t.Gc.cards_29_play[t.Gc.get_seveth_cardno()];
        Assert.Equal(GameController.SeventhCardSpot, seventh.Position);
        var row = t.Gc.your_cards.Where(c => c != seventh).OrderBy(c => c.Tag, StringComparer.Ordinal).ToList();
        Assert.Equal(7, row.Count);
        Assert.DoesNotContain(row, t.Host.Scene.Tweens.IsTweening);
        // The layout keeps the room of the card that will come back: the spacing of eight.
        for (var p = 0; p < row.Count; p++)
        {
            Assert.Equal(RowLeft + Spacing(8) * p, row[p].Position.X, 3);
            Assert.Equal(RowHeight, row[p].Position.Y, 3);
        }
    }

    /// <summary>
    /// Deal after deal, with the quit question opened and answered No at random moments, every
    /// time the human's cards stand still they stand in the row the layout gives them. Slow
    /// animations (a deal's flight longer than the first sort) and the window's longest frame
    /// are among the cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 1f / 60f)]
    [InlineData(0.4f, 5, 0.1f)]
    [InlineData(0f, 11, 1f / 60f)]
    [InlineData(0f, 17, 0.1f)]
    public void TheHandRestsInItsRowWhileTheQuitQuestionComesAndGoes(float speed, int seed, float frame)
    {
        var game = new HeadlessGame(seed, speed);
        var gc = game.Controller;
        var host = game.Host;
        var seat = new RandomPlayer(game, seed);
        var question = host.Scene!.FindObjectOfType<ExitConfirmation>()!;
        var random = new Random(seed);
        var deals = 0;
        game.Log.Logged += line => deals += line == "new Deal" ? 1 : 0;
        var checkedInDeal = new HashSet<int>();
        var answerAt = 0.0;
        while (deals < 30)
        {
            if (question.is_open)
            {
                if (host.Time >= answerAt)
                    host.RequestLeave(LeaveRequest.Back);
            }
            else if (random.Next(60) == 0)
            {
                host.RequestLeave(LeaveRequest.Back);
                answerAt = host.Time + 0.1 + 3 * random.NextDouble();
            }
            else
            {
                seat.Act();
            }

            host.RunFor(0.05, frame);
            if (RestingRow(gc, host.Scene!) is not { } row)
                continue;
            checkedInDeal.Add(deals);
            var spacing = row.Count > 1 ? row[1].Position.X - row[0].Position.X : 0f;
            var laidOut = new[] { 0.7f, 0.8f, Spacing(gc.your_cards_string.Count) }.Any(s => MathF.Abs(s - spacing) < 1e-3) || row.Count == 1;
            var text = $"deal {deals + 1} at {host.Time:F2} s: " + string.Join(" ", row.Select(c => $"{c.Name}@{c.Position.X:F3},{c.Position.Y:F3}"));
            Assert.True(laidOut, text);
            for (var p = 0; p < row.Count; p++)
                Assert.True(MathF.Abs(row[p].Position.X - (RowLeft + spacing * p)) < 1e-3 && MathF.Abs(row[p].Position.Y - RowHeight) < 1e-3, text);
        }

        Assert.True(checkedInDeal.Count >= 30, $"the hand was seen at rest in only {checkedInDeal.Count} deals");
    }

    /// <summary>The row's spacing as the layout gives it for the hand's count.</summary>
    private static float Spacing(int count) => 5.5f / count > 1.4f ? 1.6f : 5.5f / count + 0.2f;

    /// <summary>
    /// The human's cards in sorted order once dealt, turned up and standing still; null while any
    /// moves, and while the seventh card, brought back from the pile, waits beside the row.
    /// </summary>
    private static List<GameObject>? RestingRow(GameController gc, Scene scene)
    {
        var hand = gc.your_cards.Where(c => c.Tag != "Seventh_Card" && !gc.onBoardCardObjects.Contains(c)).ToList();
        if (hand.Count == 0 || hand.Any(c => scene.Tweens.IsTweening(c) || !GameController.is_face_up(c)))
            return null;
        var seventh = gc.cards_29_play[gc.get_seveth_cardno()];
        if (gc.seventh_card && gc.bid_winner == 1 && hand.Contains(seventh) && MathF.Abs(seventh.Position.Y - RowHeight) > 1e-3)
            return null;
        return [.. hand.OrderBy(c => GameController.sort_key(c.Name), StringComparer.Ordinal)];
    }
}
