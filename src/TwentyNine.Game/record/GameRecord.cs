namespace TwentyNine.Game;

/// <summary>
/// A game read back from its record: the seed that deals its cards and every move in order,
/// which together replay the game.
/// </summary>
/// <param name="TornLastLineDropped">
/// The last line was cut short, as by a crash in the middle of writing it, and was left out.
/// </param>
public sealed record GameRecord(int Format, int Seed, IReadOnlyList<Move> Moves, bool TornLastLineDropped);
