using TwentyNine.Autoplay;
using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The menu offers the saved game with its deal and score, resumes it on Continue, and asks before Play replaces it.</summary>
public sealed class SavedGameMenuTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("menu").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ContinueResumesTheSavedGameAndPlayAsksFirst()
    {
        var live = new HeadlessGame(seed: 3, session: new GameSession(6, Path.Combine(_folder, SavedGame.FileName)));
        var player = new RandomPlayer(live, 6);
        while (live.Controller.DealNumber < 2 || !live.Controller.YourCardTurn)
        {
            player.Act();
            live.Host.AdvanceToNextEvent(1f / 60f);
        }

        live.Host.OptionalService<GameSession>()!.Dispose();
        var moves = File.ReadAllLines(Path.Combine(_folder, SavedGame.FileName)).Length - 1;
        var deal = live.Controller.DealNumber;

        var s = Shell.Open(provide: host => host.Provide(new GameStore(_folder)));
        s.Host.Advance(1f / 60f);
        var resume = s.Find("ContinueButton");
        Assert.True(resume.ActiveInHierarchy);
        Assert.Equal($"Continue: deal {deal}, {Signed(live.Controller.your_score)} : {Signed(live.Controller.opponents_score)}", resume.Look.Text);

        s.Tap("PlayButton");
        s.Host.RunFor(0.4);
        var menu = s.Scene.FindObjectOfType<SavedGameMenu>()!;
        Assert.True(menu.Asking);
        s.Host.RequestLeave(LeaveRequest.Back);
        s.Host.RunFor(0.4);
        Assert.False(menu.Asking);
        Assert.Equal(GameScreens.MainMenuName, s.ScreenName);

        s.Tap("ContinueButton");
        Assert.True(s.RunUntilScreen(GameScreens.GameTableName));
        s.Host.Advance(1f / 60f);
        Assert.True(GameKeeper.Replaying(s.Host));
        Assert.True(s.Find("ResumeCover").ActiveInHierarchy, "presses reach the table while its game is being made again");
        for (var step = 0; GameKeeper.Replaying(s.Host); step++)
        {
            Assert.True(step < 200_000, "the saved game was never replayed to its end");
            s.Host.AdvanceToNextEvent(1f / 60f);
        }

        Assert.False(s.Find("ResumeCover").ActiveInHierarchy);

        Assert.Contains($"Resumed deal {deal} at move {moves}", s.Host.Log.Lines);
    }

    private static string Signed(int score) => score > 0 ? "+" + score : score.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void WithNoSavedGameThereIsNoContinueAndPlayGoesStraightToTheTable()
    {
        var s = Shell.Open(provide: host => host.Provide(new GameStore(_folder)));
        s.Host.Advance(1f / 60f);
        Assert.False(s.Find("ContinueButton").ActiveInHierarchy);
        s.Tap("PlayButton");
        Assert.True(s.RunUntilScreen(GameScreens.GameTableName));
        s.Host.RunFor(2);
        Assert.True(File.Exists(Path.Combine(_folder, SavedGame.FileName)));
    }
}
