using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Tweening;

/// <summary>Starts and advances the tweens of one scene.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _active = [];

    public int Count => _active.Count;

    /// <summary>Moves to a world position.</summary>
    public Tween Move(GameObject target, Vector3 to, float duration) => Add(new Tween(target, TweenKind.Move, to, duration));

    public Tween MoveLocal(GameObject target, Vector3 to, float duration) => Add(new Tween(target, TweenKind.MoveLocal, to, duration));

    /// <summary>Turns about the view axis to an angle in degrees (relative to the parent).</summary>
    public Tween Turn(GameObject target, float degrees, float duration) => Add(new Tween(target, TweenKind.Turn, new Vector3(0f, 0f, degrees), duration));

    public Tween Scale(GameObject target, Vector3 to, float duration) => Add(new Tween(target, TweenKind.Scale, to, duration));

    public bool IsTweening(GameObject target) => _active.Exists(t => t.Target == target && !t.Done);

    /// <summary>Drops the object's tweens where they are, without completing them.</summary>
    public void Cancel(GameObject target) => _active.RemoveAll(t => t.Target == target);

    internal void Advance(float dt)
    {
        var finished = new List<Tween>();
        foreach (var tween in _active.ToArray())
        {
            if (tween.Advance(dt))
                finished.Add(tween);
        }

        _active.RemoveAll(t => t.Done);
        foreach (var tween in finished)
            tween.Completed?.Invoke();
    }

    private Tween Add(Tween tween)
    {
        _active.Add(tween);
        return tween;
    }
}
