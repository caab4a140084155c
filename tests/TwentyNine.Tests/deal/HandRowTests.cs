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

    /// <summary>The row's spacing as the layout gives it for the hand's count.</summary>
    private static float Spacing(int count) => 5.5f / count > 1.4f ? 1.6f : 5.5f / count + 0.2f;
}
