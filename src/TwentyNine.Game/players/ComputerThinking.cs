namespace TwentyNine.Game;

/// <summary>
/// Where the computer seats think. A window's table provides it so that a search runs off
/// the main thread while the frames go on; without it (headless games, tests, tools) each
/// choice is made at once, so a seeded game plays the same every time.
/// </summary>
public sealed class ComputerThinking
{
    public bool OffTheMainThread { get; init; } = true;
}
