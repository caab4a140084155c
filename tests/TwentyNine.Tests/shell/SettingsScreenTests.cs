using System.Numerics;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class SettingsScreenTests
{
    private static AudioManagerScript Settings(Shell s) => s.Scene.FindObjectOfType<AudioManagerScript>()!;

    private static MemorySettingsStore Stored(int firstPlay, float volume, float speed)
    {
        var store = new MemorySettingsStore();
        store.SetInt("FirstPlay", firstPlay);
        store.SetFloat("volumePref", volume);
        store.SetFloat("speedPref", speed);
        return store;
    }

    [Fact]
    public void TheFirstStartWritesTheDefaults()
    {
        var s = Shell.Open(GameScreens.Settings);
        var a = Settings(s);
        Assert.Equal(0, a.firstPlayInt);
        Assert.Equal((0.9f, 0.99f), (a.volumeSlider.Value, a.animationSpeedSlider.Value));
        Assert.Equal((-1, 0.9f, 0.99f), (s.Settings.GetInt("FirstPlay"), s.Settings.GetFloat("volumePref"), s.Settings.GetFloat("speedPref")));
        Assert.Equal(("90%", "99%"), (a.volumeText.Look.Text, a.animationSpeedText.Look.Text));
        Assert.Equal(1, s.Settings.SaveCount);
    }

    [Theory]
    [InlineData(-1, 0f, 0f, 0f, 0f)]
    [InlineData(-1, 0.3f, 0.7f, 0.3f, 0.7f)]
    [InlineData(7, 1f, 0.5f, 1f, 0.5f)]
    [InlineData(-1, 1.6f, -2f, 1f, 0f)]
    public void LaterStartsShowTheStoredValuesKeptWithinRange(int firstPlay, float volume, float speed, float shownVolume, float shownSpeed)
    {
        var s = Shell.Open(GameScreens.Settings, Stored(firstPlay, volume, speed));
        var a = Settings(s);
        Assert.Equal((shownVolume, shownSpeed), (a.volumeVal, a.animationSpeedVal));
        Assert.Equal((shownVolume, shownSpeed), (a.volumeSlider.Value, a.animationSpeedSlider.Value));
        Assert.Equal(firstPlay, s.Settings.GetInt("FirstPlay"));
        Assert.Equal(0, s.Settings.SaveCount);
    }

    [Fact]
    public void LosingTheFocusMidDragSavesWhatTheSlidersShow()
    {
        var s = Shell.Open(GameScreens.Settings, Stored(-1, 0.9f, 0.99f));
        var track = s.Find("volumeSlider");
        s.Host.Pointer.Move(new Vector2(track.Position.X - 0.3f * track.Look.Size.X, track.Position.Y));
        s.Host.Pointer.SetDown(true);
        s.Host.Advance(1f / 60f);
        s.Host.Pointer.Move(new Vector2(track.Position.X + 0.3f * track.Look.Size.X, track.Position.Y));
        s.Host.Advance(1f / 60f);
        Assert.Equal(0.8f, Settings(s).volumeVal, 3);
        Assert.Equal((0, 0.9f), (s.Settings.SaveCount, s.Settings.GetFloat("volumePref")));

        s.Host.SetFocus(false);
        Assert.Equal((1, 0.8f), (s.Settings.SaveCount, s.Settings.GetFloat("volumePref")));
        Assert.Equal("80%", Settings(s).volumeText.Look.Text);
    }

    [Fact]
    public void SlidersSetTheValuesAndBackSavesThemAndGoesToTheMenu()
    {
        var s = Shell.Open(GameScreens.Settings, Stored(-1, 0.9f, 0.99f));
        s.Tap("volumeSlider", along: 0.25f).Tap("animationSpeedSlider", along: 0f);
        Assert.Equal((0.25f, 0f), (s.Settings.GetFloat("volumePref"), s.Settings.GetFloat("speedPref")));
        Assert.Equal(("tap", 0.25f), (s.Audio.Played[^1].Clip, s.Audio.Played[^1].Volume));

        s.Tap("volumeSlider", along: 0.5f).Tap("BackButton");
        Assert.True(s.RunUntilScreen(GameScreens.MainMenuName));
        Assert.Equal(0.5f, s.Settings.GetFloat("volumePref"));
    }

    [Fact]
    public void TheNextTableFollowsTheSliders()
    {
        var s = Shell.Open(GameScreens.Settings, Stored(-1, 0.9f, 0.99f));
        s.Tap("volumeSlider", along: 0.4f).Tap("animationSpeedSlider", along: 0f);
        s.Host.Screens.Load(GameScreens.GameTable);
        s.Host.Advance(0f);
        var gc = s.Scene.FindObjectOfType<GameController>()!;
        Assert.Equal(0.3f, gc.distribution_delay, 4);
        Assert.True(s.Host.RunUntil(() => s.Audio.Played.Any(p => p.Clip == "cardDist"), 10));
        Assert.Equal(0.4f, s.Audio.Played.First(p => p.Clip == "cardDist").Volume);
    }

    [Theory]
    [InlineData(LeaveRequest.Back, false)]
    [InlineData(LeaveRequest.CloseWindow, true)]
    public void LeavingTheScreenEitherWaySaves(LeaveRequest request, bool quits)
    {
        var s = Shell.Open(GameScreens.Settings, Stored(-1, 0.9f, 0.99f));
        Settings(s).volumeVal = 0.1f;
        s.Host.RequestLeave(request);
        Assert.Equal((1, 0.1f), (s.Settings.SaveCount, s.Settings.GetFloat("volumePref")));
        Assert.Equal(quits, s.Host.QuitRequested);
        if (!quits)
            Assert.True(s.RunUntilScreen(GameScreens.MainMenuName));
    }
}
