using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using TwentyNine.Engine.Timing;

namespace TwentyNine.Engine.Core;

/// <summary>
/// A piece of behaviour living on a scene object. It gets one Start call before its first
/// Update and one Update per frame while it is enabled and its object is active.
/// A component may also be made on its own (new) for tests that need no scene.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> _overridesUpdate = new();

    private GameObject? _owner;

    public GameObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public bool IsAttached => _owner is not null;

    public bool Enabled { get; set; } = true;

    internal bool Started { get; set; }

    public Scene Scene => Owner.Scene;

    public EngineHost Host => Scene.Host;

    /// <summary>Whether this kind of component does anything in Update; the scene calls only those that do.</summary>
    internal bool HasUpdate => _overridesUpdate.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));

    internal void Attach(GameObject owner) => _owner = owner;

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>
    /// Whether Update must run every frame just now. Work that counts frame time itself, such as
    /// a countdown, would overshoot if the clock jumped ahead to the next timed wait.
    /// </summary>
    protected internal virtual bool NeedsFrames => false;

    /// <summary>Called when the window gains (true) or loses (false) the focus.</summary>
    protected internal virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>The player asked to leave; return true when this component answers it, so the game does not quit.</summary>
    protected internal virtual bool OnLeaveRequested(LeaveRequest request) => false;

    public Coroutine StartCoroutine(IEnumerator routine) => Scene.Coroutines.Start(routine, this);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
            Scene.Coroutines.Stop(coroutine);
    }
}
