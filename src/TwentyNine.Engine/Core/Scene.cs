/*
 * Keeps the flat lists behind one screen and drives them. An object joins through Create, and each
 * component added to it arrives through Register, which files it in the lists that the start,
 * update and pointer passes walk. Destroy has to undo both, so a new list needs a matching removal
 * there. Component code may create or destroy objects while it runs, so starting, updating and
 * notifying walk copies of the lists.
 */
using System.Numerics;
using TwentyNine.Engine.Timing;
using TwentyNine.Engine.Tweening;

namespace TwentyNine.Engine.Core;

/// <summary>
/// One screen's objects, components, timed sequences and tweens. Loading another screen
/// replaces the whole scene, so nothing of one screen outlives it.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _objects = [];
    private readonly List<Component> _components = [];
    private readonly List<Component> _pendingStart = [];

    // Most components have no per-frame work and only some can be hit: each frame walks just these.
    private readonly List<Component> _updating = [];
    private readonly List<Collider> _colliders = [];
    /// <summary>
    /// The button hit by the latest press, or null if that press hit none; cleared once the pointer
    /// is up without a new press.
    /// </summary>
    private Button? _heldButton;

    internal Scene(EngineHost host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
        Coroutines = new CoroutineScheduler(host);
        Tweens = new Tweener();
    }

    public EngineHost Host { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public CoroutineScheduler Coroutines { get; }

    public Tweener Tweens { get; }

    /// <summary>Every live object in creation order, children included.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    public GameObject Create(string name, GameObject? parent = null)
    {
        var made = new GameObject(this, name);
        _objects.Add(made);
        made.SetParent(parent);
        return made;
    }

    public GameObject Instantiate(Template template, Vector3 position, float angle = 0f, GameObject? parent = null)
    {
        var made = Create(template.Name, parent);
        template.Build(made);
        // Set after the recipe has run, so these win over a place it set, and in world terms:
        // under a parent turned 30 degrees, an angle of 90 is stored as a LocalAngle of 60.
        made.Position = position;
        made.Angle = angle;
        return made;
    }

    public GameObject? Find(string name)
    {
        foreach (var o in _objects)
        {
            if (o.Name == name && !o.Destroyed)
                return o;
        }

        return null;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T found)
                return found;
        }

        return null;
    }

    public void Destroy(GameObject target)
    {
        // Children go first, walked over a copy because each one's SetParent(null) takes it out of
        // this list.
        foreach (var child in target.Children.ToList())
            Destroy(child);
        // A pass already under way may still hold this object's components in its copy; the flag
        // makes StartPending and UpdateComponents skip them.
        target.Destroyed = true;
        target.SetParent(null);
        _objects.Remove(target);
        foreach (var c in target.Components)
        {
            _components.Remove(c);
            _pendingStart.Remove(c);
            _updating.Remove(c);
            if (c is Collider collider)
                _colliders.Remove(collider);
            Coroutines.StopAll(c);
        }

        Tweens.Cancel(target);
    }

    /// <summary>The topmost active hittable object under a world point: highest order first, then the nearest.</summary>
    public GameObject? HitTest(Vector2 world)
    {
        GameObject? best = null;
        foreach (var collider in _colliders)
        {
            if (!collider.Enabled)
                continue;
            var o = collider.Owner;
            if (!o.ActiveInHierarchy || !collider.Contains(world))
                continue;
            // On a full tie the collider registered first stays. Order 2 beats order 1 at any
            // depth; at equal order, z 1 beats z 3.
            if (best is null || IsAbove(o, best))
                best = o;
        }

        return best;
    }

    /// <summary>Whether a is drawn over b.</summary>
    public static bool IsAbove(GameObject a, GameObject b) =>
        a.Order != b.Order ? a.Order > b.Order : a.Position.Z < b.Position.Z;

    internal void Register(Component component)
    {
        _components.Add(component);
        _pendingStart.Add(component);
        if (component.HasUpdate)
            _updating.Add(component);
        if (component is Collider collider)
            _colliders.Add(collider);
    }

    /// <summary>Starts every component added since the last call; a disabled one waits until it is enabled.</summary>
    internal void StartPending()
    {
        // Start may add or enable components, so passes repeat until one starts nothing. If A's
        // Start adds an enabled B, the first pass starts A, the second B, and the third ends the
        // loop.
        var progressed = true;
        while (progressed)
        {
            progressed = false;
            foreach (var c in _pendingStart.ToArray())
            {
                if (!c.Enabled)
                    continue;
                _pendingStart.Remove(c);
                if (c.Started || c.Owner.Destroyed)
                    continue;
                c.Started = true;
                c.Start();
                progressed = true;
            }
        }
    }

    internal void UpdateComponents()
    {
        // Components registered during this walk are not in the copy and wait for a later call.
        using var components = new Snapshot<Component>(_updating);
        foreach (var c in components.Items)
        {
            if (c.Started && c.Enabled && c.Owner.ActiveInHierarchy)
                c.Update();
        }
    }

    /// <summary>Whether anything here needs every frame: a component to start, a tween, a sequence waiting frame by frame, or a component counting time.</summary>
    internal bool NeedsFrames()
    {
        if (Tweens.Count > 0 || Coroutines.NeedsFrames())
            return true;
        foreach (var c in _pendingStart)
        {
            if (c.Enabled)
                return true;
        }

        foreach (var c in _updating)
        {
            if (c.Started && c.Enabled && c.NeedsFrames && c.Owner.ActiveInHierarchy)
                return true;
        }

        return false;
    }

    internal void DispatchPointer(PointerState pointer)
    {
        var hit = HitTest(pointer.Position);
        // Only the topmost object counts: one without a button lying over a button leaves this
        // null, so the button below is neither hovered nor pressed.
        var hitButton = hit?.GetComponent<Button>();
        foreach (var c in _colliders)
        {
            if (c is Button b)
            {
                b.Hovered = b == hitButton;
                // _heldButton still dates from an earlier call here, so a newly pressed button
                // reads Held from the next call on, if the pointer is still down.
                b.Held = b == _heldButton && pointer.Down;
            }
        }

        if (pointer.Pressed)
        {
            _heldButton = hitButton;
            // Comes after the walk over the live collider list, since a press may create or
            // destroy colliders.
            hitButton?.Press();
        }
        else if (!pointer.Down)
        {
            _heldButton = null;
        }
    }

    internal bool NotifyLeave(LeaveRequest request)
    {
        var answered = false;
        // The |= evaluates its right side even when answered is already true, so one component's
        // answer does not keep the request from the others.
        foreach (var c in _components.ToArray())
            answered |= c.Started && c.Enabled && c.OnLeaveRequested(request);
        return answered;
    }

    internal void NotifyFocus(bool focused)
    {
        foreach (var c in _components.ToArray())
            c.OnFocusChanged(focused);
    }
}
