using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// A picture being painted on the CPU. Painting here rather than in a GL render target gives
/// anti-aliased edges without multisampling and no upside-down targets, and lets pictures be
/// painted on several threads at once.
/// </summary>
/// <remarks>
/// The pixels are premultiplied RGBA bytes kept in the very buffer that becomes the raylib image,
/// with room after them for the mipmaps: start-up then touches as little fresh memory as it can
/// and leaves nothing for the garbage collector. The per-pixel routines here and in the shapes
/// and paints are optimised from their first call, as they all run in one burst at start-up,
/// over before tiered compilation would get round to them.
/// </remarks>
internal sealed unsafe class Canvas : IDisposable
{
    private readonly (int Width, int Height)[] _levels;
    private readonly int _levelPixels;
    private byte* _data;

    /// <param name="matte">The colour of fully transparent pixels, so that filtered and mipmapped
    /// edges fade towards the picture's own rim rather than towards black.</param>
    /// <param name="mipmaps">Whether the picture gets its mipmaps, which only a picture drawn
    /// smaller than it was painted needs.</param>
    public Canvas(int width, int height, Color matte, bool mipmaps = true)
    {
        Width = width;
        Height = height;
        Matte = matte;
        _levels = new (int Width, int Height)[mipmaps ? 1 + (int)MathF.Log2(Math.Max(width, height)) : 1];
        _levels[0] = (width, height);
        _levelPixels = width * height;
        for (int i = 1; i < _levels.Length; i++)
        {
            _levels[i] = (Math.Max(1, _levels[i - 1].Width / 2), Math.Max(1, _levels[i - 1].Height / 2));
            _levelPixels += _levels[i].Width * _levels[i].Height;
        }

        // Zeroed: the picture starts fully transparent.
        _data = (byte*)Raylib.MemAlloc((uint)_levelPixels * 4);
    }

    public int Width { get; }

    public int Height { get; }

    public Color Matte { get; }

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Size / 2f;

    /// <summary>Everything is drawn turned half round the centre while set: the mirrored end of a double-ended design.</summary>
    public bool Turned { get; set; }

    /// <summary>A new canvas starting as a copy of this one, so a shared blank is painted only once.</summary>
    public Canvas Copy()
    {
        var copy = new Canvas(Width, Height, Matte, _levels.Length > 1);
        long bytes = (long)Width * Height * 4;
        Buffer.MemoryCopy(_data, copy._data, bytes, bytes);
        return copy;
    }

    /// <summary>Draws something at both ends of a double-ended design.</summary>
    public void AtBothEnds(Action draw)
    {
        draw();
        Turned = !Turned;
        draw();
        Turned = !Turned;
    }

    public void Fill(Shape shape, Color color, float feather = 1f)
    {
        var sink = new SolidSink(this, Paints.ToVector(color));
        Mask.Trace(shape, feather, Clip(shape, feather), ref sink);
    }

    /// <summary>Fills a shape with paint that gives the straight colour at each pixel's centre.</summary>
    /// <param name="feather">How many pixels the edge fades over: one for a crisp edge, more for a soft shadow.</param>
    public void Fill(Shape shape, Func<Vector2, Vector4> paint, float feather = 1f)
    {
        var sink = new PaintSink(this, paint);
        Mask.Trace(shape, feather, Clip(shape, feather), ref sink);
    }

    /// <summary>Fills a shape within a thin rim of another colour: the outline the ornaments wear.</summary>
    public void Fill(Shape shape, Func<Vector2, Vector4> paint, Color rim, float rimWidth = 1.2f)
    {
        Fill(shape.Grow(rimWidth), rim);
        Fill(shape, paint);
    }

    /// <summary>Lays one colour through a mask made earlier.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Mask mask, Color color)
    {
        var straight = Paints.ToVector(color);
        int fromX = Math.Max(0, -mask.Left);
        int toX = Math.Min(mask.Width, Width - mask.Left);
        int fromY = Math.Max(0, -mask.Top);
        int toY = Math.Min(mask.Height, Height - mask.Top);
        for (int my = fromY; my < toY; my++)
        {
            for (int mx = fromX; mx < toX; mx++)
            {
                float coverage = mask[mx, my];
                if (coverage > 0f)
                {
                    Blend(mask.Left + mx, mask.Top + my, straight, coverage);
                }
            }
        }
    }

