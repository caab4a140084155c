using TwentyNine.Game;

namespace TwentyNine.Tests;

public class NewDealTests
{
    [Fact]
    public void AnAbandonedBiddingGathersTheUndealtCardsFirstThenTheHands()
    {
        var t = Table.Open(laterDraws: [5]).AfterFirstStage();
        var gc = t.Gc;
        var undealt = gc.cards_29_play_string.ToList();
        var hands = Enumerable.Range(1, 4).SelectMany(seat => gc.hand_strings(seat)).ToList();
        gc.msgbox.show_msg_box("Game abondoned", "All players called pass.", 1);
        gc.msgbox.close_msg_box();
        Assert.True(t.Host.RunUntil(() => t.Logged("new Deal"), 2));
        List<string> gathered = [.. undealt, .. hands];
        Assert.Equal([.. gathered.Skip(5), .. gathered.Take(5)], gc.cards_29_play.Select(c => c.Name));
        Assert.Equal(2, gc.turn);
        Assert.Equal(0, gc.bid_value);
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(31, 16)]
    [InlineData(1, 1)]
    [InlineData(30, 30)]
    public void TheCutPointIsOneToThirty(int drawn, int cut)
    {
        var t = Table.Open(laterDraws: [drawn]).AfterFirstStage();
        var gc = t.Gc;
        gc.nxt_deck = gc.cards_29_play.Select(c => c.Name).ToList();
        var before = gc.nxt_deck.ToList();
        gc.cards_29_play_string.Clear();
        for (var seat = 1; seat <= 4; seat++)
            gc.hand_strings(seat).Clear();
        gc.new_deal(9);
        Assert.Equal([.. before.Skip(cut), .. before.Take(cut)], gc.cards_29_play.Select(c => c.Name));
        Assert.Empty(gc.nxt_deck);
    }

    [Theory]
    [InlineData(1, false, 0, 2)]
    [InlineData(4, false, 0, 1)]
    [InlineData(1, true, 2, 3)]
    [InlineData(3, true, 4, 1)]
    public void TheNextDealGoesToTheNextSeatOrAfterTheSingleHandPlayer(int turn, bool single, int singlePlayer, int next)
    {
        var t = Table.Open(before: gc => gc.turn = turn).AfterFirstStage();
        var gc = t.Gc;
        (gc.singleHand, gc.singleHandPlayer) = (single, singlePlayer);
        gc.StartCoroutine(gc.cards_to_center(9));
        t.Host.RunFor(0.5);
        Assert.Equal(next, gc.turn);
        Assert.Equal(32, gc.cards_29_play.Select(c => c.Name).Distinct().Count());
    }

    [Fact]
    public void ASeventhCardLeftOnThePileIsGatheredWithTheRest()
    {
        var hearts = GameController.GenerateDeck().Where(c => c[0] == 'H' && GameController.role_of(c) == GameController.CardRole.Play).ToArray();
        var others = GameController.GenerateDeck().Where(c => c[0] != 'H' && GameController.role_of(c) == GameController.CardRole.Play).ToArray();
        var west = new[] { others[16], others[17], others[18], others[19], others[20], others[21], hearts[0], others[22] };
        var t = Table.Open(Decks.Dealing(1, new Dictionary<int, string[]> { [1] = others[..8], [3] = others[8..16], [2] = west })).AfterFirstStage();
        var gc = t.Gc;
        (gc.bid_winner, gc.bid_value, gc.this_turns_color, gc.seventh_card) = (2, 16, 7, true);
        gc.distribute_second_hand();
        Assert.True(t.Host.RunUntil(() => gc.msgbox.msg_mrk == 3, 20));
        Assert.DoesNotContain(hearts[0], gc.west_cards_string);
        gc.msgbox.close_msg_box();
        Assert.True(t.Host.RunUntil(() => t.Logged("new Deal"), 2));
        Assert.Equal(32, gc.cards_29_play.Select(c => c.Name).Distinct().Count());
        Assert.Contains(hearts[0], gc.cards_29_play_string.Concat(gc.hand_strings(1)).Concat(gc.hand_strings(2)).Concat(gc.hand_strings(3)).Concat(gc.hand_strings(4)));
    }

    [Fact]
    public void ATrickStillBeingGatheredWhenTheDealIsSkippedIsNotCountedTwice()
    {
        var s = Situation.Set(1, 16, 3, true, new() { [1] = ["C7", "D7"], [2] = ["C8", "D8"], [3] = ["C9", "D9"], [4] = ["CJ", "DJ"] }, ["N1C7", "N2C8", "N3C9", "N4CJ"]);
        var gc = s.Gc;
        gc.cards_29_play_string.Clear();
        gc.nxt_deck = gc.cards_29_play.Select(c => c.Name).Where(c => !new[] { "C7", "C8", "C9", "CJ", "D7", "D8", "D9", "DJ" }.Contains(c)).ToList();
        gc.point_opponents = 13;
        gc.end_hand();
        var viewer = s.Table.Host.Scene!.FindObjectOfType<lhScript>()!;
        viewer.skip_btn_pressed();
        s.Table.Host.Scene!.FindObjectOfType<scCloseScript>()!.closeSC();
        Assert.True(s.Table.Host.RunUntil(() => s.Table.Logged("new Deal"), 3));
        Assert.Equal(32, gc.cards_29_play.Select(c => c.Name).Distinct().Count());
        Assert.Equal(32, gc.cards_29_play.Count);
    }

    [Fact]
    public void ClosingTheScoreCardLaysTheSixesOutAndDealsOnceOnly()
    {
        var s = Situation.Set(1, 16, 3, true, new() { [1] = ["C7"] });
        var gc = s.Gc;
        gc.points_your_team = 20;
        gc.end_game();
        var close = s.Table.Host.Scene!.FindObjectOfType<scCloseScript>()!;
        s.Table.Host.RunFor(1.2);
        Assert.Equal(1f, gc.scObject.LocalScale.X, 2);
        close.closeSC();
        close.closeSC();
        s.Table.Host.RunFor(1);
        Assert.Equal(1, s.Table.CountLogged("new Deal"));
        Assert.Equal(1, gc.your_score);
        Assert.Equal(("", ""), (gc.yourScoreText.Look.Text, gc.oppoScoreText.Look.Text));
        Assert.Equal(0f, gc.trmpInfoObject.LocalScale.X, 3);
    }

    [Fact]
    public void AScoreCardClosedAsItOpensDoesNotStayOpen()
    {
        var s = Situation.Set(1, 16, 3, true, new() { [1] = ["C7"] });
        s.Gc.points_your_team = 20;
        s.Gc.end_game();
        s.Table.Host.RunFor(0.1);
        s.Table.Host.Scene!.FindObjectOfType<scCloseScript>()!.closeSC();
        s.Table.Host.RunFor(1.5);
        Assert.Equal(0f, s.Gc.scObject.LocalScale.X, 3);
    }
}
