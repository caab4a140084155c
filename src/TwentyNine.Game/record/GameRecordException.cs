namespace TwentyNine.Game;

/// <summary>
/// A record that cannot be read back, with the line at fault, so that whoever looks at a
/// broken record after a crash is sent straight to the line instead of reading all of it.
/// </summary>
public sealed class GameRecordException : Exception
{
    public GameRecordException(int line, string problem, Exception? inner = null)
        : base(line > 0 ? $"line {line}: {problem}" : problem, inner)
    {
        Line = line;
    }

    /// <summary>The line at fault, counted from 1; 0 when the record could not be read at all.</summary>
    public int Line { get; }
}
