using System.Runtime.CompilerServices;
using TwentyNine.Engine.Core;

namespace TwentyNine.Game;

/// <summary>
/// An action waiting for the next screen, kept beside its engine: a screen change wipes every
/// object of the old screen, and two engines (tests run side by side) must never run each
/// other's action.
/// </summary>
public sealed class PendingAction
{
    private readonly ConditionalWeakTable<EngineHost, Action<EngineHost>> _pending = [];

    public void Set(EngineHost host, Action<EngineHost> action) => _pending.AddOrUpdate(host, action);

    /// <summary>Runs the action, if one waits, and clears it; false when there was none.</summary>
    public bool Run(EngineHost host)
    {
        if (!_pending.TryGetValue(host, out var action))
            return false;
        _pending.Remove(host);
        action(host);
        return true;
    }
}
