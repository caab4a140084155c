/*
 * Covers the viewer for the last trick and the button that skips the rest of a deal, both in
 * lhScript. While the viewer is open it holds back taps on the player's cards, and closing it puts
 * input back as it was. Skipping settles the deal at once, so a later continue_play must not wake
 * the game. The last class tests a skip that comes while a played card is still moving.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class LastHandTests
{
    [Fact]
    public void TheViewerShowsTheLastTrickByPlace()
    {
        var s = Situation.Set(2, 18, 3, true, new() { [1] = ["C7"] });
        // Each entry is the seat followed by the card, so 2H10 is the ten of hearts played from
        // seat 2. Seats 1 to 4 are self, West, partner and East.
        s.Gc.last_hand_cards = ["1SJ", "2H10", "3DA", "4C9"];
        var viewer = s.Table.Host.Scene!.FindObjectOfType<lhScript>()!;
        s.Gc.input_enabled = true;
        viewer.show_last_hand();
        // Opening an open viewer must do no harm. If the second call took the held input for the
        // earlier state, closing could not restore it.
        viewer.show_last_hand();
        Assert.True(viewer.holds_card_taps);
        Assert.Equal(s.Gc.cardfaces[49], viewer.lcardSelf.Look.Picture);
        Assert.Equal(Pictures.CardFace("H10"), viewer.lcardWest.Look.Picture);
        Assert.Equal(Pictures.CardFace("DA"), viewer.lcardPartment.Look.Picture);
        Assert.Equal(Pictures.CardFace("C9"), viewer.lcardEast.Look.Picture);
        s.Table.Host.RunFor(1.2);
        Assert.Equal(1f, viewer.lhObject.LocalScale.X, 3);
        s.Table.Tap(s.Table.Card("C7"), settle: 0);
        // The tap on C7 was swallowed by the open viewer, so the card is still in the hand.
        Assert.Single(s.Gc.your_cards);
        viewer.close_last_hand();
        s.Table.Host.RunFor(1.1);
        Assert.False(viewer.holds_card_taps);
        Assert.True(s.Gc.input_enabled);
        s.Table.Tap(s.Table.Card("C7"), settle: 0);
        Assert.Equal("C7", s.Played(1));
    }

    /// <summary>
    /// Closing restores input and does not simply switch it on. Otherwise the player could play a
    /// card in another seat's turn.
    /// </summary>
    [Fact]
    public void ClosingTheViewerLeavesTheInputOffWhenAComputerIsToPlay()
    {
        var s = Situation.Set(2, 18, 3, true, new() { [1] = ["C7"] });
        var viewer = s.Table.Host.Scene!.FindObjectOfType<lhScript>()!;
        viewer.show_last_hand();
        viewer.close_last_hand();
        s.Table.Host.RunFor(1.5);
        Assert.False(s.Gc.input_enabled);
    }

    /// <summary>
    /// West plays the single hand, so its partner East takes no part and the trick has three cards.
    /// East's place has to be hidden, or it would show a card nobody played.
    /// </summary>
    [Fact]
    public void InASingleHandThePlaceOfTheDeclarersPartnerIsHidden()
    {
        var s = Situation.Set(2, 18, 3, true, new() { [1] = ["C7"] });
        (s.Gc.singleHand, s.Gc.singleHandPlayer) = (true, 2);
        s.Gc.last_hand_cards = ["1SJ", "2H10", "3DA"];
        var viewer = s.Table.Host.Scene!.FindObjectOfType<lhScript>()!;
        viewer.show_last_hand();
        Assert.False(viewer.lcardEast.ActiveSelf);
        Assert.True(viewer.lcardSelf.ActiveSelf && viewer.lcardWest.ActiveSelf && viewer.lcardPartment.ActiveSelf);
    }

    [Fact]
    public void SkipSettlesTheDealOnceAndStopsThePlay()
    {
        var s = Situation.Set(2, 18, 3, true, new() { [1] = ["C7"] });
        var viewer = s.Table.Host.Scene!.FindObjectOfType<lhScript>()!;
        viewer.skip_btn_pressed();
        // The second press finds the deal already settled. Settling again would count its result
        // twice.
        viewer.skip_btn_pressed();
        Assert.Single(s.Table.Log.Lines, l => l.StartsWith("Deal settled", StringComparison.Ordinal));
        Assert.True(s.Table.Host.RunUntil(() => s.Gc.scObject.LocalScale.X > 0.99f, 3));
        // A step of play that was still due may arrive after the skip, and it must not give the
        // player the turn.
        s.Gc.continue_play(1);
        Assert.False(s.Gc.input_enabled);
    }
}

public class SkipRaceTests
{
    [Fact]
    public void ACardOnItsWayWhenTheDealIsSkippedIsOnTheBoardOnceAndInNoHand()
    {
        var s = Situation.Set(1, 16, 3, true, new() { [1] = ["C7", "D7"], [2] = ["C8"], [3] = ["C9"], [4] = ["CJ"] }, ["N2C8", "N3C9"]);
        var gc = s.Gc;
        gc.input_enabled = true;
        var input = s.Table.Host.Scene!.FindObjectOfType<UserInput>()!;
        // The skip follows with no time in between, so C7 has left the player but not yet landed.
        input.after_my_play(s.Table.Card("C7"));
        s.Table.Host.Scene.FindObjectOfType<lhScript>()!.skip_btn_pressed();
        Assert.False(gc.input_enabled);
        // A second is enough for the card to land. It must not be added to the board twice, and it
        // must not return to the hand.
        s.Table.Host.RunFor(1);
        Assert.Single(gc.cardsOnBoard, b => b.EndsWith("C7", StringComparison.Ordinal));
        Assert.DoesNotContain("C7", gc.your_cards_string);
    }
}
