using System.Numerics;

namespace TwentyNine.Engine.Core;

/// <summary>
/// A scene object: a named, tagged node with a 2D transform (x right, y up, larger z further
/// back, angle about the view axis in degrees), a drawing order, a look and components.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>A larger order is drawn on top; equal orders draw the further-back object first.</summary>
    public int Order { get; set; }

    public Look Look { get; set; } = new();

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool Destroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && !Destroyed && (Parent?.ActiveInHierarchy ?? true);

    public Vector3 LocalPosition { get; set; }

    /// <summary>Turn about the view axis in degrees, relative to the parent.</summary>
    public float LocalAngle { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public void SetActive(bool active) => _activeSelf = active;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0f);
        set => LocalAngle = value - (Parent?.Angle ?? 0f);
    }

    /// <summary>The product of the scales up the parent chain.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
        var world = Position;
        var angle = Angle;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
        {
            Position = world;
            Angle = angle;
        }
    }

    /// <summary>Maps a point in this object's local units to world units.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scale = WorldScale;
        var scaled = new Vector2(local.X * scale.X, local.Y * scale.Y);
        var turned = Rotate(scaled, Angle);
        var origin = Position;
        return new Vector3(origin.X + turned.X, origin.Y + turned.Y, origin.Z + local.Z * scale.Z);
    }

    /// <summary>Maps a world point to this object's local units; a zero scale maps to 0 on that axis.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var origin = Position;
        var scale = WorldScale;
        var turned = Rotate(new Vector2(world.X - origin.X, world.Y - origin.Y), -Angle);
        return new Vector3(Divide(turned.X, scale.X), Divide(turned.Y, scale.Y), Divide(world.Z - origin.Z, scale.Z));
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to an object.");
        component.Attach(this);
        _components.Add(component);
        Scene.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public GameObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
            var deeper = child.FindChild(name);
            if (deeper is not null)
                return deeper;
        }

        return null;
    }

    public override string ToString() => $"{Name} [{Tag}]";

    internal static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f)
            return v;
        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static float Divide(float value, float scale) => scale == 0f ? 0f : value / scale;

    private bool IsDescendantOf(GameObject other)
    {
        for (var p = Parent; p is not null; p = p.Parent)
        {
            if (p == other)
                return true;
        }

        return false;
    }
}
