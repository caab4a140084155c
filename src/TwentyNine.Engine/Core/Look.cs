namespace TwentyNine.Engine.Core;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// What the front end draws for a scene object, all in the object's local units: an optional
/// filled panel (progress bars fill only part of it), an optional picture, an optional text.
/// </summary>
public sealed class Look
{
    /// <summary>Width and height of the panel, the picture and the hit box.</summary>
    public System.Numerics.Vector2 Size { get; set; } = System.Numerics.Vector2.One;

    /// <summary>Name of the picture to draw, or null.</summary>
    public string? Picture { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Colour of the panel behind the picture, or null for no panel.</summary>
    public Color? Panel { get; set; }

    public Color? Border { get; set; }

    /// <summary>Corner roundness of the panel, 0 square to 1 fully round.</summary>
    public float Roundness { get; set; } = 0.25f;

    /// <summary>The part of the panel's width that is filled, from the left; 1 for a plain panel.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>A colour for the unfilled part of a progress bar, or null.</summary>
    public Color? Track { get; set; }

    public string? Text { get; set; }

    /// <summary>Height of a line of text in local units.</summary>
    public float FontSize { get; set; } = 0.4f;

    public Color TextColor { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    /// <summary>
    /// The text is drawn smaller where it would be wider or taller than the look's size, so
    /// that a long text never spills out of its box at any window size.
    /// </summary>
    public bool FitText { get; set; }

    /// <summary>
    /// A shift of the drawing in world units that leaves the object's position and its hit box
    /// alone, so that a card can be raised or shaken while animations own its place, and a card
    /// raised because the pointer is over it stays under the pointer.
    /// </summary>
    public System.Numerics.Vector2 Lift { get; set; }

    public Look Clone() => (Look)MemberwiseClone();
}
