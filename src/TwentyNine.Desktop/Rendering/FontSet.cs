using Raylib_cs;
using TwentyNine.Engine.Logging;

namespace TwentyNine.Desktop.Rendering;

/// <summary>A regular and a bold TrueType font found on the system, or raylib's built-in font.</summary>
public sealed class FontSet : IDisposable
{
    private const int LoadSize = 72;

    /// <summary>The room raylib leaves round each glyph in a TrueType font's atlas.</summary>
    private const int GlyphPadding = 4;

    /// <summary>Printable ASCII and the four suit symbols the dialogs use.</summary>
    private static readonly int[] _codepoints = [.. Enumerable.Range(32, 95), 0x2660, 0x2663, 0x2665, 0x2666];

    private static readonly string[] _regularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    private static readonly string[] _boldCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    ];

    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;

    private FontSet(Font regular, bool ownsRegular, Font bold, bool ownsBold)
    {
        Regular = regular;
        Bold = bold;
        _ownsRegular = ownsRegular;
        _ownsBold = ownsBold;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    public bool IsBuiltIn => !_ownsRegular;

    /// <summary>
    /// Finds the fonts and rasterises their glyphs into atlases with their mipmaps: work for the
    /// processor alone, which may run before the window opens. Each face is null when no font
    /// file of its kind could be read.
    /// </summary>
    public static Prepared Prepare(string? preferred = null) =>
        new(PrepareFirst(preferred is null ? _regularCandidates : [preferred, .. _regularCandidates]), PrepareFirst(_boldCandidates));

    /// <summary>
    /// Uploads the prepared atlases, which needs the window. Without a regular font raylib's
    /// built-in one stands in, and without a bold one the regular.
    /// </summary>
    public static FontSet Load(Prepared prepared, DebugLog log)
    {
        var regular = prepared.Regular?.Upload();
        if (regular is null)
            log.Log("No TrueType font found: using the built-in font.");
        var regularFont = regular ?? Raylib.GetFontDefault();
        return prepared.Bold?.Upload() is { } bold
            ? new FontSet(regularFont, regular is not null, bold, true)
            : new FontSet(regularFont, regular is not null, regularFont, false);
    }

    /// <summary>
    /// Frees the glyph images of the fonts read from files, once no picture is being lettered
    /// any more: drawing text needs only the atlases, and the images are a megabyte or so.
    /// </summary>
    public void ReleaseGlyphImages()
    {
        if (_ownsRegular)
            ReleaseGlyphImages(Regular);
        if (_ownsBold)
            ReleaseGlyphImages(Bold);
    }

    // raylib frees the glyph images again when the font is unloaded: emptied, they free nothing.
    private static unsafe void ReleaseGlyphImages(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    public void Dispose()
    {
        if (_ownsRegular)
            Raylib.UnloadFont(Regular);
        if (_ownsBold)
            Raylib.UnloadFont(Bold);
    }

    private static PreparedFace? PrepareFirst(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (File.Exists(path) && PreparedFace.Rasterise(path) is { } face)
                return face;
        }

        return null;
    }

    public sealed record Prepared(PreparedFace? Regular, PreparedFace? Bold);

    /// <summary>
    /// A TrueType font loaded as raylib's own loader does, with the atlas kept back for the
    /// window: its glyph images are all that painting text into pictures needs.
    /// </summary>
    public sealed unsafe class PreparedFace
    {
        private readonly Font _font;
        private readonly Image _atlas;

        private PreparedFace(Font font, Image atlas)
        {
            _font = font;
            _atlas = atlas;
        }

        /// <summary>The font with its glyph images, as painters may read it from any thread; its atlas is not uploaded.</summary>
        public Font Glyphs => _font;

        public static PreparedFace? Rasterise(string path)
        {
            var data = File.ReadAllBytes(path);
            GlyphInfo* glyphs;
            fixed (byte* bytes = data)
            fixed (int* codepoints = _codepoints)
                glyphs = Raylib.LoadFontData(bytes, data.Length, LoadSize, codepoints, _codepoints.Length, FontType.Default);
            if (glyphs is null)
                return null;

            Rectangle* recs;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, _codepoints.Length, LoadSize, GlyphPadding, 0);

            // Text painted into images is drawn from the glyph images, which must carry alpha, as
            // raylib's loader makes them.
            for (int i = 0; i < _codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
            }

            // Mipmaps made here keep small text clean; made by the software renderer they cost
            // a tenth of a second at start-up.
            Raylib.ImageMipmaps(&atlas);
            var font = new Font { BaseSize = LoadSize, GlyphCount = _codepoints.Length, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
            return new PreparedFace(font, atlas);
        }

        /// <summary>Uploads the atlas, once, and hands over the font, which the caller unloads.</summary>
        public Font Upload()
        {
            var font = _font;
            font.Texture = TextureUpload.Load(_atlas);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            Raylib.UnloadImage(_atlas);
            return font;
        }
    }
}
