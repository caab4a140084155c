using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// Keeps the table's game as its record: a resumed game's moves are made again first (the
/// human's as soon as the table takes them, the computer seats' checked as they make them),
/// fast and silent, and from then on every move is appended to the record as it is made.
/// </summary>
public sealed class GameKeeper : Component
{
    /// <summary>Game time the replay may go without a move before it is given up as stuck.</summary>
    private const double StallSeconds = 300;

    private GameController _table = null!;
    private GameSession? _session;
    private readonly List<Move> _made = [];
    private double _lastProgress;

    protected override void Start()
    {
        _table = Scene.FindObjectOfType<GameController>()!;
        _session = Host.OptionalService<GameSession>();
        if (_session is null)
            return;
        _table.MoveMade += OnMove;
        _lastProgress = Host.Time;
        if (!_session.Replaying)
            OpenRecord();
    }

    /// <summary>
    /// Whether a resumed game's moves are still being made again: its front end runs the clock
    /// ahead meanwhile (<see cref="EngineHost.AdvanceToNextEvent"/>, frame after frame with no wait).
    /// </summary>
    public static bool Replaying(EngineHost host) => host.OptionalService<GameSession>() is { Replaying: true };

    /// <summary>Whether sounds and speech should stay quiet: a replayed move is not played to the player again.</summary>
    public static bool Quiet(EngineHost host) => Replaying(host);

    protected override void Update()
    {
        if (_session is not { Replaying: true } session)
            return;
        while (session.Replaying && session.Replay[session.Replayed] is { Seat: Seat.You } yours && _table.Refusal(yours) is null)
            _table.Process(yours);
        if (session.Replaying && Host.Time - _lastProgress > StallSeconds)
            GiveUp($"the table never came to move {session.Replayed + 1} ({MoveText.Write(session.Replay[session.Replayed])})");
    }

    private void OnMove(Move move)
    {
        var session = _session!;
        _made.Add(move);
        if (!session.Replaying)
        {
            session.Writer?.Append(move);
            return;
        }

        if (!move.Equals(session.Replay[session.Replayed]))
        {
            GiveUp($"the table made {MoveText.Write(move)} where the record has {MoveText.Write(session.Replay[session.Replayed])}");
            return;
        }

        session.Replayed++;
        _lastProgress = Host.Time;
        if (!session.Replaying)
        {
            Host.Log.Log($"Resumed deal {_table.DealNumber} at move {session.Replayed}");
            OpenRecord();
        }
    }

    private void GiveUp(string why)
    {
        _session!.Abandoned = true;
        Host.Log.Log($"The saved game could not be followed at move {_session.Replayed + 1}: {why}; play goes on from here");
        OpenRecord();
    }

    /// <summary>The record starts again from the moves the table has made, then grows move by move.</summary>
    private void OpenRecord()
    {
        if (_session!.RecordPath is not { } path)
            return;
        try
        {
            _session.Writer?.Dispose();
            _session.Writer = GameRecordWriter.Continue(path, _session.Seed, _made);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Host.Log.Log($"The game cannot be saved to {path}: {e.Message}");
        }
    }
}
