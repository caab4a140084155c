using System.Numerics;
using System.Runtime.CompilerServices;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// How much of each pixel a shape or a piece of lettering covers, from 0 to 1, over a block of
/// pixels whose top-left corner sits at (Left, Top) on the canvas.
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

    /// <summary>The anti-aliased coverage of a shape.</summary>
    /// <param name="feather">How many pixels the edge fades over: one for a crisp edge, more for a soft shadow.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mask Of(Shape shape, float feather = 1f)
    {
        var bounds = shape.Bounds.Inflate(feather);
        int left = (int)MathF.Floor(bounds.Min.X);
        int top = (int)MathF.Floor(bounds.Min.Y);
        int width = Math.Max(0, (int)MathF.Ceiling(bounds.Max.X) - left);
        int height = Math.Max(0, (int)MathF.Ceiling(bounds.Max.Y) - top);
        var coverage = new float[width * height];
        // A little beyond the exact reach, as some distances (the ellipse's) are estimates.
        float margin = feather / 2f + 1.5f;
        for (int tileY = 0; tileY < height; tileY += Tile)
        {
            int tileHeight = Math.Min(Tile, height - tileY);
            for (int tileX = 0; tileX < width; tileX += Tile)
            {
                int tileWidth = Math.Min(Tile, width - tileX);
                var middle = new Vector2(left + tileX + tileWidth / 2f, top + tileY + tileHeight / 2f);
                float reach = new Vector2(tileWidth, tileHeight).Length() / 2f + margin;
                float distance = shape.Distance(middle);
                if (distance > reach)
                {
                    continue;
                }

                bool inside = distance < -reach;
                for (int y = tileY; y < tileY + tileHeight; y++)
                {
                    for (int x = tileX; x < tileX + tileWidth; x++)
                    {
                        coverage[y * width + x] = inside
                            ? 1f
                            : Math.Clamp(0.5f - shape.Distance(new Vector2(left + x + 0.5f, top + y + 0.5f)) / feather, 0f, 1f);
                    }
                }
            }
        }

        return new Mask(left, top, width, height, coverage);
    }
}
