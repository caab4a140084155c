using System.Numerics;
using TwentyNine.Autoplay;
using TwentyNine.Engine;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class TrickHistoryTests
{
    private static readonly string[] _seatOrder = ["You", "West", "Partner", "East"];

    /// <summary>
    /// A seeded deal on the real table, four tricks in: the history opened with T lists the
    /// calls from the opener and each trick from the seat that took the one before, the seats
    /// in turn, sixteen different cards, and points that add up to what the table counted;
    /// the last-trick viewer names the same winner; T and the History button show and hide it.
    /// </summary>
    [Fact]
    public void TheHistoryListsTheDealsCallsAndTricks()
    {
        var game = new HeadlessGame(seed: 3);
        var player = new RandomPlayer(game, 3);
        var gc = game.Controller;
        var scene = game.Host.Scene!;
        Assert.True(game.Host.RunUntil(() =>
        {
            player.Act();
            return gc.DealTricks.Count == 4 && !gc.singleHand;
        }, 900), "no deal reached its fourth trick");
        var opener = gc.turn;
        var history = scene.FindObjectOfType<HistoryPanel>()!;
        game.Host.Keys.Press(Key.T);
        game.Host.Advance(0.05f);
        Assert.Equal(Vector3.One, history.Panel.LocalScale);

        var rows = Enumerable.Range(0, StatusLayout.HistoryRows).Select(i => scene.Find("historyRow" + i)!.Look.Text!).Where(t => t != "").ToList();
        Assert.StartsWith("Bidding: " + _seatOrder[opener - 1] + " ", rows[0]);
        var tricks = rows.Where(r => char.IsDigit(r[0])).ToList();
        Assert.Equal(4, tricks.Count);
        var leader = _seatOrder[opener - 1];
        var (cards, points) = (new HashSet<string>(), 0);
        for (var n = 0; n < 4; n++)
        {
            var (body, result) = (tricks[n][3..tricks[n].IndexOf(';', StringComparison.Ordinal)], tricks[n][(tricks[n].IndexOf(';', StringComparison.Ordinal) + 2)..]);
            Assert.StartsWith($"{n + 1}. {leader} led ", tricks[n]);
            var plays = body.Replace(" led ", " ", StringComparison.Ordinal).Split(", ").Select(p => p.Split(' ')).ToList();
            Assert.Equal(4, plays.Count);
            for (var i = 0; i < 4; i++)
                Assert.Equal(_seatOrder[(Array.IndexOf(_seatOrder, leader) + i) % 4], plays[i][0]);
            cards.UnionWith(plays.Select(p => p[1]));
            var words = result.Split(' ');
            leader = words[0];
            points += int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture);
        }

        Assert.Equal(16, cards.Count);
        Assert.Equal(gc.points_your_team + gc.point_opponents, points);

        Assert.True(gc.Process(new Move.OpenLastTrick(Seat.You)));
        var viewer = scene.FindObjectOfType<lhScript>()!;
        Assert.Equal(leader + " won", viewer.SeatLabels[Array.IndexOf(_seatOrder, leader)].Look.Text);
        Assert.Equal(3, viewer.SeatLabels.Count(l => Array.IndexOf(_seatOrder, l.Look.Text) >= 0));
        Assert.True(viewer.WinnerGlow.ActiveSelf);

        game.Host.Keys.Press(Key.T);
        game.Host.Advance(0.05f);
        Assert.Equal(Vector3.Zero, history.Panel.LocalScale);
        var button = scene.Find("historyButton")!.Position;
        game.Host.Pointer.Tap(new Vector2(button.X, button.Y));
        game.Host.Advance(0.05f);
        Assert.True(history.IsOpen);
    }

    [Fact]
    public void WhenTheLinesOutrunTheRowsTheLatestAreShown()
    {
        var lines = Enumerable.Range(1, 15).Select(i => "line " + i).ToList();
        Assert.Equal(["(4 earlier lines left out)", "line 5", "line 15"], TrickHistory.Latest(lines, 12).Where((_, i) => i is 0 or 1 or 11));
        Assert.Same(lines, TrickHistory.Latest(lines, 15));
    }
}
