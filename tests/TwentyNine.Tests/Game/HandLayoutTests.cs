/*
 * Checks how the human's hand is sorted, tagged and spaced, first with four cards and then with
 * eight. The tests deal known hands, let the host's clock run until the cards have settled, and
 * compare positions. The rearranging tests start from EightCardHand and then change
 * your_cards_string, the list that decides which cards rearrange_my_cards places.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class HandLayoutTests
{
    [Fact]
    public void FirstStageSortPutsSuitsInOrderAndStrongestFirst()
    {
        var t = Table.Open(Decks.Dealing(1, new Dictionary<int, string[]> { [1] = ["SK", "C7", "SJ", "D9"] })).AfterFirstStage();
        // The key is the suit letter plus a strength rank, 1 for the jack and 8 for the seven, so
        // plain text order gives C8, D2, S1, S5: C7, D9, SJ, SK from left to right, 0.7 apart.
        Assert.Equal(["S5", "C8", "S1", "D2"], new[] { "SK", "C7", "SJ", "D9" }.Select(GameController.sort_key));
        foreach (var (card, x) in new[] { ("C7", -3.5f), ("D9", -2.8f), ("SJ", -2.1f), ("SK", -1.4f) })
            Assert.Equal(x, t.Card(card).Position.X, 3);
        // At this stage the tags still follow the deal order, not the sorted places.
        Assert.Equal(["Card0", "Card1", "Card2", "Card3"], new[] { "SK", "C7", "SJ", "D9" }.Select(c => t.Card(c).Tag));
        Assert.Contains("(SK),", t.Gc.debugText.Look.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void SecondSortRenumbersTheSlotsLeftToRightInSortedOrder(int turn)
    {
        var hand = new[] { "HJ", "C7", "SA", "D10", "C9", "HQ", "S8", "DJ" };
        var t = Table.Open(Decks.Dealing(turn, new Dictionary<int, string[]> { [1] = hand }), before: gc => gc.turn = turn).AfterFirstStage();
        t.Gc.bid_winner = 2;
        t.Gc.this_turns_color = 5;
        t.Gc.distribute_second_hand();
        Assert.True(t.Host.RunUntil(() => t.Log.Contains("Single hand offer"), 30));
        t.Host.RunFor(1);

        string[] sorted = ["C9", "C7", "DJ", "D10", "HJ", "HQ", "SA", "S8"];
        for (var i = 0; i < 8; i++)
        {
            var card = t.Card(sorted[i]);
            Assert.Equal("Card" + i, card.Tag);
            FirstStageTests.AssertAt(card, new System.Numerics.Vector3(-3.5f + 0.8f * i, -3.8f, 8 - i), 0f);
            Assert.True(GameController.is_face_up(card));
        }

        // Sorting moves and retags the card objects only; the name list keeps the deal order.
        Assert.Equal(hand.Take(4).Concat(hand.Skip(4)), t.Gc.your_cards_string);
    }

    [Theory]
    [InlineData(7, 0.98571f)]
    [InlineData(5, 1.3f)]
    [InlineData(4, 1.575f)]
    [InlineData(1, 1.6f)]
    public void RearrangeClosesTheRowWithSpacingByHandSize(int left, float spacing)
    {
        // The expected spacings for 7, 5 and 4 cards fit 0.2 + 5.5 / n, for example 0.2 + 5.5 / 5
        // = 1.3; a single card has 1.6.
        var t = EightCardHand();
        var gc = t.Gc;
        var kept = Enumerable.Range(0, 8).Select(i => gc.your_cards.Single(c => c.Tag == "Card" + i)).Where((_, i) => i % 8 < left).ToList();
        // Only the names are removed. The card objects stay in your_cards, so the row must be
        // built from the names.
        gc.your_cards_string.RemoveAll(n => kept.All(c => c.Name != n));
        gc.rearrange_my_cards();
        t.Host.RunFor(1);
        for (var p = 0; p < kept.Count; p++)
            Assert.Equal(-3.5f + spacing * p, kept[p].Position.X, 3);
    }

    [Fact]
    public void RearrangeLeavesAHiddenSeventhCardOutButCountsIt()
    {
        var t = EightCardHand();
        var gc = t.Gc;
        var seventh = gc.cards_29_play[gc.seventh_card_position(1)];
        gc.seventh_card = true;
        gc.bid_winner = 1;
        seventh.Tag = "Seventh_Card";
        seventh.Position = GameController.SeventhCardSpot;
        gc.rearrange_my_cards();
        t.Host.RunFor(1);
        Assert.Equal(GameController.SeventhCardSpot, seventh.Position);
        var row = gc.your_cards.Where(c => c != seventh).OrderBy(c => c.Position.X).ToList();
        // Seven cards are placed, yet the spacing is the one for eight: 0.2 + 5.5 / 8 = 0.8875,
        // because the hidden card's name is still in the hand.
        for (var p = 0; p < 7; p++)
            Assert.Equal(-3.5f + 0.8875f * p, row[p].Position.X, 3);
    }

    [Fact]
    public void RearrangeOfAnEmptyHandMovesNothing()
    {
        var t = EightCardHand();
        var before = t.Gc.your_cards.Select(c => c.Position).ToList();
        t.Gc.your_cards_string.Clear();
        t.Gc.rearrange_my_cards();
        t.Host.RunFor(1);
        Assert.Equal(before, t.Gc.your_cards.Select(c => c.Position));
    }

    private static Table EightCardHand()
    {
        var t = Table.Open().AfterFirstStage();
        // Trump code 5 is no trump, so the deal cannot be abandoned for a team without trumps and
        // reaches the single hand offer.
        t.Gc.bid_winner = 3;
        t.Gc.this_turns_color = 5;
        t.Gc.distribute_second_hand();
        Assert.True(t.Host.RunUntil(() => t.Log.Contains("Single hand offer"), 30));
        t.Host.RunFor(1);
        return t;
    }
}
