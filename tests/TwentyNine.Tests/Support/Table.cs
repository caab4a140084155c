using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The real game table on the engine's manual clock, with recorded sound and an in-memory store.</summary>
public sealed class Table
{
    private Table(EngineHost host, RecordingAudio audio, MemorySettingsStore settings, Action<GameController>? before)
    {
        Host = host;
        Audio = audio;
        Settings = settings;
        Platform.ProvideTo(host);
        host.Screens.Register(GameScreens.GameTable, GameScreens.GameTableName, scene =>
        {
            var gc = TableLayout.Build(scene);
            before?.Invoke(gc);
        });
        host.Screens.Load(GameScreens.GameTable);
        host.Advance(0f);
        Gc = host.Scene!.FindObjectOfType<GameController>()!;
    }

    public EngineHost Host { get; }

    public GameController Gc { get; }

    public RecordingAudio Audio { get; }

    public MemorySettingsStore Settings { get; }

    public FakePlatform Platform { get; } = new();

    public DebugLog Log => Host.Log;

    /// <summary>
    /// Opens the table; the first deal starts at once. A play order stacks the first pack;
    /// <paramref name="before"/> sets table state by hand before the screen starts.
    /// </summary>
    public static Table Open(IReadOnlyList<string>? playOrder = null, float? speed = 0.99f, int seed = 1, Action<GameController>? before = null, IEnumerable<int>? laterDraws = null)
    {
        var settings = new MemorySettingsStore();
        if (speed is { } s)
            settings.SetFloat(GameController.SpeedPrefKey, s);
        settings.SetFloat(SoundManagerScript.VolumePrefKey, 0.9f);
        var audio = new RecordingAudio();
        var random = playOrder is null && laterDraws is null ? null
            : new StackedRandom(playOrder is null ? GameController.GenerateDeck() : Decks.WithPlayOrder(playOrder), GameController.GenerateDeck(), seed, laterDraws);
        var host = new EngineHost(settings, audio, new DebugLog(), seed, random);
        audio.Clock = () => host.Time;
        return new Table(host, audio, settings, before);
    }

    /// <summary>
    /// Runs until the first four cards are out and the bidding has begun, then (unless told
    /// otherwise) halts the bidding so a test can set the rest of the deal by hand.
    /// </summary>
    public Table AfterFirstStage(bool haltBidding = true)
    {
        Assert.True(Host.RunUntil(() => Gc.first_bidder != 0, 30), "the first stage never reached the bidding");
        if (haltBidding)
        {
            Host.Scene!.Coroutines.StopAll(Gc);
            Gc.input_enabled = false;
        }

        Host.RunFor(1);
        return this;
    }

    /// <summary>Waits for what is on screen to settle, then taps the middle of the object with the pointer.</summary>
    public Table Tap(GameObject target, double settle = 1.2)
    {
        Host.RunFor(settle);
        Host.Pointer.Tap(new System.Numerics.Vector2(target.Position.X, target.Position.Y));
        Host.Advance(1f / 60f);
        return this;
    }

    /// <summary>Runs until the human is asked to bid, and returns the value on the bid button.</summary>
    public int UntilHumanCalls()
    {
        Assert.True(Host.RunUntil(() => Gc.input_enabled && Gc.btn_bid.ActiveInHierarchy, 60), "the human was never asked to bid");
        return int.Parse(Gc.btn_bid.Look.Picture!["bid/".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool Logged(string line) => Log.Lines.Contains(line);

    public int CountLogged(string line) => Log.Lines.Count(l => l == line);

    public GameObject Card(string name) => Gc.getCardImage(name) ?? throw new ArgumentException($"No play card {name}.");
}
