/*
 * Paints the joker on a copy of the blank card. The word and star are repeated at both ends, but
 * the jester is drawn once, upright, in the middle. Collar, head and cap are placed from the same
 * face centre and must be painted in that order: the head hides the collar's inner corners, and
 * the cap's brim lies over the forehead.
 */
using System.Numerics;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>The joker, the marker of a no-trump contract: a jester's head in a three-horned cap.</summary>
internal static class JokerFace
{
    private static readonly Color _skin = new(248, 220, 188, 255);
    private static readonly Color _purple = new(92, 44, 140, 255);
    private static readonly Vector2 _face = new(100f, 158f);

    public static Canvas Draw(Canvas blank, Lettering lettering)
    {
        var canvas = blank.Copy();
        canvas.AtBothEnds(() =>
        {
            // The word has to be lettered while the font's glyph images still exist, or Lettering
            // throws.
            lettering.Draw(canvas, "JOKER", new Vector2(100f, 30f), 20f, _purple, tracking: 0.04f);
            DrawStar(canvas, new Vector2(24f, 30f), 13f);
        });
        DrawCollar(canvas);
        DrawHead(canvas);
        DrawCap(canvas);
        return canvas;
    }

    private static void DrawStar(Canvas canvas, Vector2 center, float radius)
    {
        var star = Shape.Star(center, radius, radius * 0.45f, 5);
        canvas.Fill(star, Paints.Solid(Paints.Gold), Paints.DarkGold);
    }

    private static void DrawCollar(Canvas canvas)
    {
        const int Points = 5;
        var neck = _face + new Vector2(0f, 18f);
        for (int i = 0; i < Points; i++)
        {
            // The points share an arc from 0.05 pi to 0.95 pi, 0.18 pi each, so the third one's
            // tip is at pi / 2, straight down.
            float from = MathF.PI * (0.05f + 0.9f * i / Points);
            float to = MathF.PI * (0.05f + 0.9f * (i + 1) / Points);
            var tip = neck + 46f * Direction((from + to) / 2f);
            // Each point runs back to the neck, so neighbours share an edge and leave no gap
            // between them.
            var point = Shape.Polygon(neck + 24f * Direction(from), tip, neck + 24f * Direction(to), neck);
            canvas.Fill(point, Paints.Solid(i % 2 == 0 ? SuitShapes.Red : _purple), Paints.Ink, 1f);
            canvas.Fill(Shape.Circle(tip, 4f), Paints.Gold);
        }
    }

    // Downward directions: angle 0 points right and pi points left, passing below.
    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static void DrawHead(Canvas canvas)
    {
        var head = Shape.Circle(_face, 27f);
        canvas.Fill(head, Paints.Radial(_face - new Vector2(8f, 8f), 40f, new Color(255, 232, 206, 255), _skin), new Color(150, 110, 80, 255));
        foreach (float side in new[] { -1f, 1f })
        {
            canvas.Fill(Shape.Circle(_face + new Vector2(side * 10f, -2f), 3.2f), Paints.Ink);
            canvas.Fill(Shape.Circle(_face + new Vector2(side * 17f, 9f), 5f), Paints.Faded(SuitShapes.Red, 0.35f));
        }

        // Only the ring's lowest part survives the cut, from 6 pixels below its centre down, which
        // leaves a smile.
        var smile = Shape.Circle(_face + new Vector2(0f, 2f), 14f).Outline(2.6f)
            .Intersect(Shape.Rectangle(_face.X - 20f, _face.Y + 8f, 40f, 14f));
        canvas.Fill(smile, SuitShapes.Red);
    }

    private static void DrawCap(Canvas canvas)
    {
        // The middle horn comes last in the list so that it is painted over the feet of the outer
        // two.
        var brim = _face + new Vector2(0f, -22f);
        (Vector2 Tip, Color Color)[] horns =
        [
            (_face + new Vector2(-50f, -66f), SuitShapes.Red),
            (_face + new Vector2(50f, -66f), SuitShapes.Red),
            (_face + new Vector2(0f, -88f), _purple),
        ];
        foreach (var (tip, color) in horns)
        {
            // Gives -1, 1 and 0 for the left, right and middle horns. It shifts each foot by 12
            // pixels, so together the feet span 32 pixels either side of the brim's centre, just
            // the width of the gold band.
            float lean = (tip.X - brim.X) / 50f;
            // Two curves meet at the tip, and the polygon closes with a straight foot that the
            // band, painted later, covers.
            var horn = Shape.Polygon(Curve.Join(
                Curve.Quadratic(brim + new Vector2(-20f + 12f * lean, 0f), new Vector2(tip.X - 8f - 14f * lean, brim.Y - 6f), tip),
                Curve.Quadratic(tip, new Vector2(tip.X + 8f - 14f * lean, brim.Y - 14f), brim + new Vector2(20f + 12f * lean, 0f))));
            canvas.Fill(horn, Paints.Solid(color), Paints.Ink);
            canvas.Fill(Shape.Circle(tip, 6.5f), Paints.Radial(tip - new Vector2(2f, 2f), 8f, new Color(255, 230, 140, 255), Paints.Gold), Paints.DarkGold);
        }

        var band = Shape.Rectangle(brim.X - 32f, brim.Y - 6f, 64f, 12f, 5f);
        canvas.Fill(band, Paints.Solid(Paints.Gold), Paints.DarkGold);
        for (int i = -2; i <= 2; i++)
        {
            // In C# -1 % 2 is -1, so comparing with 0 still alternates properly: red at -2, 0 and
            // 2, purple at -1 and 1.
            canvas.Fill(Shape.Lozenge(brim + new Vector2(i * 12f, 0f), new Vector2(3.5f, 4f)), i % 2 == 0 ? SuitShapes.Red : _purple);
        }
    }
}
