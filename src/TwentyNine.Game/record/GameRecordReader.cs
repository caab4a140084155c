namespace TwentyNine.Game;

/// <summary>
/// Reads a game's record back for a replay, refusing anything it cannot be sure of with the
/// line at fault, and telling a line torn by a crash from a broken record.
/// </summary>
public static class GameRecordReader
{
    /// <exception cref="GameRecordException">The record cannot be read or is not sound.</exception>
    public static GameRecord Read(string path, bool dropTornLastLine)
    {
        try
        {
            // The game may still be writing the record it is read from.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return Read(reader, dropTornLastLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(e);
        }
    }

    /// <param name="dropTornLastLine">
    /// Leave out a last line cut short, as a crash mid-write leaves it, instead of refusing the record.
    /// </param>
    /// <exception cref="GameRecordException">The record cannot be read or is not sound.</exception>
    public static GameRecord Read(TextReader reader, bool dropTornLastLine)
    {
        string text;
        try
        {
            text = reader.ReadToEnd();
        }
        catch (IOException e)
        {
            throw Unreadable(e);
        }

        if (text.Length == 0)
            throw new GameRecordException(1, "the record is empty");
        var endsWhole = text.EndsWith('\n');
        var lines = text.Split('\n');
        var count = endsWhole ? lines.Length - 1 : lines.Length;

        if (count == 1 && IsTorn(lines[0], endsWhole))
            throw CutShort(1);
        var (format, seed) = RecordHeader.Parse(lines[0]);
        var moves = new List<Move>(count - 1);
        var dropped = false;
        for (var i = 1; i < count; i++)
        {
            var number = i + 1;
            if (i == count - 1 && IsTorn(lines[i], endsWhole))
            {
                dropped = dropTornLastLine ? true : throw CutShort(number);
                break;
            }

            if (string.IsNullOrWhiteSpace(lines[i]))
                throw new GameRecordException(number, "the line is blank");
            moves.Add(MoveText.Parse(lines[i], number));
        }

        return new GameRecord(format, seed, moves, dropped);
    }

    /// <summary>
    /// A write cut short leaves a line without its newline and without its closing brace, so
    /// never JSON. A last line that is whole JSON but wrong was written wrong, and is a fault
    /// to report, not a tear to drop.
    /// </summary>
    private static bool IsTorn(string lastLine, bool endsWhole)
    {
        if (endsWhole)
            return false;
        using var document = JsonFields.TryParse(lastLine);
        return document is null;
    }

    private static GameRecordException CutShort(int line) => new(line, "the record ends in the middle of a line (cut short)");

    private static GameRecordException Unreadable(Exception e) => new(0, "the record cannot be read: " + e.Message, e);
}
