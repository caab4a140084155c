using TwentyNine.Engine.Audio;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Services;
using TwentyNine.Engine.Settings;

namespace TwentyNine.Game;

/// <summary>
/// The written computer rules for one seat's card, run on any table: a table controller of
/// its own, with no window, no sound and a clock that never moves, serves as the sandbox.
/// One advisor serves one thread.
/// </summary>
public sealed class ClassicAdvisor
{
    private readonly GameController _sandbox;

    public ClassicAdvisor()
    {
        var host = new EngineHost(new MemorySettingsStore(), new SilentAudio(), new DebugLog(), seed: 0);
        OfflineServices.ProvideTo(host, "");
        GameScreens.Register(host.Screens);
        host.Screens.Load(GameScreens.GameTable);
        host.Advance(0f);
        _sandbox = host.Scene!.FindObjectOfType<GameController>()!;
    }

    /// <summary>
    /// The moves the written rules make for the seat's turn: a trump asked for or a pair shown
    /// first when they do, then the card. With <paramref name="remember"/>, interest suits the
    /// rules signalled earlier in the same deal still count, as they do on the real table.
    /// </summary>
    public IReadOnlyList<Move> Card(PlayState state, int seat, bool remember) => _sandbox.Advise(state, seat, remember);

    /// <summary>
    /// What the rules signalled so far belongs to the deal before: the next table is a new deal,
    /// whatever its number (every deal of the arena is the first of its own game).
    /// </summary>
    public void ForgetDeal() => _sandbox.ForgetDeal();
}
