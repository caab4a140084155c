using System.Numerics;
using Raylib_cs;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>The bid buttons "Bid 16" to "Bid 28": raised, glossy, with a soft shadow beneath.</summary>
internal static class ButtonFaces
{
    public const int Width = 256;
    public const int Height = 112;
    public const int LowestBid = 16;
    public const int HighestBid = 28;

    private static readonly Color _rim = new(16, 34, 74, 255);
    private static readonly Color _top = new(84, 150, 236, 255);
    private static readonly Color _bottom = new(26, 70, 158, 255);

    /// <summary>Each button's picture name and the work of painting its label on a copy of the blank button.</summary>
    public static IEnumerable<(string Name, Func<Canvas> Paint)> All(Canvas blank, Lettering lettering)
    {
        for (int bid = LowestBid; bid <= HighestBid; bid++)
        {
            string label = "Bid " + bid;
            yield return (Pictures.BidButton(bid), () => Draw(blank.Copy(), lettering, label));
        }
    }

    private static Canvas Draw(Canvas canvas, Lettering lettering, string label)
    {
        var center = new Vector2(Width / 2f, 52f);
        lettering.Draw(canvas, label, center + new Vector2(0f, 2.5f), 36f, Paints.Faded(_rim, 0.6f));
        lettering.Draw(canvas, label, center, 36f, Paints.Paper);
        return canvas;
    }

    /// <summary>The raised button without its label, painted once per start-up.</summary>
    public static Canvas Blank()
    {
        var canvas = new Canvas(Width, Height, _rim);
        canvas.Fill(Shape.Rectangle(10f, 14f, Width - 20f, Height - 22f, 28f), Paints.Faded(Paints.Ink, 0.45f), feather: 8f);
        var button = Shape.Rectangle(4f, 3f, Width - 8f, Height - 14f, 30f);
        canvas.Fill(button, _rim);
        var face = button.Grow(-3f);
        canvas.Fill(face, Paints.Vertical(6f, Height - 14f, _top, _bottom));
        canvas.Fill(face.Grow(-1f).Outline(1.5f).Intersect(Shape.Rectangle(0f, 0f, Width, 40f)), Paints.Faded(Paints.Paper, 0.35f));
        var gloss = Shape.Rectangle(16f, 9f, Width - 32f, 38f, 19f);
        canvas.Fill(gloss, Paints.Vertical(9f, 47f, Paints.Faded(Paints.Paper, 0.42f), Paints.Faded(Paints.Paper, 0.04f)));
        return canvas;
    }
}
