using System.Numerics;

namespace TwentyNine.Engine.Core;

/// <summary>
/// A horizontal slider over its object's panel: a press on the track sets the value under
/// the pointer, and it follows the pointer while held. The panel's filled part and the handle
/// show the value, from 0 at the left end to 1 at the right.
/// </summary>
public sealed class Slider : Collider
{
    public float Value { get; private set; }

    /// <summary>A child object moved along the track to the value, or null.</summary>
    public GameObject? Handle { get; set; }

    /// <summary>Called whenever the pointer moves the value.</summary>
    public Action<float>? OnValueChanged { get; set; }

    /// <summary>Called when the pointer lets go: the value the player settled on.</summary>
    public Action? OnReleased { get; set; }

    public bool Dragging { get; private set; }

    /// <summary>Shows a value without telling anyone, as when a screen puts stored values on its sliders.</summary>
    public void SetValueWithoutNotify(float value)
    {
        Value = Math.Clamp(value, 0f, 1f);
        Owner.Look.FillAmount = Value;
        if (Handle is not null)
            Handle.LocalPosition = Handle.LocalPosition with { X = (Value - 0.5f) * Owner.Look.Size.X };
    }

    protected internal override void Start() => SetValueWithoutNotify(Value);

    protected internal override void Update()
    {
        var pointer = Host.Pointer.Current;
        if (pointer.Pressed && Scene.HitTest(pointer.Position) == Owner)
            Dragging = true;
        if (!Dragging)
            return;
        var local = Owner.InverseTransformPoint(new Vector3(pointer.Position, Owner.Position.Z));
        var value = Math.Clamp(local.X / Owner.Look.Size.X + 0.5f, 0f, 1f);
        if (value != Value)
        {
            SetValueWithoutNotify(value);
            OnValueChanged?.Invoke(Value);
        }

        if (pointer.Down)
            return;
        Dragging = false;
        OnReleased?.Invoke();
    }
}
