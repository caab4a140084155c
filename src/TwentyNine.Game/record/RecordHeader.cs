using System.Text.Json;

namespace TwentyNine.Game;

/// <summary>
/// The first line of a record: which format the lines after it are in, and the seed that
/// deals the game's cards, without which the moves cannot be replayed.
/// </summary>
internal static class RecordHeader
{
    public static string Write(int seed) => JsonFields.Line(json =>
    {
        json.WriteNumber("format", GameRecordWriter.FormatVersion);
        json.WriteNumber("seed", seed);
    });

    public static (int Format, int Seed) Parse(string line)
    {
        using var document = JsonFields.TryParse(line)
            ?? throw new GameRecordException(1, "the header is not JSON");
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new GameRecordException(1, "the header is not a JSON object");
        var fields = new JsonFields(document.RootElement, 1);

        // The version first: a newer format may well have other fields, and saying it is newer is the useful answer.
        var format = fields.WholeNumber("format");
        if (format > GameRecordWriter.FormatVersion)
            throw fields.Fault($"the record is format {format}, newer than this game reads ({GameRecordWriter.FormatVersion})");
        if (format < 1)
            throw fields.Fault($"the record is format {format}, but formats start at 1");
        fields.OnlyThese("format", "seed");
        return (format, fields.WholeNumber("seed"));
    }
}
