using TwentyNine.Engine;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>A move the rules refuse tells the player why on the turn line, and a refused card shakes in its place.</summary>
public class RefusalTests
{
    private static readonly Dictionary<int, string[]> _hands = Hands.Four();

    private static TurnMarker Marker(Situation s) => s.Table.Host.Scene!.FindObjectOfType<TurnMarker>()!;

    [Theory]
    [InlineData("N4H7", false, "tap C7", "You must follow Hearts")]
    [InlineData("N4DK", true, "tap SA", "You must play a trump")]
    [InlineData("N4H7", false, "key D", "You can follow suit: ask for the trump only when you cannot")]
    [InlineData("N4H7", false, "key K", "The deal can be skipped only once its result is certain")]
    [InlineData("N4H7", false, "key L", "There is no last trick to see yet")]
    [InlineData("N4H7", false, "key C", "Only the bid winner may check the hidden trump")]
    public void EachRefusalSaysWhy(string board, bool askedTrump, string action, string reason)
    {
        var s = Situation.Set(2, 18, 3, askedTrump, _hands, [board]);
        s.Gc.trump_declared_by_you = askedTrump;
        s.Gc.input_enabled = true;
        Act(s, action);
        s.Table.Host.RunFor(0.1);
        Assert.Equal(reason, Marker(s).Line);
        Assert.Equal(4, s.Gc.your_cards.Count);
        s.Table.Host.RunFor(TurnMarker.NoteSeconds);
        Assert.Equal("Your turn", Marker(s).Line);
    }

    [Fact]
    public void ACardTappedOutOfTurnShakesAndWaits()
    {
        var s = Situation.Set(2, 18, 3, false, _hands, ["N4H7"]);
        var card = s.Table.Card("HJ");
        var host = s.Table.Host;
        host.Pointer.Tap(new System.Numerics.Vector2(card.Position.X, card.Position.Y));
        var shifts = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            host.Advance(1f / 60f);
            shifts.Add(card.Look.Lift.X);
        }

        Assert.Equal("Wait for your turn", Marker(s).Line);
        Assert.Contains(shifts, x => x > 0.01f);
        Assert.Contains(shifts, x => x < -0.01f);
        host.RunFor(0.5);
        Assert.Equal(0f, card.Look.Lift.X);
        Assert.Contains(s.Table.Log.Lines, l => l.StartsWith("Refused PlayCard", StringComparison.Ordinal));
        Assert.DoesNotContain(s.Table.Log.Lines, l => l.StartsWith("You play", StringComparison.Ordinal));
    }

    private static void Act(Situation s, string action)
    {
        var (kind, what) = (action[..3], action[4..]);
        if (kind == "tap")
        {
            var card = s.Table.Card(what);
            s.Table.Host.Pointer.Tap(new System.Numerics.Vector2(card.Position.X, card.Position.Y));
        }
        else
        {
            s.Table.Host.Keys.Press(Enum.Parse<Key>(what));
        }

        s.Table.Host.Advance(1f / 60f);
    }
}
