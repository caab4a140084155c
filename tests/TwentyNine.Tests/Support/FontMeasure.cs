using Raylib_cs;
using TwentyNine.Desktop.Rendering;
using TwentyNine.Engine.Core;

namespace TwentyNine.Tests;

/// <summary>
/// Measures texts with the desktop's own fonts, read on the processor as the window reads
/// them: a line is as wide as the sum of its glyphs' advances at the font size, plus the
/// letter spacing the renderer adds between them.
/// </summary>
public sealed class FontMeasure
{
    /// <summary>The renderer's space between letters, as a part of the font size.</summary>
    public const float LetterSpacing = 0.02f;

    private static readonly Lazy<FontMeasure> _desktop = new(() => new FontMeasure(FontSet.Prepare()));

    private readonly Font _regular;
    private readonly Font _bold;

    private FontMeasure(FontSet.Prepared prepared)
    {
        Assert.NotNull(prepared.Regular);
        _regular = prepared.Regular.Glyphs;
        _bold = (prepared.Bold ?? prepared.Regular).Glyphs;
    }

    /// <summary>The fonts the desktop finds, read once for all the tests.</summary>
    public static FontMeasure Desktop => _desktop.Value;

    /// <summary>The width of one line at a font size, in the units of the size.</summary>
    public float Width(string line, float size, bool bold = false)
    {
        var font = bold ? _bold : _regular;
        var advances = 0f;
        var letters = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var glyph = Raylib.GetGlyphInfo(font, rune.Value);
            advances += glyph.AdvanceX != 0 ? glyph.AdvanceX : Raylib.GetGlyphAtlasRec(font, rune.Value).Width + glyph.OffsetX;
            letters++;
        }

        return letters == 0 ? 0f : (advances * size / font.BaseSize) + ((letters - 1) * size * LetterSpacing);
    }

    /// <summary>How much a text shrinks to fit the look's box, as the renderer decides it (1 when it fits as it is).</summary>
    public float FitScale(Look look, string text) =>
        TextFit.Scale(text.Split('\n'), look.Size, look.FontSize, (line, size) => Width(line, size, look.Bold));
}
