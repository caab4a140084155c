using System.Numerics;

namespace TwentyNine.Engine.Core;

/// <summary>Makes its object hittable by the pointer: a box of the object's look size, or of its own size.</summary>
public class Collider : Component
{
    /// <summary>The hit box in local units; null uses the look's size.</summary>
    public Vector2? Size { get; set; }

    public bool Contains(Vector2 world)
    {
        // Objects are hidden by shrinking them to nothing, as many cards are at any moment: they
        // are ruled out before the dearer transform. The box has no depth, so neither has the point.
        var scale = Owner.WorldScale;
        if (scale.X == 0f || scale.Y == 0f)
            return false;
        var local = Owner.InverseTransformPoint(new Vector3(world, 0f));
        var size = Size ?? Owner.Look.Size;
        return MathF.Abs(local.X) <= size.X / 2f && MathF.Abs(local.Y) <= size.Y / 2f;
    }
}

/// <summary>A pressable object; pressing it calls its action once per press.</summary>
public sealed class Button : Collider
{
    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable is drawn dimmed and does not call its action.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Called instead of the action when the button is pressed while not interactable: the place to say why.</summary>
    public Action? OnRefused { get; set; }

    /// <summary>The keyboard's focus is on this button: Enter presses it.</summary>
    public bool Focused { get; set; }

    /// <summary>A press from the pointer or the keyboard: the action when interactable, else the refusal.</summary>
    public void Press()
    {
        if (!Enabled)
            return;
        if (Interactable)
            OnClick?.Invoke();
        else
            OnRefused?.Invoke();
    }

    /// <summary>The pointer is over this button (and it is the topmost object there).</summary>
    public bool Hovered { get; internal set; }

    /// <summary>The pointer went down on this button and is still held.</summary>
    public bool Held { get; internal set; }
}
