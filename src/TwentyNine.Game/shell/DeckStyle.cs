using TwentyNine.Engine.Core;
using TwentyNine.Engine.Settings;

namespace TwentyNine.Game;

/// <summary>
/// How the card faces are drawn: the four-colour deck (clubs green, diamonds blue) and the large
/// print (bigger indices and pips), each saved as 1 for on; a missing or unknown value reads as
/// off, so the classic deck stays the default. A screen reads the style as it is built.
/// </summary>
public readonly record struct DeckStyle(bool FourColour, bool LargePrint)
{
    public const string FourColourPrefKey = "fourColourPref";
    public const string LargePrintPrefKey = "largePrintPref";
    private const float On = 1f;

    public static readonly DeckStyle Classic = default;

    /// <summary>Every style, the classic first.</summary>
    public static IReadOnlyList<DeckStyle> All { get; } = [Classic, new(true, false), new(false, true), new(true, true)];

    /// <summary>Read as a float so that a hand-edited 1.5 is unknown rather than truncated to on.</summary>
    public static DeckStyle Read(ISettingsStore settings) =>
        new(settings.GetFloat(FourColourPrefKey) == On, settings.GetFloat(LargePrintPrefKey) == On);

    public static void Write(ISettingsStore settings, DeckStyle style)
    {
        settings.SetInt(FourColourPrefKey, style.FourColour ? 1 : 0);
        settings.SetInt(LargePrintPrefKey, style.LargePrint ? 1 : 0);
        settings.Save();
    }

    /// <summary>
    /// A suit's colour in the four-colour deck ('C', 'D', 'H' or 'S'): shades dark enough to
    /// read on white and apart from one another by lightness as well as hue. The desktop paints
    /// the faces in them and the trump dialog letters its suits in them.
    /// </summary>
    public static Color FourColourInk(char suit) => suit switch
    {
        'C' => new Color(0, 122, 52),
        'D' => new Color(22, 78, 200),
        'H' => new Color(200, 24, 40),
        'S' => new Color(24, 24, 30),
        _ => throw new ArgumentOutOfRangeException(nameof(suit), suit, "Not a suit letter."),
    };

    /// <summary>The part of a face's picture name that names the style; the classic deck's names carry none.</summary>
    internal string NamePart => (FourColour, LargePrint) switch
    {
        (false, false) => "",
        (true, false) => "four-colour/",
        (false, true) => "large-print/",
        _ => "four-colour-large-print/",
    };
}
