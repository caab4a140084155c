using TwentyNine.Game;

namespace TwentyNine.Tests;

public class LastHandTests
{
    [Fact]
    public void TheViewerShowsTheLastTrickByPlace()
    {
        var s = Situation.Set(2, 18, 3, true, new() { [1] = ["C7"] });
        s.Gc.last_hand_cards = ["1SJ", "2H10", "3DA", "4C9"];
        var viewer = s.Table.Host.Scene!.FindObjectOfType<lhScript>()!;
        s.Gc.input_enabled = true;
        viewer.show_last_hand();
        viewer.show_last_hand();
        Assert.False(s.Gc.input_enabled);
        Assert.Equal(s.Gc.cardfaces[49], viewer.lcardSelf.Look.Picture);
        Assert.Equal(Pictures.CardFace("H10"), viewer.lcardWest.Look.Picture);
        Assert.Equal(Pictures.CardFace("DA"), viewer.lcardPartment.Look.Picture);
        Assert.Equal(Pictures.CardFace("C9"), viewer.lcardEast.Look.Picture);
        s.Table.Host.RunFor(1.2);
        Assert.Equal(1f, viewer.lhObject.LocalScale.X, 3);
        viewer.close_last_hand();
        s.Table.Host.RunFor(1.1);
        Assert.True(s.Gc.input_enabled);
    }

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
        viewer.skip_btn_pressed();
        Assert.Single(s.Table.Log.Lines, l => l.StartsWith("Deal settled", StringComparison.Ordinal));
        Assert.True(s.Table.Host.RunUntil(() => s.Gc.scObject.LocalScale.X > 0.99f, 3));
        s.Gc.continue_play(1);
        Assert.False(s.Gc.input_enabled);
    }
}
