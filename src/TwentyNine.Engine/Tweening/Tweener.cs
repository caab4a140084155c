using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Tweening;

/// <summary>Starts and advances the tweens of one scene.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _active = [];
    private readonly List<Tween> _finished = [];

    public int Count => _active.Count;

    /// <summary>Moves to a world position.</summary>
    public Tween Move(GameObject target, Vector3 to, float duration) => Add(new Tween(target, TweenKind.Move, to, duration));

    public Tween MoveLocal(GameObject target, Vector3 to, float duration) => Add(new Tween(target, TweenKind.MoveLocal, to, duration));

    /// <summary>Turns about the view axis to an angle in degrees (relative to the parent).</summary>
    public Tween Turn(GameObject target, float degrees, float duration) => Add(new Tween(target, TweenKind.Turn, new Vector3(0f, 0f, degrees), duration));

    public Tween Scale(GameObject target, Vector3 to, float duration) => Add(new Tween(target, TweenKind.Scale, to, duration));

    public bool IsTweening(GameObject target)
    {
        foreach (var t in _active)
        {
            if (t.Target == target && !t.Done)
                return true;
        }

        return false;
    }

    /// <summary>Drops the object's tweens where they are, without completing them.</summary>
    public void Cancel(GameObject target) => _active.RemoveAll(t => t.Target == target);

    /// <summary>Writes every tween's value, then tells the finished ones' handlers, which may start or cancel tweens.</summary>
    internal void Advance(float dt)
    {
        foreach (var tween in _active)
        {
            if (tween.Advance(dt))
                _finished.Add(tween);
        }

        _active.RemoveAll(static t => t.Done);
        if (_finished.Count == 0)
            return;
        using var finished = new Snapshot<Tween>(_finished);
        _finished.Clear();
        foreach (var tween in finished.Items)
            tween.Completed?.Invoke();
    }

    private Tween Add(Tween tween)
    {
        _active.Add(tween);
        return tween;
    }
}
