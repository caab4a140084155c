using System.Numerics;
using System.Runtime.CompilerServices;

namespace TwentyNine.Desktop.Art;

/// <summary>Receives the coverage of each pixel a shape touches.</summary>
internal interface ICoverageSink
{
    void Cover(int x, int y, float coverage);
}

/// <summary>
/// How much of each pixel a shape or a piece of lettering covers, from 0 to 1, over a block of
/// pixels whose top-left corner sits at (Left, Top) on the canvas. Kept for shapes drawn many
/// times over, such as pips and letters; one-off fills go straight to the canvas instead.
/// </summary>
internal sealed class Mask
{
    // Distances are checked once per tile first: whole tiles well inside or outside an edge need no more.
    private const int Tile = 8;

    private readonly float[] _coverage;

    public Mask(int left, int top, int width, int height, float[] coverage)
    {
        Left = left;
        Top = top;
        Width = width;
        Height = height;
        _coverage = coverage;
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public float this[int x, int y] => _coverage[y * Width + x];

    public Mask MovedTo(int left, int top) => new(left, top, Width, Height, _coverage);

    public static Mask Of(Shape shape)
    {
        var (left, top, right, bottom) = PixelBounds(shape, 1f);
        var sink = new Recorder(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        Trace(shape, 1f, (left, top, right, bottom), ref sink);
        return new Mask(left, top, sink.Width, sink.Height, sink.Coverage);
    }

    /// <summary>The whole pixels a shape can touch, its faded edge included.</summary>
    public static (int Left, int Top, int Right, int Bottom) PixelBounds(Shape shape, float feather)
    {
        var bounds = shape.Bounds.Inflate(feather);
        return ((int)MathF.Floor(bounds.Min.X), (int)MathF.Floor(bounds.Min.Y), (int)MathF.Ceiling(bounds.Max.X), (int)MathF.Ceiling(bounds.Max.Y));
    }

    /// <summary>Hands the anti-aliased coverage of every touched pixel inside an area to a sink.</summary>
    /// <param name="feather">How many pixels the edge fades over: one for a crisp edge, more for a soft shadow.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Trace<TSink>(Shape shape, float feather, (int Left, int Top, int Right, int Bottom) area, ref TSink sink)
        where TSink : struct, ICoverageSink
    {
        // A little beyond the exact reach, as some distances (the ellipse's) are estimates.
        float margin = feather / 2f + 1.5f;
        for (int tileTop = area.Top; tileTop < area.Bottom; tileTop += Tile)
        {
            int tileBottom = Math.Min(tileTop + Tile, area.Bottom);
            for (int tileLeft = area.Left; tileLeft < area.Right; tileLeft += Tile)
            {
                int tileRight = Math.Min(tileLeft + Tile, area.Right);
                var middle = new Vector2(tileLeft + tileRight, tileTop + tileBottom) / 2f;
                float reach = new Vector2(tileRight - tileLeft, tileBottom - tileTop).Length() / 2f + margin;
                float distance = shape.Distance(middle);
                if (distance > reach)
                {
                    continue;
                }

                bool inside = distance < -reach;
                for (int y = tileTop; y < tileBottom; y++)
                {
                    for (int x = tileLeft; x < tileRight; x++)
                    {
                        float coverage = inside ? 1f : Math.Clamp(0.5f - shape.Distance(new Vector2(x + 0.5f, y + 0.5f)) / feather, 0f, 1f);
                        if (coverage > 0f)
                        {
                            sink.Cover(x, y, coverage);
                        }
                    }
                }
            }
        }
    }

    private struct Recorder(int left, int top, int width, int height) : ICoverageSink
    {
        public readonly int Width => width;

        public readonly int Height => height;

        public float[] Coverage { get; } = new float[width * height];

        public readonly void Cover(int x, int y, float coverage) => Coverage[(y - top) * width + x - left] = coverage;
    }
}
