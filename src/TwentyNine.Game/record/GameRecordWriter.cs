using System.Text;

namespace TwentyNine.Game;

/// <summary>
/// Writes a game's record as it is played, one move a line, each flushed as it is written:
/// a process killed mid-game loses at most the line it was writing, and the reader can drop
/// that torn line and replay the rest.
/// </summary>
public sealed class GameRecordWriter : IDisposable
{
    /// <summary>The format this game writes and the newest it reads.</summary>
    public const int FormatVersion = 1;

    private readonly TextWriter _writer;
    private readonly bool _ownsWriter;
    private bool _disposed;

    /// <summary>Starts a new record at <paramref name="path"/>, making its folder and replacing any record already there.</summary>
    public GameRecordWriter(string path, int seed)
        : this(Open(path), seed, ownsWriter: true)
    {
    }

    /// <summary>Writes the record to <paramref name="writer"/>, which stays the caller's to close.</summary>
    public GameRecordWriter(TextWriter writer, int seed)
        : this(writer, seed, ownsWriter: false)
    {
    }

    /// <param name="seed">The seed of a record that starts here; null goes on with a record whose header is written.</param>
    private GameRecordWriter(TextWriter writer, int? seed, bool ownsWriter)
    {
        _writer = writer;
        _ownsWriter = ownsWriter;
        try
        {
            if (seed is { } value)
                WriteLine(RecordHeader.Write(value));
        }
        catch when (ownsWriter)
        {
            // No one else holds the file to close it.
            writer.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A record that goes on from the moves already made: they are written to a new file that
    /// then takes the record's place in one rename, so a crash while it is written leaves the
    /// old record whole; the moves to come are appended to it.
    /// </summary>
    public static GameRecordWriter Continue(string path, int seed, IReadOnlyList<Move> made)
    {
        var temp = path + ".tmp";
        using (var start = new GameRecordWriter(temp, seed))
        {
            foreach (var move in made)
                start.Append(move);
        }

        File.Move(temp, path, overwrite: true);
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);
        return new GameRecordWriter(new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)), seed: null, ownsWriter: true);
    }

    /// <exception cref="ArgumentException">The move could not be read back; nothing is written.</exception>
    public void Append(Move move)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        WriteLine(MoveText.Write(move));
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_ownsWriter)
            _writer.Dispose();
    }

    private static StreamWriter Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Others may read the record while the game still writes it: a crash report, a test.
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete);
        return new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    // One write of the whole line, newline included, so a crash tears at most this line.
    private void WriteLine(string line)
    {
        _writer.Write(line + "\n");
        _writer.Flush();
    }
}
