namespace TwentyNine.Game;

/// <summary>
/// A text as the player reads it. Some of the game's own words are misspelt where the log and
/// the saved records keep them as they are; they are corrected only on the way to the screen.
/// </summary>
public static class ShownText
{
    public static string Of(string text) => text == "Game abondoned" ? "Game abandoned" : text;
}
