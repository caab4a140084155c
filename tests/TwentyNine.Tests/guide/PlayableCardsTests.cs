using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>At the human's card the playable cards are raised and the others dimmed, exactly as the rules would take or refuse them.</summary>
public class PlayableCardsTests
{
    private static readonly Dictionary<int, string[]> _hands = Hands.Four();

    [Theory]
    [InlineData(3, false, false, "", "HJ H9 SA C7")]
    [InlineData(3, false, false, "N4H7", "HJ H9")]
    [InlineData(3, false, false, "N4SK", "SA")]
    [InlineData(3, false, false, "N4DK", "HJ H9 SA C7")]
    [InlineData(3, true, false, "N4DK", "HJ H9 SA C7")]
    [InlineData(3, true, true, "N4DK", "HJ H9")]
    [InlineData(5, false, false, "N4H7", "HJ H9")]
    [InlineData(5, false, false, "N4DK", "HJ H9 SA C7")]
    public void TheRaisedCardsAreThoseTheRulesTake(int trump, bool declared, bool askedByYou, string board, string playable)
    {
        var s = Situation.Set(2, 18, trump, declared, _hands, board.Length > 0 ? [board] : []);
        s.Gc.trump_declared_by_you = askedByYou;
        s.Gc.input_enabled = true;
        s.Table.Host.RunFor(0.05);
        var raised = s.Gc.your_cards.Where(c => c.Look.Lift.Y > 0f).Select(c => c.Name).Order();
        var dimmed = s.Gc.your_cards.Where(c => c.Look.Tint != Color.White).Select(c => c.Name).Order();
        Assert.Equal(playable.Split(' ').Order(), raised);
        Assert.Equal(_hands[1].Except(playable.Split(' ')).Order(), dimmed);
        Assert.All(playable.Split(' '), card => Assert.True(s.Gc.validate_card(card)));
    }

    [Fact]
    public void NothingIsMarkedOutOfTurnOrWithTheSettingOff()
    {
        var s = Situation.Set(2, 18, 3, false, _hands, ["N4H7"]);
        s.Table.Host.RunFor(0.05);
        Assert.All(s.Gc.your_cards, c => Assert.Equal((0f, Color.White), (c.Look.Lift.Y, c.Look.Tint)));

        s.Gc.input_enabled = true;
        PlayableCardsSetting.Write(s.Table.Host.Settings, on: false);
        s.Table.Host.RunFor(0.05);
        Assert.All(s.Gc.your_cards, c => Assert.Equal((0f, Color.White), (c.Look.Lift.Y, c.Look.Tint)));
    }

    [Fact]
    public void TheSettingIsOnUnlessTurnedOff()
    {
        var settings = new TwentyNine.Engine.Settings.MemorySettingsStore();
        Assert.True(PlayableCardsSetting.Read(settings));
        settings.SetInt(PlayableCardsSetting.PrefKey, 7);
        Assert.True(PlayableCardsSetting.Read(settings));
        PlayableCardsSetting.Write(settings, on: false);
        Assert.False(PlayableCardsSetting.Read(settings));
        PlayableCardsSetting.Write(settings, on: true);
        Assert.True(PlayableCardsSetting.Read(settings));
    }
}
