using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class ScreenTests
{
    [Fact]
    public void PlayShowsTheLoadingScreenThenOpensTheTableOnce()
    {
        var s = Shell.Open();
        Assert.Equal(GameScreens.MainMenuName, s.ScreenName);
        s.Tap("PlayButton");
        Assert.Equal("tap", s.Audio.Played.Single().Clip);
        Assert.True(s.RunUntilScreen(GameScreens.LoadingName, 0.1));
        var bar = s.Find("ProgressBar");
        s.Host.RunFor(LoaderCallback.ShowTime / 2);
        Assert.InRange(bar.Look.FillAmount, 0.3f, 0.7f);

        Assert.True(s.RunUntilScreen(GameScreens.GameTableName));
        s.Host.RunFor(1);
        Assert.Equal(GameScreens.GameTable, s.Scene.BuildIndex);
        Assert.Equal(1, s.Settings.GetInt("TimesLaunched"));
        Assert.True(s.Host.RunUntil(() => s.Scene.FindObjectOfType<GameController>()!.first_bidder != 0, 30));
    }

    [Fact]
    public void SettingsAndBackReturnToTheMenu()
    {
        var s = Shell.Open();
        s.Tap("SettingsButton");
        Assert.True(s.RunUntilScreen(GameScreens.SettingsName, 0.1));
        Assert.Equal(GameScreens.Settings, s.Scene.BuildIndex);
        s.Tap("BackButton");
        Assert.True(s.RunUntilScreen(GameScreens.MainMenuName, 0.1));
        Assert.Equal(2, s.Audio.Played.Count(p => p.Clip == "tap"));
    }

    [Theory]
    [InlineData(LeaveRequest.Back)]
    [InlineData(LeaveRequest.CloseWindow)]
    [InlineData(null)]
    public void TheMenuQuitsOnEscapeTheCloseButtonAndQuit(LeaveRequest? request)
    {
        var s = Shell.Open();
        if (request is { } r)
            s.Host.RequestLeave(r);
        else
            s.Tap("QuitButton");
        Assert.True(s.Host.QuitRequested);
    }

    [Fact]
    public void TheLoaderOpensItsScreenThroughTheLoadingScreen()
    {
        var s = Shell.Open();
        Loader.Load(s.Host, Loader.Scene.MainMenu);
        Assert.True(s.RunUntilScreen(GameScreens.LoadingName, 0.1));
        Assert.True(s.RunUntilScreen(GameScreens.MainMenuName));
        Assert.False(Loader.LoaderCallback(s.Host));
    }

    [Fact]
    public void APendingActionRunsOnceAndOnlyForItsOwnEngine()
    {
        var a = Shell.Open();
        var b = Shell.Open();
        var runs = 0;
        LoadGameScene.onLoaderCallback.Set(a.Host, _ => runs++);
        Assert.False(LoadGameScene.LoaderCallback(b.Host));
        Assert.True(LoadGameScene.LoaderCallback(a.Host));
        Assert.False(LoadGameScene.LoaderCallback(a.Host));
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ALoadingScreenWithNothingWaitingOpensTheTableAndEscapeWaitsForIt()
    {
        var s = Shell.Open(GameScreens.Loading);
        s.Host.RequestLeave(LeaveRequest.Back);
        Assert.False(s.Host.QuitRequested);
        Assert.True(s.RunUntilScreen(GameScreens.GameTableName));
        Assert.Equal(1, s.Settings.GetInt("TimesLaunched"));
    }
}
