using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>The shared blank card: white, rounded, thinly bordered, in the table's 1 : 1.4 proportion.</summary>
internal static class CardBody
{
    public const int Width = 200;
    public const int Height = 280;
    private const float CornerRadius = 14f;
    private const float BorderWidth = 2.2f;
    private static readonly Color _border = new(138, 138, 148, 255);
    private static readonly Color _paperShade = new(243, 241, 234, 255);

    /// <summary>The card's outline, kept a pixel inside the texture so its smooth edge is never clipped.</summary>
    public static Shape Outline { get; } = Shape.Rectangle(1f, 1f, Width - 2f, Height - 2f, CornerRadius);

    /// <summary>The blank card, painted once per start-up and copied for every face, back and joker.</summary>
    public static Canvas Blank()
    {
        var canvas = new Canvas(Width, Height, _border);
        canvas.Fill(Outline, _border);
        canvas.Fill(Outline.Grow(-BorderWidth), Paints.Vertical(0f, Height, Paints.Paper, _paperShade));
        return canvas;
    }
}
