using System.Numerics;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// The court design for jacks, queens and kings: a framed, double-ended panel with a medallion
/// holding the rank letter under a headpiece, flanked by suit symbols, and a band across the middle.
/// </summary>
internal static class CourtPanel
{
    private const float Left = 46f;
    private const float Top = 26f;
    private const float PanelWidth = 108f;
    private const float BandHalfHeight = 10f;
    private static readonly Vector2 _medallionCenter = new(100f, 90f);
    private const float MedallionRadius = 30f;
    private static readonly Vector2 _headpieceBase = new(100f, 64f);

    public static void Draw(Canvas canvas, Lettering lettering, string rank, char suit)
    {
        var accent = AccentOf(rank);
        var frameColor = SuitShapes.ColorOf(suit);
        var panel = Shape.Rectangle(Left, Top, PanelWidth, canvas.Height - 2f * Top, 7f);
        var inside = panel.Grow(-2.5f);
        canvas.Fill(inside, Paints.Vertical(Top, canvas.Center.Y, Paints.Cream, Paints.Mix(Paints.Cream, accent, 0.12f)));
        canvas.AtBothEnds(() => canvas.Fill(Rays().Intersect(inside), Paints.Faded(accent, 0.1f)));
        canvas.Fill(panel.Grow(-1.25f).Outline(2.5f), frameColor);
        canvas.Fill(panel.Grow(-5.5f).Outline(1.4f), Paints.Gold);
        DrawBand(canvas, inside, accent);
        canvas.AtBothEnds(() => DrawHalf(canvas, lettering, rank, suit, accent));
    }

    // Every other wedge of a sunburst behind the medallion, out to the band.
    private static Shape Rays()
    {
        const int Wedges = 10;
        var wedges = new Shape[Wedges];
        for (int i = 0; i < Wedges; i++)
        {
            float from = MathF.Tau * i / Wedges;
            float to = from + MathF.PI / Wedges;
            wedges[i] = Shape.Polygon(
                _medallionCenter,
                _medallionCenter + 200f * new Vector2(MathF.Cos(from), MathF.Sin(from)),
                _medallionCenter + 200f * new Vector2(MathF.Cos(to), MathF.Sin(to)));
        }

        return Shape.Union(wedges).Intersect(Shape.Rectangle(0f, 0f, CardBody.Width, CardBody.Height / 2f - BandHalfHeight));
    }

    private static Color AccentOf(string rank) => rank switch
    {
        "K" => new Color(150, 28, 44, 255),
        "Q" => new Color(36, 66, 152, 255),
        _ => new Color(26, 108, 74, 255),
    };

    private static void DrawBand(Canvas canvas, Shape inside, Color accent)
    {
        float middle = canvas.Center.Y;
        var band = Shape.Rectangle(0f, middle - BandHalfHeight, canvas.Width, 2f * BandHalfHeight).Intersect(inside);
        canvas.Fill(band, accent);
        foreach (float edge in new[] { -BandHalfHeight, BandHalfHeight })
        {
            canvas.Fill(Shape.Rectangle(0f, middle + edge - 1.2f, canvas.Width, 2.4f).Intersect(inside), Paints.Gold);
        }

        for (float x = Left + 12f; x < Left + PanelWidth - 8f; x += 14f)
        {
            canvas.Fill(Shape.Lozenge(new Vector2(x, middle), new Vector2(4f, 5.5f)), Paints.Gold);
        }
    }

    private static void DrawHalf(Canvas canvas, Lettering lettering, string rank, char suit, Color accent)
    {
        var medallion = Shape.Circle(_medallionCenter, MedallionRadius);
        canvas.Fill(medallion.Grow(1.5f), Paints.DarkGold);
        canvas.Fill(medallion, Paints.Radial(_medallionCenter - new Vector2(8f, 10f), MedallionRadius * 1.6f, Paints.Mix(accent, Paints.Cream, 0.3f), Paints.Mix(accent, Paints.Ink, 0.3f)));
        canvas.Fill(medallion.Grow(-3f).Outline(2.2f), Paints.Gold);
        lettering.Draw(canvas, rank, _medallionCenter + new Vector2(0f, 1f), 30f, Paints.Cream);

        var (gold, jewels) = Headpiece(rank);
        canvas.Fill(gold, Paints.Gold);
        canvas.Fill(gold.Outline(1.3f), Paints.DarkGold);
        canvas.Fill(jewels, accent);

        foreach (float side in new[] { -1f, 1f })
        {
            SuitShapes.Draw(canvas, suit, new Vector2(100f + side * 36f, 44f), 18f);
            SuitShapes.Draw(canvas, suit, new Vector2(100f + side * 38f, 114f), 16f);
        }
    }

    // The gold of a king's crown, a queen's tiara or a jack's feathered cap, and the jewels set in it.
    private static (Shape Gold, Shape Jewels) Headpiece(string rank)
    {
        var b = _headpieceBase;
        switch (rank)
        {
            case "K":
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
                var arch = Shape.Ellipse(b + new Vector2(0f, 2f), new Vector2(21f, 19f))
                    .Subtract(Shape.Ellipse(b + new Vector2(0f, 4f), new Vector2(16f, 11f)))
                    .Intersect(Shape.Rectangle(b.X - 30f, b.Y - 30f, 60f, 33f));
                var tiara = new Shape[6];
                tiara[0] = arch;
                for (int i = 0; i < 5; i++)
                {
                    float angle = MathF.PI * (0.15f + 0.175f * i);
                    tiara[i + 1] = Shape.Circle(b + new Vector2(-21f * MathF.Cos(angle), 2f - 19f * MathF.Sin(angle)), 2.6f);
                }

                return (Shape.Union(tiara), Shape.Circle(b + new Vector2(0f, -11f), 3.6f));
            default:
                var cap = Shape.Union(
                    Shape.Ellipse(b + new Vector2(0f, -7f), new Vector2(19f, 10f)),
                    Shape.Rectangle(b.X - 17f, b.Y - 5f, 34f, 8f, 2f));
                var feather = Shape.Ellipse(Vector2.Zero, new Vector2(3.5f, 14f)).Placed(b + new Vector2(15f, -19f), 1f, 0.6f);
                return (cap, Shape.Union(feather, Shape.Circle(b + new Vector2(8f, -1f), 2.4f)));
        }
    }
}
