using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Tweening;

public enum TweenKind
{
    Move,
    MoveLocal,
    Turn,
    Scale,
}

/// <summary>
/// One property of one object going from where it is when the tween begins to a target.
/// Tweens of the same property on the same object run side by side; each writes every
/// frame in the order they were made, so the one that ends last decides the final value.
/// </summary>
public sealed class Tween
{
    private Vector3 _from;
    private bool _begun;
    private float _elapsed;

    internal Tween(GameObject target, TweenKind kind, Vector3 to, float duration)
    {
        Target = target;
        Kind = kind;
        To = to;
        Duration = duration;
    }

    public GameObject Target { get; }

    public TweenKind Kind { get; }

    public Vector3 To { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; }

    public bool Done { get; private set; }

    internal Action? Completed { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Completed = action;
        return this;
    }

    /// <summary>Advances by dt seconds; returns true on the step that finishes it.</summary>
    internal bool Advance(float dt)
    {
        if (Done)
            return false;
        if (Target.Destroyed)
        {
            Done = true;
            return false;
        }

        _elapsed += dt;
        if (_elapsed < Delay)
            return false;
        if (!_begun)
        {
            _begun = true;
            _from = Read();
        }

        var t = Duration <= 0f ? 1f : Math.Clamp((_elapsed - Delay) / Duration, 0f, 1f);
        Write(Vector3.Lerp(_from, To, Easing.Apply(Ease, t)));
        if (t < 1f)
            return false;
        Done = true;
        return true;
    }

    private Vector3 Read() => Kind switch
    {
        TweenKind.Move => Target.Position,
        TweenKind.MoveLocal => Target.LocalPosition,
        TweenKind.Turn => new Vector3(0f, 0f, Target.LocalAngle),
        _ => Target.LocalScale,
    };

    private void Write(Vector3 value)
    {
        switch (Kind)
        {
            case TweenKind.Move:
                Target.Position = value;
                break;
            case TweenKind.MoveLocal:
                Target.LocalPosition = value;
                break;
            case TweenKind.Turn:
                Target.LocalAngle = value.Z;
                break;
            default:
                Target.LocalScale = value;
                break;
        }
    }
}
