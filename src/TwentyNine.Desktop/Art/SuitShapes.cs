using System.Numerics;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// The four suit symbols built from circles and polygons, one unit tall and centred on the origin,
/// so they need no font glyphs and stay crisp at every size.
/// </summary>
internal static class SuitShapes
{
    public static readonly Color Red = new(200, 24, 40, 255);
    public static readonly Color Black = new(24, 24, 30, 255);

    private static readonly Shape _club = MakeClub();
    private static readonly Shape _diamond = MakeDiamond();
    private static readonly Shape _heart = Lobes(new Vector2(0f, 0.5f), lobeY: -0.215f, lobeX: 0.245f, radius: 0.265f);
    private static readonly Shape _spade = Shape.Union(
        Lobes(new Vector2(0f, -0.5f), lobeY: 0.09f, lobeX: 0.235f, radius: 0.245f),
        Stem());

    // The same few pips recur on dozens of cards, so each size and sub-pixel placement is rasterised once.
    private static readonly Dictionary<MaskKey, Mask> _masks = [];

    public static Color ColorOf(char suit) => suit is 'H' or 'D' ? Red : Black;

    /// <summary>The symbol of a suit ("C", "D", "H" or "S") at a centre and a height in pixels.</summary>
    public static Shape At(char suit, Vector2 center, float height, bool upsideDown = false)
    {
        var unit = suit switch
        {
            'C' => _club,
            'D' => _diamond,
            'H' => _heart,
            'S' => _spade,
            _ => throw new ArgumentOutOfRangeException(nameof(suit), suit, "Not a suit letter."),
        };
        return unit.Placed(center, height, upsideDown ? MathF.PI : 0f);
    }

    /// <summary>Draws a suit symbol, in its own colour unless another is given.</summary>
    public static void Draw(Canvas canvas, char suit, Vector2 center, float height, bool upsideDown = false, Color? color = null)
    {
        var whole = new Vector2(MathF.Floor(center.X), MathF.Floor(center.Y));
        var key = new MaskKey(suit, height, upsideDown, center - whole);
        Mask? mask;
        lock (_masks)
        {
            _masks.TryGetValue(key, out mask);
        }

        // Rasterised outside the lock, so other painters are not held up; a rare duplicate is harmless.
        if (mask is null)
        {
            mask = Mask.Of(At(suit, key.Phase, height, upsideDown));
            lock (_masks)
            {
                _masks[key] = mask;
            }
        }

        canvas.Paint(mask.MovedTo(mask.Left + (int)whole.X, mask.Top + (int)whole.Y), color ?? ColorOf(suit));
    }

    // Two round lobes joined to a point by lines tangent to them: the heart, and upside down the spade.
    private static Shape Lobes(Vector2 tip, float lobeY, float lobeX, float radius)
    {
        var right = new Vector2(lobeX, lobeY);
        var left = new Vector2(-lobeX, lobeY);
        var toTip = tip - right;
        float spread = MathF.Acos(radius / toTip.Length());
        float outward = MathF.Atan2(toTip.Y, toTip.X) + (tip.Y > lobeY ? -spread : spread);
        var touch = right + radius * new Vector2(MathF.Cos(outward), MathF.Sin(outward));
        var mirrored = new Vector2(-touch.X, touch.Y);
        return Shape.Union(
            Shape.Circle(right, radius),
            Shape.Circle(left, radius),
            Shape.Polygon(tip, touch, right, left, mirrored));
    }

    // The flared foot shared by club and spade.
    private static Shape Stem() =>
        Shape.Polygon(Curve.Join(
            Curve.Quadratic(new Vector2(0.04f, 0.08f), new Vector2(0.05f, 0.42f), new Vector2(0.21f, 0.5f)),
            Curve.Quadratic(new Vector2(-0.21f, 0.5f), new Vector2(-0.05f, 0.42f), new Vector2(-0.04f, 0.08f))));

    private static Shape MakeClub()
    {
        const float Radius = 0.222f;
        var top = new Vector2(0f, -0.272f);
        var left = new Vector2(-0.252f, 0.085f);
        var right = new Vector2(0.252f, 0.085f);
        return Shape.Union(
            Shape.Circle(top, Radius),
            Shape.Circle(left, Radius),
            Shape.Circle(right, Radius),
            Shape.Polygon(top, right, left),
            Stem());
    }

    // Slightly hollow sides read as a playing-card diamond rather than a plain rhombus.
    private static Shape MakeDiamond()
    {
        Vector2[] corners = [new(0f, -0.5f), new(0.4f, 0f), new(0f, 0.5f), new(-0.4f, 0f)];
        var sides = new Vector2[corners.Length][];
        for (int i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            sides[i] = Curve.Quadratic(corners[i], (corners[i] + next) * 0.42f, next);
        }

        return Shape.Polygon(Curve.Join(sides));
    }

    private sealed record MaskKey(char Suit, float Height, bool UpsideDown, Vector2 Phase);
}
