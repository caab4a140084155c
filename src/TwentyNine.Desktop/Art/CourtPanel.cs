/*
 * Paints the middle of a jack, queen or king onto a canvas that already carries its corner
 * indices. Draw lays the tinted background, the frame and the middle band once over the whole
 * panel, then has DrawHalf painted at both ends, so DrawHalf works only in upper-half coordinates.
 * Rank decides the accent colour and headpiece, suit decides the frame and symbol colour, and the
 * style decides only the panel's side margin and the suit colours. The medallion letters must be
 * prepared before the font's glyph images are freed.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// The court design for jacks, queens and kings: a framed, double-ended panel with a medallion
/// holding the rank letter under a headpiece, flanked by suit symbols, and a band across the middle.
/// </summary>
internal static class CourtPanel
{
    private const float Top = 26f;
    private const float LetterHeight = 30f;
    private const float BandHalfHeight = 10f;
    /// <summary>
    /// Positions are for the upper half of the 200 by 280 card; the lower medallion lies a half
    /// turn away, at (100, 190).
    /// </summary>
    private static readonly Vector2 _medallionCenter = new(100f, 90f);
    private const float MedallionRadius = 30f;
    private static readonly Vector2 _headpieceBase = new(100f, 64f);

    /// <summary>The rank letters of the medallions, the same in every style.</summary>
    public static void Letter(Lettering lettering)
    {
        foreach (string rank in new[] { "J", "Q", "K" })
        {
            // Lettering caches by text, height, width limit and tracking together. DrawHalf must
            // ask with these same values, or it misses the cache and throws once the glyph images
            // are gone.
            lettering.Prepare(rank, LetterHeight);
        }
    }

    /// <summary>The panel stands the style's court margin in from each side, the suit symbols beside its medallions kept inside its frame.</summary>
    public static void Draw(Canvas canvas, Lettering lettering, FaceStyle style, string rank, char suit)
    {
        var accent = AccentOf(rank);
        var frameColor = style.ColorOf(suit);
        float left = style.CourtLeft;
        var panel = Shape.Rectangle(left, Top, canvas.Width - 2f * left, canvas.Height - 2f * Top, 7f);
        // The background and band are clipped to this slightly smaller shape, which keeps them
        // within the frame's outer edge.
        var inside = panel.Grow(-2.5f);
        var cream = Paints.ToVector(Paints.Cream);
        var tint = Paints.ToVector(accent);
        canvas.Fill(inside, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Background(p, cream, tint));
        canvas.Fill(panel.Grow(-1.25f).Outline(2.5f), frameColor);
        canvas.Fill(panel.Grow(-5.5f).Outline(1.4f), Paints.Gold);
        DrawBand(canvas, inside, accent, left);
        // Half the panel's width is passed on so that the suit symbols follow the frame: 54 for a
        // margin of 46, 52 for one of 48.
        canvas.AtBothEnds(() => DrawHalf(canvas, lettering, rank, suit, accent, frameColor, CardBody.Width / 2f - left));
    }

    // Cream deepening towards the band, with a faint sunburst behind each medallion. The rays are
    // painted rather than drawn as wedges: one angle per pixel is far cheaper than many polygons.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Background(Vector2 point, Vector4 cream, Vector4 tint)
    {
        const int Rays = 10;
        var middle = new Vector2(CardBody.Width, CardBody.Height) / 2f;
        // Below the middle the point is first turned half round the card's centre, so (100, 200)
        // is treated as (100, 80) and both ends get the same sunburst.
        var fromMedallion = point.Y < middle.Y ? point - _medallionCenter : 2f * middle - _medallionCenter - point;
        // Counts ray-and-gap pairs round the medallion, ten to a half turn and so twenty in all.
        // The fraction in phase tells where in its pair the pixel lies: below 0.5 is ray, the rest
        // gap.
        float turns = (MathF.Atan2(fromMedallion.Y, fromMedallion.X) / MathF.PI * Rays) + 2f * Rays;
        float phase = turns - MathF.Floor(turns);
        float pixelsPerTurn = MathF.PI / Rays * fromMedallion.Length();
        // Distance in pixels to the nearest ray edge, positive inside a ray and negative in a gap.
        // At 40 pixels out a pair is about 12.6 wide, so phase 0.25 gives 3.1. Working in pixels
        // keeps the smoothed edge one pixel wide at any distance from the medallion.
        float intoRay = (phase < 0.5f ? MathF.Min(phase, 0.5f - phase) : -MathF.Min(phase - 0.5f, 1f - phase)) * pixelsPerTurn;
        float ray = Math.Clamp(intoRay + 0.5f, 0f, 1f);
        // Runs from 0 at the panel's top and bottom to 1 at the middle, so the tint there reaches
        // at most 0.22 with a ray on top.
        float depth = 1f - MathF.Abs(point.Y - middle.Y) / (middle.Y - Top);
        return Vector4.Lerp(cream, tint, 0.12f * depth + 0.1f * ray);
    }

    /// <summary>
    /// Jack is the fallback here and in Headpiece; CardFaces sends aces and number cards elsewhere,
    /// so only court ranks arrive.
    /// </summary>
    private static Color AccentOf(string rank) => rank switch
    {
        "K" => new Color(150, 28, 44, 255),
        "Q" => new Color(36, 66, 152, 255),
        _ => new Color(26, 108, 74, 255),
    };

    private static void DrawBand(Canvas canvas, Shape inside, Color accent, float left)
    {
        float middle = canvas.Center.Y;
        // Drawn across the full card and cut to the panel, so the band needs no width of its own
        // for each style.
        var band = Shape.Rectangle(0f, middle - BandHalfHeight, canvas.Width, 2f * BandHalfHeight).Intersect(inside);
        canvas.Fill(band, accent);
        foreach (float edge in new[] { -BandHalfHeight, BandHalfHeight })
        {
            canvas.Fill(Shape.Rectangle(0f, middle + edge - 1.2f, canvas.Width, 2.4f).Intersect(inside), Paints.Gold);
        }

        // For a margin of 46 this places seven lozenges, from x = 58 to x = 142, evenly about the
        // centre at 100.
        for (float x = left + 12f; x < canvas.Width - left - 8f; x += 14f)
        {
            canvas.Fill(Shape.Lozenge(new Vector2(x, middle), new Vector2(4f, 5.5f)), Paints.Gold);
        }
    }

    private static void DrawHalf(Canvas canvas, Lettering lettering, string rank, char suit, Color accent, Color suitColor, float halfWidth)
    {
        var medallion = Shape.Circle(_medallionCenter, MedallionRadius);
        // The light centre sits up and to the left, and the radius of 48 reaches past the far rim,
        // about 43 away, so the shading keeps changing right across the disc.
        var shading = Paints.Radial(_medallionCenter - new Vector2(8f, 10f), MedallionRadius * 1.6f, Paints.Mix(accent, Paints.Cream, 0.3f), Paints.Mix(accent, Paints.Ink, 0.3f));
        canvas.Fill(medallion, shading, Paints.DarkGold, 1.5f);
        canvas.Fill(medallion.Grow(-3f).Outline(2.2f), Paints.Gold);
        lettering.Draw(canvas, rank, _medallionCenter + new Vector2(0f, 1f), LetterHeight, Paints.Cream);

        // The headpiece's foot lies at y = 67, below the medallion's top at 60, so it has to be
        // painted after the medallion to rest on it. The jewels follow the gold they are set in.
        var (gold, jewels) = Headpiece(rank);
        canvas.Fill(gold, Paints.Solid(Paints.Gold), Paints.DarkGold);
        canvas.Fill(jewels, Paints.Solid(accent), Paints.DarkGold, 1f);

        foreach (float side in new[] { -1f, 1f })
        {
            // Measured inwards from the panel's sides: with a half width of 54 the upper pair
            // stands at x = 64 and 136.
            SuitShapes.Draw(canvas, suit, new Vector2(100f + side * (halfWidth - 18f), 44f), 18f, color: suitColor);
            SuitShapes.Draw(canvas, suit, new Vector2(100f + side * (halfWidth - 16f), 114f), 16f, color: suitColor);
        }
    }

    // The gold of a king's crown, a queen's coronet or a jack's feathered cap, and the coloured parts set in it.
    private static (Shape Gold, Shape Jewels) Headpiece(string rank)
    {
        var b = _headpieceBase;
        switch (rank)
        {
            case "K":
                // The points run from the left foot over three spikes to the right foot. Each ball
                // is centred one pixel above its spike, and the bar covers the foot.
                var crown = Shape.Union(
                    Shape.Polygon(b + new Vector2(-19f, 0f), b + new Vector2(-23f, -22f), b + new Vector2(-11f, -10f), b + new Vector2(0f, -27f),
                        b + new Vector2(11f, -10f), b + new Vector2(23f, -22f), b + new Vector2(19f, 0f)),
                    Shape.Rectangle(b.X - 20f, b.Y - 5f, 40f, 8f, 1.5f),
                    Shape.Circle(b + new Vector2(-23f, -23f), 3.2f),
                    Shape.Circle(b + new Vector2(0f, -28f), 3.4f),
                    Shape.Circle(b + new Vector2(23f, -23f), 3.2f));
                return (crown, Shape.Union(
                    Shape.Circle(b + new Vector2(-11f, -1f), 2.3f),
                    Shape.Circle(b + new Vector2(0f, -1f), 2.6f),
                    Shape.Circle(b + new Vector2(11f, -1f), 2.3f)));
            case "Q":
                // Five points rising to the middle, each tipped with a pearl.
                float[] tips = [-17f, -8.5f, 0f, 8.5f, 17f];
                // Must hold as many entries as tips, since both are read with the same index.
                float[] heights = [12f, 17f, 22f, 17f, 12f];
                // One left foot, then a tip and the point after it for each of the five tips,
                // making 11 points in order round the edge.
                var outline = new Vector2[tips.Length * 2 + 1];
                var coronet = new Shape[tips.Length + 2];
                outline[0] = b + new Vector2(-19f, 0f);
                for (int i = 0; i < tips.Length; i++)
                {
                    outline[2 * i + 1] = b + new Vector2(tips[i], -heights[i]);
                    // The point after a tip is the valley halfway to the next one, such as x =
                    // -12.75 between -17 and -8.5; after the last tip it is the right foot.
                    outline[2 * i + 2] = i + 1 < tips.Length ? b + new Vector2((tips[i] + tips[i + 1]) / 2f, -7f) : b + new Vector2(19f, 0f);
                    coronet[i] = Shape.Circle(b + new Vector2(tips[i], -heights[i] - 1.5f), 2.6f);
                }

                coronet[^2] = Shape.Polygon(outline);
                coronet[^1] = Shape.Rectangle(b.X - 19f, b.Y - 5f, 38f, 8f, 1.5f);
                return (Shape.Union(coronet), Shape.Circle(b + new Vector2(0f, -9f), 3f));
            default:
                var feather = Shape.Ellipse(Vector2.Zero, new Vector2(4f, 15f)).Placed(b + new Vector2(16f, -19f), 1f, 0.6f);
                var band = Shape.Rectangle(b.X - 17f, b.Y - 5f, 34f, 8f, 2f);
                // The cap's cloth is returned as the jewels so that it takes the accent colour.
                // The rectangle cuts the ellipse flat three pixels above the base, leaving a dome
                // that overlaps the top of the gold band.
                return (Shape.Union(feather, band), Shape.Ellipse(b + new Vector2(-1f, -4f), new Vector2(17f, 15f)).Intersect(Shape.Rectangle(b.X - 20f, b.Y - 22f, 40f, 19f)));
        }
    }
}
