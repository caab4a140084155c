namespace TwentyNine.Desktop.Sound;

/// <summary>
/// Makes every sound clip of the game from code, so the game ships without audio files. Each clip
/// is mono 16-bit at <see cref="SampleRate"/>, peaking at -3 dBFS, and the same on every call.
/// </summary>
public static class ClipSynth
{
    public const int SampleRate = 44100;

    private static readonly (string Name, Func<short[]> Recipe)[] _recipes =
    [
        ("cardDist", ClipRecipes.CardDeal),
        ("card_throw", ClipRecipes.CardThrow),
        ("test", ClipRecipes.Blip),
        ("tap", ClipRecipes.Tap),
        ("trump_dec", ClipRecipes.TrumpChime),
        ("game-win", ClipRecipes.GameWon),
        ("game_lost", ClipRecipes.GameLost),
        ("pair_loose", ClipRecipes.PairLost),
        ("pair_win", ClipRecipes.PairWon),
        ("diceThrow1", ClipRecipes.DiceRoll),
        ("abond_game", ClipRecipes.GameAbandoned),
        ("play_btn_sound", ClipRecipes.PlayButton),
        ("flipcard", ClipRecipes.CardFlip),
    ];

    /// <summary>The resource names the game plays clips by.</summary>
    public static IReadOnlyList<string> ClipNames { get; } = Array.AsReadOnly(Array.ConvertAll(_recipes, recipe => recipe.Name));

    /// <summary>Synthesises the named clip afresh.</summary>
    /// <exception cref="ArgumentException">The name is not one of <see cref="ClipNames"/>.</exception>
    public static short[] Make(string clipName)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        foreach ((string name, Func<short[]> recipe) in _recipes)
        {
            if (name == clipName)
            {
                return recipe();
            }
        }

        throw new ArgumentException($"There is no sound clip named \"{clipName}\".", nameof(clipName));
    }
}
