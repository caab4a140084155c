using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using TwentyNine.Game;

namespace TwentyNine.Desktop.Art;

/// <summary>The green felt the table is laid on, and the round pictures of the four seats.</summary>
internal static class TableArt
{
    // Half the window's first size: the felt has no detail that the filtering, magnifying it,
    // would blur, and it is drawn that small only in the smallest windows, so it needs no
    // mipmaps. That is a fifth of the memory and of the upload of a full-size felt.
    public const int FeltWidth = 640;
    public const int FeltHeight = 360;
    public const int SeatSize = 160;

    private const int FeltBands = 8;

    private static readonly Color _feltCenter = new(44, 128, 74, 255);
    private static readonly Color _feltEdge = new(12, 54, 30, 255);
    private static readonly Color _seatRing = new(246, 240, 226, 255);

    // You, West, Partner, East.
    private static readonly Color[] _seatColors =
    [
        new(44, 108, 206, 255),
        new(196, 58, 48, 255),
        new(24, 150, 136, 255),
        new(132, 76, 196, 255),
    ];

    public static IEnumerable<(string Name, Func<Canvas> Paint)> All()
    {
        yield return (Pictures.Felt, Felt);
        for (int seat = 1; seat <= _seatColors.Length; seat++)
        {
            var color = _seatColors[seat - 1];
            yield return (Pictures.Seat(seat), () => Seat(color));
        }
    }

    private static Canvas Felt()
    {
        var canvas = new Canvas(FeltWidth, FeltHeight, _feltEdge, mipmaps: false);
        var center = canvas.Center;
        var reach = center * 1.15f;
        var middle = Paints.ToVector(_feltCenter);
        var edge = Paints.ToVector(_feltEdge);
        Func<Vector2, Vector4> felt = [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            float fromCenter = ((p - center) / reach).Length();
            float vignette = fromCenter * fromCenter * (3f - 2f * MathF.Min(fromCenter, 1f));
            var ground = Vector4.Lerp(middle, edge, Math.Min(vignette, 1f));
            return (ground * (1f + 0.05f * Grain(p))) with { W = 1f };
        };
        // Still the largest picture, so it is painted in bands of whole rows on several threads.
        Parallel.For(0, FeltBands, band =>
            canvas.Fill(Shape.Rectangle(0f, band * FeltHeight / FeltBands, FeltWidth, FeltHeight / FeltBands), felt));
        return canvas;
    }

    // A cheap hash of the pixel: the fine speckle of felt fibres, the same on every run.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Grain(Vector2 p)
    {
        uint h = (uint)(int)p.X * 374761393u + (uint)(int)p.Y * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xffff) / 32767.5f - 1f;
    }

    private static Canvas Seat(Color color)
    {
        var canvas = new Canvas(SeatSize, SeatSize, _seatRing);
        var center = canvas.Center;
        var disc = Shape.Circle(center, SeatSize / 2f - 2f);
        canvas.Fill(disc, _seatRing);
        var inner = disc.Grow(-6f);
        canvas.Fill(inner, Paints.Radial(center - new Vector2(20f, 26f), 110f, Paints.Mix(color, Paints.Paper, 0.3f), Paints.Mix(color, Paints.Ink, 0.35f)));

        var figure = Paints.Mix(color, Paints.Paper, 0.78f);
        var shoulders = Shape.Ellipse(center + new Vector2(0f, 64f), new Vector2(54f, 42f)).Intersect(inner);
        var head = Shape.Circle(center + new Vector2(0f, -14f), 27f);
        canvas.Fill(Shape.Union(shoulders, head).Grow(3f).Intersect(inner), Paints.Faded(Paints.Ink, 0.25f), feather: 3f);
        canvas.Fill(shoulders, figure);
        canvas.Fill(head, figure);
        canvas.Fill(inner.Outline(1.5f), Paints.Faded(Paints.Ink, 0.35f));
        return canvas;
    }
}
