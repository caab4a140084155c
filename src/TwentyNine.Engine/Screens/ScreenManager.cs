/*
 * Splits a screen change in two: Load only looks up the registered entry and stores it, and
 * ApplyPending later builds the new scene from it. Code running in the current scene can therefore
 * ask for another without losing its own midway.
 */
using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Screens;

/// <summary>
/// The screens by build index and by name. Loading one takes effect at the start of the next
/// frame and replaces the current scene whole.
/// </summary>
public sealed class ScreenManager
{
    private readonly EngineHost _host;
    private readonly List<(int Index, string Name, Action<Scene> Build)> _screens = [];
    /// <summary>
    /// A single slot: a second Load before ApplyPending replaces the first.
    /// </summary>
    private (int Index, string Name, Action<Scene> Build)? _pending;

    internal ScreenManager(EngineHost host) => _host = host;

    public Scene? Current { get; private set; }

    internal bool HasPending => _pending is not null;

    public void Register(int buildIndex, string name, Action<Scene> build)
    {
        if (_screens.Exists(s => s.Index == buildIndex || s.Name == name))
            throw new InvalidOperationException($"A screen with index {buildIndex} or name '{name}' is already registered.");
        _screens.Add((buildIndex, name, build));
    }

    public void Load(int buildIndex) => _pending = Lookup(s => s.Index == buildIndex, buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Load(string name) => _pending = Lookup(s => s.Name == name, name);

    internal void ApplyPending()
    {
        if (_pending is not { } next)
            return;
        // Cleared before Build runs, so a Load made while building stays pending for the next call
        // instead of being wiped.
        _pending = null;
        Current = new Scene(_host, next.Name, next.Index);
        next.Build(Current);
    }

    private (int, string, Action<Scene>) Lookup(Predicate<(int Index, string Name, Action<Scene> Build)> match, string what)
    {
        // An index is used because a missing entry gives -1, while a default tuple would carry
        // index 0 like a real screen might.
        var i = _screens.FindIndex(match);
        if (i < 0)
            throw new ArgumentException($"No screen '{what}' is registered.");
        return _screens[i];
    }
}