    /// <summary>
    /// Finishes the picture as a raylib image in straight-alpha RGBA with its mipmap chain, if it has one,
    /// handing over the pixels: the canvas is spent, and the caller uploads and unloads the image.
    /// The levels are averaged while still premultiplied, which keeps see-through edges from
    /// darkening the way averaging straight colour would.
    /// </summary>
    /// <param name="opaque">Whether no pixel of the picture can be seen through.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Image TakeImage(out bool opaque)
    {
        var level = _data;
        for (int i = 1; i < _levels.Length; i++)
        {
            var next = level + _levels[i - 1].Width * _levels[i - 1].Height * 4;
            HalfSize(level, _levels[i - 1], next, _levels[i]);
            level = next;
        }

        opaque = true;
        for (var pixel = _data; pixel < _data + _levelPixels * 4; pixel += 4)
        {
            int alpha = pixel[3];
            opaque &= alpha == 255;
            if (alpha == 0)
            {
                pixel[0] = Matte.R;
                pixel[1] = Matte.G;
                pixel[2] = Matte.B;
            }
            else if (alpha < 255)
            {
                pixel[0] = (byte)Math.Min(255, (pixel[0] * 255 + alpha / 2) / alpha);
                pixel[1] = (byte)Math.Min(255, (pixel[1] * 255 + alpha / 2) / alpha);
                pixel[2] = (byte)Math.Min(255, (pixel[2] * 255 + alpha / 2) / alpha);
            }
        }

        var image = new Image
        {
            Data = _data,
            Width = Width,
            Height = Height,
            Mipmaps = _levels.Length,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        _data = null;
        return image;
    }

    public void Dispose()
    {
        Raylib.MemFree(_data);
        _data = null;
    }

    private (int Left, int Top, int Right, int Bottom) Clip(Shape shape, float feather)
    {
        var (left, top, right, bottom) = Mask.PixelBounds(shape, feather);
        return (Math.Max(0, left), Math.Max(0, top), Math.Min(Width, right), Math.Min(Height, bottom));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int x, int y, Vector4 straight, float coverage)
    {
        float alpha = straight.W * coverage;
        var source = straight * (alpha * 255f);
        source.W = alpha * 255f;
        var pixel = _data + (Turned ? (Height - 1 - y) * Width + Width - 1 - x : y * Width + x) * 4;
        var blended = source + new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) * (1f - alpha) + new Vector4(0.5f);
        pixel[0] = (byte)blended.X;
        pixel[1] = (byte)blended.Y;
        pixel[2] = (byte)blended.Z;
        pixel[3] = (byte)blended.W;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalfSize(byte* pixels, (int Width, int Height) size, byte* half, (int Width, int Height) halfSize)
    {
        for (int y = 0; y < halfSize.Height; y++)
        {
            var top = pixels + Math.Min(2 * y, size.Height - 1) * size.Width * 4;
            var bottom = pixels + Math.Min(2 * y + 1, size.Height - 1) * size.Width * 4;
            var into = half + y * halfSize.Width * 4;
            for (int x = 0; x < halfSize.Width; x++)
            {
                int left = Math.Min(2 * x, size.Width - 1) * 4;
                int right = Math.Min(2 * x + 1, size.Width - 1) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    into[x * 4 + channel] = (byte)((top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel] + 2) >> 2);
                }
            }
        }
    }

    private readonly struct SolidSink(Canvas canvas, Vector4 straight) : ICoverageSink
    {
        public void Cover(int x, int y, float coverage) => canvas.Blend(x, y, straight, coverage);
    }

    private readonly struct PaintSink(Canvas canvas, Func<Vector2, Vector4> paint) : ICoverageSink
    {
        public void Cover(int x, int y, float coverage) => canvas.Blend(x, y, paint(new Vector2(x + 0.5f, y + 0.5f)), coverage);
    }
}
