/*
 * Paints the back onto a copy of the blank card, so the blank stays reusable. The work runs from
 * the bottom up, lattice panel, rings, medallion, then number and suits, and each layer covers the
 * one before. Lattice serves as the panel's paint, giving a colour for one point at a time.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>The back every hidden card shows: a wine-red lattice inside a white margin, with a medallion.</summary>
internal static class CardBack
{
    private const float LatticeStep = 12f;
    private static readonly Color _wineLight = new(170, 30, 46, 255);
    private static readonly Color _wineDark = new(104, 12, 26, 255);
    private static readonly Color _line = new(240, 196, 170, 255);

    public static Canvas Draw(Canvas blank, Lettering lettering)
    {
        var canvas = blank.Copy();
        var center = canvas.Center;
        var panel = CardBody.Outline.Grow(-9f);
        canvas.Fill(panel, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Lattice(p, center));
        canvas.Fill(panel.Grow(-4.5f).Outline(1.8f), Paints.Cream);
        canvas.Fill(panel.Grow(-8f).Outline(1f), Paints.Faded(Paints.Cream, 0.7f));

        var medallion = Shape.Ellipse(center, new Vector2(46f, 60f));
        canvas.Fill(medallion, Paints.Radial(center, 60f, _wineLight, _wineDark), Paints.Cream, 3f);
        canvas.Fill(medallion.Grow(-4f).Outline(1.2f), Paints.Faded(Paints.Cream, 0.8f));
        // Lettering throws if this text is first lettered after the font's glyph images are freed,
        // so the back has to be painted before then.
        lettering.Draw(canvas, "29", center, 26f, Paints.Cream, tracking: -0.02f);
        SuitShapes.Draw(canvas, 'S', center + new Vector2(0f, -36f), 17f, color: Paints.Cream);
        SuitShapes.Draw(canvas, 'H', center + new Vector2(0f, 36f), 17f, color: Paints.Cream);
        SuitShapes.Draw(canvas, 'D', center + new Vector2(-33f, 0f), 16f, color: Paints.Cream);
        SuitShapes.Draw(canvas, 'C', center + new Vector2(33f, 0f), 16f, color: Paints.Cream);
        return canvas;
    }

    // Two families of diagonal lines with a dot in every diamond, centred so the back is symmetric.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Lattice(Vector2 point, Vector2 center)
    {
        var p = point - center;
        var ground = Vector4.Lerp(Paints.ToVector(_wineLight), Paints.ToVector(_wineDark), Math.Min(p.Length() / 170f, 1f));
        // Whole values of u and v lie on the lines. An offset of (0, 0) is a crossing, while (6,
        // 0) gives u = v = 0.5, the middle of a diamond, where a dot sits.
        float u = (p.X + p.Y) / LatticeStep;
        float v = (p.X - p.Y) / LatticeStep;
        // Neighbouring lines are 12 / √2, about 8.5 pixels, apart; this turns fractions of u and v
        // into pixels.
        float scale = LatticeStep / MathF.Sqrt(2f);
        float toLine = MathF.Min(MathF.Abs(u - MathF.Round(u)), MathF.Abs(v - MathF.Round(v))) * scale;
        float toDot = new Vector2(u - MathF.Floor(u) - 0.5f, v - MathF.Floor(v) - 0.5f).Length() * scale;
        // Full strength up to 0.2 pixels from a line, fading to nothing at 1.2, which smooths the
        // edge.
        float line = Math.Clamp(1.2f - toLine, 0f, 1f);
        float dot = Math.Clamp(2.1f - toDot, 0f, 1f);
        return Vector4.Lerp(ground, Paints.ToVector(_line), MathF.Max(line * 0.5f, dot * 0.75f));
    }
}
