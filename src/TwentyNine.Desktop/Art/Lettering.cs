using System.Numerics;
using Raylib_cs;

namespace TwentyNine.Desktop.Art;

/// <summary>
/// Turns text into coverage masks sized by cap height, from a TrueType font or raylib's built-in
/// pixel font. Masks are cropped to their ink so lettering can be centred by what is actually drawn.
/// </summary>
internal sealed class Lettering
{
    private readonly Font _font;
    private readonly bool _pixelFont;
    private readonly float _capPerSize;
    private readonly Dictionary<LetteringKey, Lettered> _cache = [];
    private readonly Lock _rendering = new();

    /// <param name="font">A TrueType font, whose atlas need not be uploaded yet, or raylib's built-in font.</param>
    public Lettering(Font font, bool pixelFont)
    {
        // Once a window is open, raylib measures text only in a font whose atlas it takes to be
        // uploaded, while lettering reads nothing but the glyph images. A font not uploaded yet
        // carries a stand-in id, so that painting may go on while the window opens.
        _font = font;
        if (_font.Texture.Id == 0)
            _font.Texture.Id = uint.MaxValue;
        _pixelFont = pixelFont;
        _capPerSize = Render("H", font.BaseSize, float.PositiveInfinity, 0f).Mask.Height / (float)font.BaseSize;
    }

    /// <summary>Draws text so that its capitals are centred on a point.</summary>
    /// <param name="maxWidth">Wider text is narrowed to this, as card indices narrow a "10".</param>
    /// <param name="tracking">Extra space between letters, in ems; negative to close them up.</param>
    public void Draw(Canvas canvas, string text, Vector2 center, float capHeight, Color color,
        float maxWidth = float.PositiveInfinity, float tracking = 0f)
    {
        var lettered = Letter(text, capHeight, maxWidth, tracking);
        var mask = lettered.Mask;
        int left = (int)MathF.Round(center.X - mask.Width / 2f);
        int top = (int)MathF.Round(center.Y - lettered.CapHeight / 2f);
        canvas.Paint(mask.MovedTo(left, top), color);
    }

    /// <summary>Letters text ahead of its drawing, as <see cref="Draw"/> would letter it.</summary>
    public void Prepare(string text, float capHeight, float maxWidth = float.PositiveInfinity, float tracking = 0f) =>
        Letter(text, capHeight, maxWidth, tracking);

    private Lettered Letter(string text, float capHeight, float maxWidth, float tracking)
    {
        var key = new LetteringKey(text, capHeight, maxWidth, tracking);
        Lettered? lettered;
        lock (_cache)
        {
            _cache.TryGetValue(key, out lettered);
        }

        if (lettered is null)
        {
            // Pictures are painted on several threads; raylib's image calls are kept to one at a time.
            lock (_rendering)
            {
                lettered = Render(text, capHeight / _capPerSize, maxWidth, tracking);
            }

            lock (_cache)
            {
                _cache[key] = lettered;
            }
        }

        return lettered;
    }

    private unsafe Lettered Render(string text, float size, float maxWidth, float tracking)
    {
        // Once start-up frees the glyph images, raylib would letter nothing, silently.
        if (_font.GlyphCount > 0 && _font.Glyphs[0].Image.Data is null)
            throw new InvalidOperationException($"\"{text}\" at {size} was not lettered before the font's glyph images were freed.");

        // The pixel font only looks right at whole multiples of its own size.
        if (_pixelFont)
        {
            size = MathF.Max(1f, MathF.Round(size / _font.BaseSize)) * _font.BaseSize;
        }

        // The pixel font keeps at least a pixel between letters, or they run into one another.
        float spacing = _pixelFont
            ? MathF.Max(1f, MathF.Round((0.1f + tracking) * _font.BaseSize))
            : MathF.Round(tracking * _font.BaseSize);
        var image = Raylib.ImageTextEx(_font, text, size, spacing, new Color(255, 255, 255, 255));
        Raylib.ImageAlphaCrop(ref image, 0.02f);
        if (image.Width > maxWidth)
        {
            // Narrowing would blur the pixel font's blocks, so it steps down a size instead.
            if (_pixelFont && size > _font.BaseSize)
            {
                Raylib.UnloadImage(image);
                return Render(text, size - _font.BaseSize, maxWidth, tracking);
            }

            Raylib.ImageResize(ref image, (int)maxWidth, image.Height);
        }

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var coverage = new float[image.Width * image.Height];
        var data = (byte*)image.Data;
        for (int i = 0; i < coverage.Length; i++)
        {
            coverage[i] = data[i * 4 + 3] / 255f;
        }

        var mask = new Mask(0, 0, image.Width, image.Height, coverage);
        Raylib.UnloadImage(image);
        return new Lettered(mask, size * _capPerSize);
    }

    private sealed record LetteringKey(string Text, float CapHeight, float MaxWidth, float Tracking);

    /// <summary>Lettering's ink, and the cap height it was drawn at (the pixel font's sizes are stepped).</summary>
    private sealed record Lettered(Mask Mask, float CapHeight);
}
