/*
 * Checks how the speed setting, from 0 for slow to 1 for fast, becomes the game's delays, both
 * when a table opens and when the setting is read again.
 */
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class DurationTests
{
    [Theory]
    [InlineData(0f, 0.3f, 0.4f, 0.6f, 1.5f, 1.5f, 0.75f)]
    [InlineData(0.5f, 0.2f, 0.3f, 0.4f, 1.0f, 1.0f, 0.5f)]
    [InlineData(1f, 0.1f, 0.2f, 0.2f, 0.5f, 0.5f, 0.25f)]
    [InlineData(null, 0.3f, 0.4f, 0.6f, 1.5f, 1.5f, 0.75f)]
    [InlineData(-3f, 0.3f, 0.4f, 0.6f, 1.5f, 1.5f, 0.75f)]
    [InlineData(7f, 0.1f, 0.2f, 0.2f, 0.5f, 0.5f, 0.25f)]
    public void DurationsFollowTheSpeedSetting(float? speed, float distribution, float throwing, float taking, float chat, float beforeThrow, float endHand)
    {
        var gc = Table.Open(speed: speed).Gc;
        Assert.Equal(distribution, gc.distribution_delay, 4);
        Assert.Equal(throwing, gc.card_throw_duration, 4);
        Assert.Equal(taking, gc.card_take_duration, 4);
        Assert.Equal(chat, gc.chatBoxAnimationDelay, 4);
        Assert.Equal(beforeThrow, gc.wait_before_card_throw, 4);
        Assert.Equal(endHand, gc.delay_before_end_hand, 4);
    }

    [Fact]
    public void UpdateAnimationSpeedRereadsTheSetting()
    {
        var t = Table.Open(speed: 1f);
        t.Settings.SetFloat(GameController.SpeedPrefKey, 0f);
        // Storing a new speed changes nothing until update_animation_speed reads it.
        Assert.Equal(0.1f, t.Gc.distribution_delay, 4);
        t.Gc.update_animation_speed();
        Assert.Equal(0.3f, t.Gc.distribution_delay, 4);
    }
}
