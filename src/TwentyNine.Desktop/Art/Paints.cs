/*
 * Converts raylib's byte colours to vectors from 0 to 1, blends them there and converts back. The
 * paint factories convert their colours once and return a delegate that keeps the vectors, ready
 * for repeated calls.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// Colours shared by the pictures, and paints: straight colour from 0 to 1 that may vary by position.
/// </summary>
internal static class Paints
{
    public static readonly Color Paper = new(255, 255, 255, 255);
    public static readonly Color Cream = new(250, 243, 224, 255);
    public static readonly Color Gold = new(214, 170, 64, 255);
    public static readonly Color DarkGold = new(140, 98, 24, 255);
    public static readonly Color Ink = new(28, 26, 34, 255);

    public static Vector4 ToVector(Color color) => new Vector4(color.R, color.G, color.B, color.A) / 255f;

    public static Color Mix(Color from, Color to, float amount)
    {
        // The added half turns the byte casts' truncation into rounding: black to white at 0.5
        // gives 127.5 + 0.5, stored as 128.
        var mixed = Vector4.Lerp(ToVector(from), ToVector(to), Math.Clamp(amount, 0f, 1f)) * 255f + new Vector4(0.5f);
        return new Color((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
    }

    /// <summary>
    /// The opacity replaces the colour's own alpha instead of scaling it, and the cast truncates:
    /// 0.25 gives 63.
    /// </summary>
    public static Color Faded(Color color, float opacity) => new(color.R, color.G, color.B, (byte)(255 * Math.Clamp(opacity, 0f, 1f)));

    public static Func<Vector2, Vector4> Solid(Color color)
    {
        var straight = ToVector(color);
        return _ => straight;
    }

    public static Func<Vector2, Vector4> Vertical(float top, float bottom, Color from, Color to)
    {
        var start = ToVector(from);
        var end = ToVector(to);
        // Points beyond either end keep that end's colour. Top and bottom must differ, as their
        // difference is the divisor.
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Vector4.Lerp(start, end, Math.Clamp((p.Y - top) / (bottom - top), 0f, 1f));
    }

    public static Func<Vector2, Vector4> Radial(Vector2 center, float radius, Color inner, Color outer)
    {
        var start = ToVector(inner);
        var end = ToVector(outer);
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Vector4.Lerp(start, end, Math.Min(Vector2.Distance(p, center) / radius, 1f));
    }
}
