/*
 * Tests the boundary between the full table and what one seat may know. Positions from a played
 * game are turned into views, which are searched for hidden cards and then used to deal sampled
 * worlds. Each world must agree with everything the view shows, including suits a seat has failed
 * to follow.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>A seat's view holds nothing the seat cannot see, and the worlds dealt from it fit everything it does see.</summary>
public sealed partial class SeatViewTests
{
    private static readonly List<(PlayState Table, int Seat)> _positions = PlayedPositions.Of(deals: 60, seed: 17);

    [Fact]
    public void AViewNamesNoCardHiddenFromItsSeat()
    {
        Assert.DoesNotContain(typeof(SeatView).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public), f => f.FieldType == typeof(PlayState));
        foreach (var (table, seat) in _positions)
        {
            var view = SeatView.Of(table, seat);
            // A seat may know its own hand, its own card set aside, the cards played and the
            // board. Board entries start with a tag and a seat digit, which b[2..] removes.
            var seen = new HashSet<string>(table.Hands[seat]) { view.OwnAside };
            seen.UnionWith(table.Played);
            seen.UnionWith(table.Board.Select(b => b[2..]));
            var named = CardName().Matches(view.Text()).Select(m => m.Value).ToHashSet();
            Assert.Subset(seen, named);
            // While the trump is hidden from the seat, the view must give 0 instead of the real
            // code.
            Assert.Equal(view.TrumpKnown ? table.TrumpCode : 0, view.TrumpCode);
        }
    }

    [Fact]
    public void EveryWorldFitsTheViewAndShowsTheSameView()
    {
        var playCards = GameController.GenerateDeck().Where(c => GameController.role_of(c) == GameController.CardRole.Play).Order().ToList();
        foreach (var (table, seat) in _positions.Where((_, i) => i % 5 == 0))
        {
            var view = SeatView.Of(table, seat);
            var sampler = new WorldSampler(view, seed: 3);
            for (var i = 0; i < 4; i++)
            {
                var (world, weight) = sampler.Next();
                Assert.InRange(weight, 0.0, 1.0);
                Assert.Equal(view, SeatView.Of(world, seat));
                Assert.Equal(table.Hands[seat], world.Hands[seat]);
                var all = Enumerable.Range(1, 4).SelectMany(s => world.Hands[s]).Concat(world.Played).Concat(world.Board.Select(b => b[2..])).Append(world.Aside).Where(c => c != "");
                // Comparing sorted lists, not sets, catches a card dealt twice as well as one that
                // is missing.
                Assert.Equal(playCards, all.Order());
                for (var s = Seat.You; s <= Seat.East; s++)
                    Assert.DoesNotContain(world.Hands[s], card => view.ShownVoid(s, card[0]));
                // The card set aside comes from the trump suit, so a world that guesses this card
                // must take its trump from it.
                if (!view.TrumpKnown && world.Aside != "")
                    Assert.Equal(GameController.trump_code_of(world.Aside), world.TrumpCode);
            }
        }
    }

    [Fact]
    public void AFailureToFollowIsAVoidForEverySeat()
    {
        // In a trick's entry, index 1 is the seat digit and index 2 the suit, so this finds a
        // trick where a computer seat played off the suit led.
        var (table, seat) = _positions.First(p => p.Table.Tricks.Any(t => t.Cards.Any(b => b[2] != t.Cards[0][2] && b[1] - '0' != Seat.You)));
        var trick = table.Tricks.First(t => t.Cards.Any(b => b[2] != t.Cards[0][2] && b[1] - '0' != Seat.You));
        var off = trick.Cards.First(b => b[2] != trick.Cards[0][2] && b[1] - '0' != Seat.You);
        Assert.True(SeatView.Of(table, seat).ShownVoid(off[1] - '0', trick.Cards[0][2]));
    }

    [GeneratedRegex("[CDHS](10|[2-9AJQK])")]
    private static partial Regex CardName();
}
