using Raylib_cs;
using TwentyNine.Engine.Logging;

namespace TwentyNine.Desktop.Rendering;

/// <summary>A regular and a bold TrueType font found on the system, or raylib's built-in font.</summary>
public sealed class FontSet : IDisposable
{
    private const int LoadSize = 72;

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

    public static FontSet Load(DebugLog log, string? preferred = null)
    {
        var (regular, ownsRegular) = LoadFirst(preferred is null ? _regularCandidates : [preferred, .. _regularCandidates]);
        var (bold, ownsBold) = LoadFirst(_boldCandidates);
        if (!ownsRegular)
            log.Log("No TrueType font found: using the built-in font.");
        if (!ownsBold)
            (bold, ownsBold) = (regular, false);
        return new FontSet(regular, ownsRegular, bold, ownsBold);
    }

    public void Dispose()
    {
        if (_ownsRegular)
            Raylib.UnloadFont(Regular);
        if (_ownsBold)
            Raylib.UnloadFont(Bold);
    }

    private static (Font Font, bool Owned) LoadFirst(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (!File.Exists(path))
                continue;
            var font = Raylib.LoadFontEx(path, LoadSize, _codepoints, _codepoints.Length);
            if (font.GlyphCount <= 0 || font.Texture.Id == 0)
                continue;
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            return (font, true);
        }

        return (Raylib.GetFontDefault(), false);
    }
}
