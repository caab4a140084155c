/*
 * Checks the first dealing stage, in which each seat gets four cards from the front of the play
 * stack. The turn set before the table opens decides which seat is served first. Some tests let
 * the stage finish and inspect the hands, another samples it in small steps to check order and
 * sounds, and the last works out a card position without a table.
 */
using System.Numerics;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class FirstStageTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachSeatGetsItsBlockAndTheHumanItsSlotTags(int turn)
    {
        var t = Table.Open(before: gc => gc.turn = turn).AfterFirstStage();
        var gc = t.Gc;
        for (var block = 0; block < 4; block++)
        {
            // Seats are numbered from 1, so the sum wraps from a zero base: with turn 3 the blocks
            // go to seats 3, 4, 1 and 2.
            var seat = (turn - 1 + block) % 4 + 1;
            var dealt = gc.cards_29_play.GetRange(4 * block, 4);
            Assert.Equal(dealt, gc.hand_images(seat));
            Assert.Equal(dealt.Select(c => c.Name), gc.hand_strings(seat));
            if (seat == 1)
                Assert.Equal(["Card0", "Card1", "Card2", "Card3"], dealt.Select(c => c.Tag));
        }

        // The image list still holds the dealt cards while the string list has lost its first 16,
        // hence the Skip.
        Assert.Equal(gc.cards_29_play.Skip(16).Select(c => c.Name), gc.cards_29_play_string);
        Assert.False(gc.input_enabled);
    }

    [Fact]
    public void WithTurnThreeThePartnerIsDealtFirstAndTheHumanThird()
    {
        var t = Table.Open(before: gc => gc.turn = 3);
        var stack = t.Gc.cards_29_play.ToList();
        var started = new Dictionary<string, double>();
        // Resting places are noted before any frame runs, as a card counts as started once it has
        // left its own.
        var spots = stack.ToDictionary(c => c.Name, c => c.Position);
        while (t.Host.Time < 3)
        {
            // Steps of 5 ms are fine enough to measure the gap of about 0.1 seconds between a
            // sound and its first card.
            t.Host.Advance(0.005f);
            foreach (var c in stack.Take(16))
            {
                if (!started.ContainsKey(c.Name) && Vector3.Distance(c.Position, spots[c.Name]) > 1e-4f)
                    started[c.Name] = t.Host.Time;
            }
        }

        // OrderBy is stable, so cards first seen moving in the same frame keep their stack order.
        var order = stack.Take(16).OrderBy(c => started[c.Name]).Select(c => stack.IndexOf(c)).ToList();
        Assert.Equal(Enumerable.Range(0, 16), order);
        Assert.Equal(["Card0", "Card1", "Card2", "Card3"], stack.GetRange(8, 4).Select(c => c.Tag));
        Assert.Equal(stack.GetRange(0, 4), t.Gc.partners_card);
        Assert.Equal(stack.GetRange(4, 4), t.Gc.easts_card);
        Assert.Equal(stack.GetRange(12, 4), t.Gc.wests_card);

        var sounds = t.Audio.Played.Where(p => p.Clip == "cardDist").Select(p => p.Time).ToList();
        Assert.Equal(4, sounds.Count);
        for (var seat = 0; seat < 4; seat++)
        {
            Assert.Equal(0.2 + 0.6 * seat, sounds[seat], 1);
            Assert.InRange(started[stack[4 * seat].Name] - sounds[seat], 0.09, 0.12);
            Assert.Equal(0.9f, t.Audio.Played[seat].Volume);
        }
    }

    [Fact]
    public void ComputerCardsLieFaceDownAtTheirSeatsAndTheHumansEndFaceUpAndSorted()
    {
        var t = Table.Open().AfterFirstStage();
        var gc = t.Gc;
        for (var i = 0; i < 4; i++)
        {
            // The side seats spread their cards along y and the partner along x, 0.2 apart, with z
            // rising by one per card.
            AssertAt(gc.wests_card[i], new Vector3(gc.westImage.Position.X - 2f, -1.15f + 0.2f * i, i), 90f);
            AssertAt(gc.partners_card[i], new Vector3(gc.partnerImage.Position.X - 1.5f - 0.2f * i, 3.9f, i), 0f);
            AssertAt(gc.easts_card[i], new Vector3(gc.eastImage.Position.X + 2f, 1.25f - 0.2f * i, i), 90f);
            Assert.False(GameController.is_face_up(gc.wests_card[i]));
        }

        var row = gc.your_cards.OrderBy(c => c.Position.X).ToList();
        Assert.Equal(row.Select(c => GameController.sort_key(c.Name)).Order(StringComparer.Ordinal), row.Select(c => GameController.sort_key(c.Name)));
        for (var k = 0; k < 4; k++)
            AssertAt(row[k], new Vector3(-3.5f + 0.7f * k, -3.8f, 4 - k), 0f);
        Assert.All(gc.your_cards, c => Assert.True(GameController.is_face_up(c)));
        Assert.All(gc.your_cards, c => Assert.Equal(1f, c.LocalScale.X, 3));
        Assert.Equal(1, gc.first_bidder);
    }

    [Theory]
    [InlineData(2, 1, 22)]
    [InlineData(2, 2, 18)]
    [InlineData(1, 1, 18)]
    [InlineData(1, 2, 30)]
    [InlineData(4, 1, 30)]
    [InlineData(3, 4, 30)]
    [InlineData(3, 2, 22)]
    public void SeventhCardIsTheThirdCardOfTheSecondBlock(int seat, int turn, int position)
    {
        var gc = new GameController { turn = turn, bid_winner = seat };
        // The second stage starts at 16 and deals four cards to each seat from turn on. Seat 2
        // with turn 1 is served second, so its third card is at 16 + 4 + 2 = 22.
        Assert.Equal(position, gc.seventh_card_position(seat));
        // This method takes the seat from bid_winner, so the two must agree.
        Assert.Equal(position, gc.get_seveth_cardno());
    }

    internal static void AssertAt(TwentyNine.Engine.Core.GameObject card, Vector3 spot, float angle)
    {
        Assert.Equal(spot.X, card.Position.X, 3);
        Assert.Equal(spot.Y, card.Position.Y, 3);
        Assert.Equal(spot.Z, card.Position.Z, 3);
        Assert.Equal(angle, card.Angle, 3);
    }
}
