using TwentyNine.Autoplay;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>A hand-edited settings file with values far outside 0 to 1, read as the nearest end.</summary>
public sealed class OutOfRangeSettingsTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("twentynine-range-").FullName;
    private readonly DebugLog _log = new();

    private JsonSettingsStore Store()
    {
        var path = Path.Combine(_dir, "settings.json");
        File.WriteAllText(path, """{"volumePref": 7, "speedPref": -3, "FirstPlay": -1}""");
        return new JsonSettingsStore(path, _log);
    }

    [Fact]
    public void TheTablePlaysAtTheSlowestSpeedAndFullVolume()
    {
        var audio = new RecordingAudio();
        var game = new HeadlessGame(seed: 3, settings: Store(), audio: audio);
        Assert.Equal(0.3f, game.Controller.distribution_delay, 4);
        Assert.Equal(1.5f, game.Controller.wait_before_card_throw, 4);
        Assert.True(game.Host.RunUntil(() => audio.Played.Count > 0, 10));
        Assert.All(audio.Played, p => Assert.Equal(1f, p.Volume));
        Assert.Null(new AutoplayRunner(game, new RandomPlayer(game, 3)).Run(3));
    }

    [Fact]
    public void TheSettingsScreenShowsBothEnds()
    {
        var settings = Shell.Open(GameScreens.Settings, Store()).Scene.FindObjectOfType<AudioManagerScript>()!;
        Assert.Equal((1f, 0f), (settings.volumeSlider.Value, settings.animationSpeedSlider.Value));
        Assert.Equal(("100%", "0%"), (settings.volumeText.Look.Text, settings.animationSpeedText.Look.Text));
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
