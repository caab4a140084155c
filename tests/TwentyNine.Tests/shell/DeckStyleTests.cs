/*
 * Follows the two deck choices from the settings screen, through the store that keeps them, to the
 * screens that draw cards. Each choice is a 0 or 1 in the settings, and together they pick the
 * folder in a picture's name, such as card/four-colour/S10. The tests open a screen through Shell,
 * tap or preset the choices, and read picture names and button texts back. Tests that need a real
 * settings file put it in a temporary folder owned by the test instance.
 */
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The four-colour and large-print decks: saved by the settings screen, read by every screen that shows faces.</summary>
public sealed class DeckStyleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case has its own folder and no
    /// settings file is carried over. Dispose deletes it afterwards.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("twentynine-deck-").FullName;
    private readonly DebugLog _log = new();

    private string FilePath => Path.Combine(_dir, "settings.json");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The sample cards of the settings screen in their fixed order: ten of spades, king of hearts,
    /// nine of clubs, ace of diamonds. The tests pick one by its index.
    /// </summary>
    private static string[] Preview(Shell s) => [.. s.Scene.FindObjectOfType<AudioManagerScript>()!.PreviewPictures.Select(p => p.Look.Picture!)];

    [Fact]
    public void TheTogglesStartOffAndSaveEachChoiceThatTheNextScreensRead()
    {
        var s = Shell.Open(GameScreens.Settings);
        Assert.Equal(("Four-colour deck: off", "Large print: off"), (s.Find("FourColourButton").Look.Text, s.Find("LargePrintButton").Look.Text));
        Assert.Equal(["card/S10", "card/HK", "card/C9", "card/DA"], Preview(s));
        // Showing the screen must not write a default. The key appears only once a choice is made.
        Assert.False(s.Settings.HasKey(DeckStyle.FourColourPrefKey));

        s.Tap("FourColourButton");
        Assert.Equal((1, 0), (s.Settings.GetInt("fourColourPref"), s.Settings.GetInt("largePrintPref")));
        Assert.Equal("Four-colour deck: on", s.Find("FourColourButton").Look.Text);
        Assert.Equal("card/four-colour/S10", Preview(s)[0]);
        s.Tap("LargePrintButton");
        Assert.Equal(("Large print: on", "card/four-colour-large-print/HK"), (s.Find("LargePrintButton").Look.Text, Preview(s)[1]));
        // Switching one choice off must leave the other alone: the pair goes from (1, 1) to (0,
        // 1), and the folder from four-colour-large-print to large-print.
        s.Tap("FourColourButton");
        Assert.Equal((0, 1), (s.Settings.GetInt("fourColourPref"), s.Settings.GetInt("largePrintPref")));
        Assert.Equal("card/large-print/C9", Preview(s)[2]);
        Assert.Equal("tap", s.Audio.Played[^1].Clip);

        // Kept in the settings file and read back on the next start.
        var file = new JsonSettingsStore(FilePath, _log);
        DeckStyle.Write(file, DeckStyle.Read(s.Settings));
        // A second store over the same path can only know what was written to disk, so this shows
        // that Write reached the file and did not stop in memory.
        var reopened = Shell.Open(GameScreens.Settings, new JsonSettingsStore(FilePath, _log));
        Assert.Equal(("Four-colour deck: off", "Large print: on"), (reopened.Find("FourColourButton").Look.Text, reopened.Find("LargePrintButton").Look.Text));
        // Leaving for the menu in the same session shows that the next screen picks up the choice
        // without a restart.
        s.Tap("BackButton");
        Assert.True(s.RunUntilScreen(GameScreens.MainMenuName));
        Assert.Equal("card/large-print/SJ", s.Find("FanSJ").Look.Picture);
    }

    [Theory]
    [InlineData(0, 0, "card/H10", "card/D6", 24, 24, 28)]
    [InlineData(1, 0, "card/four-colour/H10", "card/four-colour/D6", 0, 122, 52)]
    [InlineData(0, 1, "card/large-print/H10", "card/large-print/D6", 24, 24, 28)]
    [InlineData(1, 1, "card/four-colour-large-print/H10", "card/four-colour-large-print/D6", 0, 122, 52)]
    public void TheTableNamesEveryFaceInTheStyleSaved(int fourColour, int largePrint, string tenOfHearts, string scoreSix, byte clubR, byte clubG, byte clubB)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt("fourColourPref", fourColour);
        settings.SetInt("largePrintPref", largePrint);
        var s = Shell.Open(GameScreens.GameTable, settings);
        var gc = s.Scene.FindObjectOfType<GameController>()!;
        Assert.Equal(52, gc.cardfaces.Count);
        Assert.Contains(tenOfHearts, gc.cardfaces);
        // Cutting the last three characters, H10, leaves the folder, so card/large-print/H10 gives
        // card/large-print/ and every face must start with it.
        Assert.All(gc.cardfaces, face => Assert.StartsWith(tenOfHearts[..^3], face, StringComparison.Ordinal));
        Assert.Equal(scoreSix, gc.scYourRedCard.Look.Picture);
        // The colour of the club button follows the four-colour choice alone. Large print leaves
        // it as it was.
        Assert.Equal(new Color(clubR, clubG, clubB), s.Find("clubButton").Look.TextColor);
    }

    /// <summary>
    /// A value of the wrong type, a fraction, or a whole number other than 0 and 1 counts as off.
    /// Even 2 does not switch a choice on, and none of these values may stop a screen from opening.
    /// </summary>
    [Theory]
    [InlineData("""{"fourColourPref": "yes", "largePrintPref": true}""")]
    [InlineData("""{"fourColourPref": 1.5, "largePrintPref": -1}""")]
    [InlineData("""{"fourColourPref": 2, "largePrintPref": 1e9}""")]
    [InlineData("""{"fourColourPref": [1], "largePrintPref": {"on": 1}}""")]
    public void GarbageValuesReadAsTheClassicDeck(string text)
    {
        File.WriteAllText(FilePath, text);
        var file = new JsonSettingsStore(FilePath, _log);
        Assert.Equal(DeckStyle.Classic, DeckStyle.Read(file));
        var s = Shell.Open(GameScreens.MainMenu, file);
        Assert.Equal("card/CJ", s.Find("FanCJ").Look.Picture);
    }
}
