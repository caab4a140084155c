/*
 * Checks what happens between the end of the bidding and the single hand offer. Each test deals
 * chosen hands, sets the contract fields directly in place of a real auction, and calls
 * distribute_second_hand. That call returns before the stage is over, so the tests run the host's
 * clock until the log holds "Single hand offer" or, for an abandoned deal, until the message box
 * carries mark 3.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class SecondStageTests
{
    [Fact]
    public void AComputersSeventhCardChoiceIsResolvedAndTheCardLaidOnThePile()
    {
        // With turn 1, West's second four take deal positions 20 to 23, so the seventh card, SK,
        // is at index 22. The S7 given to seat 1 ensures that the defenders hold a spade; without
        // one the deal could be abandoned.
        var west = new[] { "CJ", "C9", "HA", "D7", "H7", "D8", "SK", "C8" };
        var t = Table.Open(Decks.Dealing(1, new Dictionary<int, string[]> { [2] = west, [1] = ["S7"] })).AfterFirstStage();
        var gc = t.Gc;
        (gc.bid_winner, gc.bid_value, gc.this_turns_color, gc.seventh_card) = (2, 18, 7, true);
        gc.distribute_second_hand();
        // Code 7 stands until the seventh card is known; it then becomes 4, the code for spades,
        // the suit of SK.
        Assert.Equal(7, gc.this_turns_color);
        Assert.True(t.Host.RunUntil(() => t.Log.Contains("Single hand offer"), 30));

        var marker = gc.cards_29_play[22];
        Assert.Equal("SK", marker.Name);
        Assert.Equal(4, gc.this_turns_color);
        // A computer's seventh card leaves both the image list and the name list, which must stay
        // in step, so West is left with seven.
        Assert.DoesNotContain(marker, gc.wests_card);
        Assert.DoesNotContain("SK", gc.west_cards_string);
        Assert.Equal(7, gc.west_cards_string.Count);
        Assert.Equal(("18", "West"), (gc.bid_txt.Look.Text, gc.bid_winner_txt.Look.Text));

        // The offer is logged before the movements end; the extra time lets the card reach its
        // spot and the scales reach 1 and 0.
        t.Host.RunFor(1.5);
        FirstStageTests.AssertAt(marker, GameController.SeventhCardSpot, -45f);
        Assert.Equal(1f, gc.trmpInfoObject.LocalScale.X, 3);
        Assert.Equal(0f, gc.chatBoxWest.LocalScale.X, 3);
        Assert.All(gc.cards_29_trump, c => Assert.False(GameController.is_face_up(c)));
        Assert.False(GameController.is_face_up(marker));
    }

    [Fact]
    public void TheHumansSeventhCardStaysInHandWithItsOwnTag()
    {
        var you = new[] { "CJ", "C9", "HA", "D7", "H7", "D8", "SK", "C8" };
        var t = Table.Open(Decks.Dealing(1, new Dictionary<int, string[]> { [1] = you })).AfterFirstStage();
        // Here the trump code is already 4, the suit of SK, so nothing has to be resolved. Seat
        // 1's second four start at position 16, which puts SK at index 18.
        var gc = t.Gc;
        (gc.bid_winner, gc.bid_value, gc.this_turns_color, gc.seventh_card) = (1, 17, 4, true);
        gc.distribute_second_hand();
        Assert.True(t.Host.RunUntil(() => t.Log.Contains("Single hand offer"), 30));
        t.Host.RunFor(1.5);

        var seventh = t.Card("SK");
        Assert.Same(seventh, gc.cards_29_play[18]);
        Assert.Equal("Seventh_Card", seventh.Tag);
        // The tag is replaced while the card is hidden, and the former "Card" tag is kept in
        // seventh_card_original_tag.
        Assert.StartsWith("Card", gc.seventh_card_original_tag);
        Assert.Contains(seventh, gc.your_cards);
        Assert.Contains("SK", gc.your_cards_string);
        FirstStageTests.AssertAt(seventh, GameController.SeventhCardSpot, -45f);
        Assert.False(GameController.is_face_up(seventh));
    }

    [Theory]
    [InlineData(2, 3, "Your team does not have trump card.")]
    [InlineData(4, 3, "Your team does not have trump card.")]
    [InlineData(1, 1, "Opponents do not have trump card.")]
    [InlineData(3, 1, "Opponents do not have trump card.")]
    public void ADefendingTeamWithoutTrumpAbandonsTheDeal(int bidWinner, int trump, string detail)
    {
        // Trump codes 1 to 4 index the suits from zero, so code 3 reads suits[2].
        var suit = GameController.suits[trump - 1];
        // Partners sit two seats apart: 1 with 3, and 2 with 4. The bid winner gets all eight
        // trumps and the defenders sixteen of the 24 other cards, so Decks.Dealing fills the
        // partner's hand with the last eight.
        var defenders = bidWinner is 2 or 4 ? new[] { 1, 3 } : [2, 4];
        var trumps = GameController.GenerateDeck().Where(c => c.StartsWith(suit, StringComparison.Ordinal) && GameController.role_of(c) == GameController.CardRole.Play).ToArray();
        var others = GameController.GenerateDeck().Where(c => !c.StartsWith(suit, StringComparison.Ordinal) && GameController.role_of(c) == GameController.CardRole.Play).ToArray();
        var hands = new Dictionary<int, string[]>
        {
            [defenders[0]] = others[..8],
            [defenders[1]] = others[8..16],
            [bidWinner] = trumps,
        };
        var t = Table.Open(Decks.Dealing(1, hands)).AfterFirstStage();
        var gc = t.Gc;
        (gc.bid_winner, gc.bid_value, gc.this_turns_color) = (bidWinner, 16, trump);
        gc.distribute_second_hand();
        Assert.True(t.Host.RunUntil(() => gc.msgbox.msg_mrk == 3, 30));

        Assert.Equal("Game abandoned", gc.msgbox.msgBoxTitle.Look.Text);
        // The text is written from the human's side: "Your team" when seat 2 or 4 won the bid,
        // "Opponents" when seat 1 or 3 did.
        Assert.Equal(detail, gc.msgbox.msgBoxDetail.Look.Text);
        Assert.All(gc.cards_29_play, c => Assert.True(GameController.is_face_up(c)));
        Assert.False(t.Log.Contains("Single hand offer"));
        t.Host.RunFor(1);
        Assert.Equal(1f, gc.msgbox.msgBox.LocalScale.X, 3);
    }

    [Fact]
    public void NoTrumpSkipsTheTrumpCheck()
    {
        // The filter keeps the 24 play cards that are not hearts. Seats 1 and 3, defending against
        // seat 2, thus lack a whole suit, and the deal must still go on under code 5.
        var hearts = GameController.GenerateDeck().Where(c => c[0] != 'H' && GameController.role_of(c) == GameController.CardRole.Play).ToArray();
        var t = Table.Open(Decks.Dealing(1, new Dictionary<int, string[]> { [1] = hearts[..8], [3] = hearts[8..16] })).AfterFirstStage();
        (t.Gc.bid_winner, t.Gc.this_turns_color) = (2, 5);
        t.Gc.distribute_second_hand();
        Assert.True(t.Host.RunUntil(() => t.Log.Contains("Single hand offer"), 30));
        Assert.Equal(0, t.Gc.msgbox.msg_mrk);
    }

    [Fact]
    public void EverySeatEndsWithItsFirstThenSecondFourInDealOrder()
    {
        var t = Table.Open(before: gc => gc.turn = 2).AfterFirstStage();
        var gc = t.Gc;
        (gc.bid_winner, gc.this_turns_color) = (3, 5);
        gc.distribute_second_hand();
        Assert.Empty(gc.cards_29_play_string);
        Assert.True(t.Host.RunUntil(() => t.Log.Contains("Single hand offer"), 30));
        for (var block = 0; block < 4; block++)
        {
            // With turn 2 the blocks go to seats 2, 3, 4 and 1. Block 0 covers positions 0 to 3
            // and 16 to 19, both belonging to seat 2.
            var seat = (2 - 1 + block) % 4 + 1;
            var expected = gc.cards_29_play.GetRange(4 * block, 4).Concat(gc.cards_29_play.GetRange(16 + 4 * block, 4));
            Assert.Equal(expected, gc.hand_images(seat));
            Assert.Equal(expected.Select(c => c.Name), gc.hand_strings(seat));
        }

        Assert.True(gc.bidding_complete);
        // The recorder has listened since the table opened, so the count covers both stages: two
        // times four blocks.
        Assert.Equal(8, t.Audio.Played.Count(p => p.Clip == "cardDist"));
    }
}
