using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// A picture being painted on the CPU in premultiplied float colour. Painting here rather than in a
/// GL render target gives anti-aliased edges without multisampling and no upside-down targets.
/// </summary>
internal sealed class Canvas
{
    private readonly float[] _pixels;

    /// <param name="matte">The colour of fully transparent pixels, so that filtered and mipmapped
    /// edges fade towards the picture's own rim rather than towards black.</param>
    public Canvas(int width, int height, Color matte)
    {
        Width = width;
        Height = height;
        Matte = matte;
        _pixels = new float[width * height * 4];
    }

    private Canvas(Canvas source)
        : this(source.Width, source.Height, source.Matte)
    {
        source._pixels.CopyTo(_pixels, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public Color Matte { get; }

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Size / 2f;

    /// <summary>Everything is drawn turned half round the centre while set: the mirrored end of a double-ended design.</summary>
    public bool Turned { get; set; }

    public Canvas Copy() => new(this);

    /// <summary>Draws something at both ends of a double-ended design.</summary>
    public void AtBothEnds(Action draw)
    {
        draw();
        Turned = !Turned;
        draw();
        Turned = !Turned;
    }

    public void Fill(Shape shape, Color color, float feather = 1f) => Paint(Mask.Of(shape, feather), _ => color);

    /// <summary>Fills a shape with a colour that may vary by position.</summary>
    /// <param name="feather">How many pixels the edge fades over: one for a crisp edge, more for a soft shadow.</param>
    public void Fill(Shape shape, Func<Vector2, Color> paint, float feather = 1f) => Paint(Mask.Of(shape, feather), paint);

    public void Paint(Mask mask, Color color) => Paint(mask, _ => color);

    /// <summary>Lays paint through a mask; the paint is asked for the colour at each covered pixel's centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Mask mask, Func<Vector2, Color> paint)
    {
        int fromX = Math.Max(0, -mask.Left);
        int toX = Math.Min(mask.Width, Width - mask.Left);
        int fromY = Math.Max(0, -mask.Top);
        int toY = Math.Min(mask.Height, Height - mask.Top);
        for (int my = fromY; my < toY; my++)
        {
            int y = mask.Top + my;
            for (int mx = fromX; mx < toX; mx++)
            {
                float coverage = mask[mx, my];
                if (coverage <= 0f)
                {
                    continue;
                }

                int x = mask.Left + mx;
                var color = paint(new Vector2(x + 0.5f, y + 0.5f));
                int at = Turned ? ((Height - 1 - y) * Width + Width - 1 - x) * 4 : (y * Width + x) * 4;
                float alpha = color.A / 255f * coverage;
                float keep = 1f - alpha;
                _pixels[at] = color.R / 255f * alpha + _pixels[at] * keep;
                _pixels[at + 1] = color.G / 255f * alpha + _pixels[at + 1] * keep;
                _pixels[at + 2] = color.B / 255f * alpha + _pixels[at + 2] * keep;
                _pixels[at + 3] = alpha + _pixels[at + 3] * keep;
            }
        }
    }

    /// <summary>
    /// A raylib image in straight-alpha RGBA carrying its whole mipmap chain, for the caller to
    /// upload and unload. The levels are averaged here in premultiplied colour, which keeps
    /// see-through edges from darkening the way averaging straight colour would.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public unsafe Image ToImage()
    {
        var levels = new List<(float[] Pixels, int Width, int Height)> { (_pixels, Width, Height) };
        while (levels[^1].Width > 1 || levels[^1].Height > 1)
        {
            levels.Add(HalfSize(levels[^1].Pixels, levels[^1].Width, levels[^1].Height));
        }

        var data = (byte*)Raylib.MemAlloc((uint)levels.Sum(level => level.Pixels.Length));
        var into = data;
        foreach (var (pixels, _, _) in levels)
        {
            for (int at = 0; at < pixels.Length; at += 4)
            {
                float alpha = pixels[at + 3];
                if (alpha < 0.5f / 255f)
                {
                    into[at] = Matte.R;
                    into[at + 1] = Matte.G;
                    into[at + 2] = Matte.B;
                    into[at + 3] = 0;
                    continue;
                }

                float unmultiply = 1f / alpha;
                into[at] = ToByte(pixels[at] * unmultiply);
                into[at + 1] = ToByte(pixels[at + 1] * unmultiply);
                into[at + 2] = ToByte(pixels[at + 2] * unmultiply);
                into[at + 3] = ToByte(alpha);
            }

            into += pixels.Length;
        }

        return new Image
        {
            Data = data,
            Width = Width,
            Height = Height,
            Mipmaps = levels.Count,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float[] Pixels, int Width, int Height) HalfSize(float[] pixels, int width, int height)
    {
        int halfWidth = Math.Max(1, width / 2);
        int halfHeight = Math.Max(1, height / 2);
        var half = new float[halfWidth * halfHeight * 4];
        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width;
            int bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1);
                int right = Math.Min(2 * x + 1, width - 1);
                for (int channel = 0; channel < 4; channel++)
                {
                    half[(y * halfWidth + x) * 4 + channel] = 0.25f * (
                        pixels[(top + left) * 4 + channel] + pixels[(top + right) * 4 + channel] +
                        pixels[(bottom + left) * 4 + channel] + pixels[(bottom + right) * 4 + channel]);
                }
            }
        }

        return (half, halfWidth, halfHeight);
    }

    private static byte ToByte(float value) => (byte)Math.Clamp(value * 255f + 0.5f, 0f, 255f);
}
