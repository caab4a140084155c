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
        foreach (var child in target.Children.ToList())
            Destroy(child);
        target.Destroyed = true;
        target.SetParent(null);
        _objects.Remove(target);
        foreach (var c in target.Components)
        {
            _components.Remove(c);
            _pendingStart.Remove(c);
            Coroutines.StopAll(c);
        }

        Tweens.Cancel(target);
    }

    /// <summary>The topmost active hittable object under a world point: highest order first, then the nearest.</summary>
    public GameObject? HitTest(Vector2 world)
    {
        GameObject? best = null;
        foreach (var c in _components)
        {
            if (c is not Collider collider || !collider.Enabled)
                continue;
            var o = collider.Owner;
            if (!o.ActiveInHierarchy || !collider.Contains(world))
                continue;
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
    }

    /// <summary>Starts every component added since the last call; a disabled one waits until it is enabled.</summary>
    internal void StartPending()
    {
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
        foreach (var c in _components.ToArray())
        {
            if (c.Started && c.Enabled && c.Owner.ActiveInHierarchy)
                c.Update();
        }
    }

    internal void DispatchPointer(PointerState pointer)
    {
        var hit = HitTest(pointer.Position);
        var hitButton = hit?.GetComponent<Button>();
        foreach (var c in _components)
        {
            if (c is Button b)
            {
                b.Hovered = b == hitButton;
                b.Held = b == _heldButton && pointer.Down;
            }
        }

        if (pointer.Pressed)
        {
            _heldButton = hitButton;
            if (hitButton is { Interactable: true, Enabled: true })
                hitButton.OnClick?.Invoke();
        }
        else if (!pointer.Down)
        {
            _heldButton = null;
        }
    }

    internal bool NotifyLeave(LeaveRequest request)
    {
        var answered = false;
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
