using System.Numerics;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>Colours and position-dependent paints shared by the pictures.</summary>
internal static class Paints
{
    public static readonly Color Paper = new(255, 255, 255, 255);
    public static readonly Color Cream = new(250, 243, 224, 255);
    public static readonly Color Gold = new(214, 170, 64, 255);
    public static readonly Color DarkGold = new(140, 98, 24, 255);
    public static readonly Color Ink = new(28, 26, 34, 255);

    public static Color Mix(Color from, Color to, float amount)
    {
        float t = Math.Clamp(amount, 0f, 1f);
        return new Color(
            (byte)(from.R + (to.R - from.R) * t + 0.5f),
            (byte)(from.G + (to.G - from.G) * t + 0.5f),
            (byte)(from.B + (to.B - from.B) * t + 0.5f),
            (byte)(from.A + (to.A - from.A) * t + 0.5f));
    }

    public static Color Faded(Color color, float opacity) => new(color.R, color.G, color.B, (byte)(255 * Math.Clamp(opacity, 0f, 1f)));

    public static Func<Vector2, Color> Vertical(float top, float bottom, Color from, Color to) =>
        p => Mix(from, to, (p.Y - top) / (bottom - top));

    public static Func<Vector2, Color> Radial(Vector2 center, float radius, Color inner, Color outer) =>
        p => Mix(inner, outer, Vector2.Distance(p, center) / radius);
}
