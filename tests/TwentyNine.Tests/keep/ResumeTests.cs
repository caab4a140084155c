using TwentyNine.Autoplay;
using TwentyNine.Engine.Logging;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>
/// A game kept as its record and resumed on a fresh table stands exactly where the live one
/// stood: the same rule state (its digest), the same prompt open, the same turn.
/// </summary>
public sealed class ResumeTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly string _folder = Directory.CreateTempSubdirectory("resume").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string RecordPath => Path.Combine(_folder, SavedGame.FileName);

    public static TheoryData<string> Moments => ["bidding", "double prompt", "mid-trick", "score card"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void AResumedGameStandsWhereTheLiveOneStood(string moment)
    {
        var live = new HeadlessGame(seed: 3, session: new GameSession(21, RecordPath));
        var player = new RandomPlayer(live, 21);
        var at = At(moment);
        for (var step = 0; !(live.Controller.DealNumber >= 3 && at(live)); step++)
        {
            Assert.True(step < 400_000, $"the live game never reached the {moment}");
            player.Act();
            live.Host.AdvanceToNextEvent(Frame);
        }

        var saved = SavedGame.Inspect(RecordPath, new DebugLog());
        Assert.NotNull(saved);
        Assert.Equal((live.Controller.DealNumber, live.Controller.your_score), (saved.DealNumber, saved.YourScore));

        var resumed = new HeadlessGame(seed: 99, session: new GameSession(saved.Record.Seed, Path.Combine(_folder, "again.jsonl"), saved.Record.Moves));
        for (var step = 0; GameKeeper.Replaying(resumed.Host) || !at(resumed); step++)
        {
            Assert.True(step < 400_000, "the resumed game never came to the same moment");
            resumed.Host.AdvanceToNextEvent(Frame);
        }

        Assert.Equal(live.Controller.StateDigest(), resumed.Controller.StateDigest());
        Assert.Equal(live.Controller.WhoActs(), resumed.Controller.WhoActs());
        Assert.Contains($"Resumed deal {saved.DealNumber} at move {saved.Record.Moves.Count}", resumed.Log.Lines);
        Assert.Equal(File.ReadAllText(RecordPath), File.ReadAllText(Path.Combine(_folder, "again.jsonl")));
    }

    private static Func<HeadlessGame, bool> At(string moment) => moment switch
    {
        "bidding" => g => g.Controller.WhoActs() == new TurnNow(Seat.You, TurnKind.Call),
        "double prompt" => g => g.Controller.ProgressDialog.is_open,
        "mid-trick" => g => g.Controller.YourCardTurn && g.Controller.cardsOnBoard.Count is > 0 and < 4,
        _ => g => g.Host.Scene!.FindObjectOfType<scCloseScript>()!.is_open,
    };
}
