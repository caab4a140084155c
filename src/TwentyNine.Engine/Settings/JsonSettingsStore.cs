using System.Globalization;
using System.Text;
using System.Text.Json;
using TwentyNine.Engine.Logging;

namespace TwentyNine.Engine.Settings;

/// <summary>
/// Settings in a small JSON file of key/number pairs. A missing, unreadable, oversized or
/// corrupt file gives an empty store and one log line; a corrupt file is kept beside the
/// new one rather than overwritten, and a read-only file is never written. Saving writes a
/// temporary file and renames it into place, so a crash mid-write leaves the old file whole.
/// </summary>
public sealed class JsonSettingsStore : MemorySettingsStore
{
    public const long MaxFileBytes = 64 * 1024;

    private readonly DebugLog _log;
    private bool _keepCorruptCopy;
    private bool _saveFailureLogged;

    public JsonSettingsStore(string path, DebugLog log)
    {
        Path = path;
        _log = log;
        Load();
    }

    public string Path { get; }

    public override void Save()
    {
        base.Save();
        var temp = Path + ".tmp";
        try
        {
            var folder = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            // Renaming over a file needs only the folder's permission: a file the player made
            // read-only would be replaced, and its mode lost, without this check.
            if (File.Exists(Path) && new FileInfo(Path).IsReadOnly)
                throw new UnauthorizedAccessException("the file is read-only");
            if (_keepCorruptCopy && File.Exists(Path))
                File.Copy(Path, Path + ".corrupt", overwrite: true);
            _keepCorruptCopy = false;
            File.WriteAllText(temp, Serialize(), Encoding.UTF8);
            File.Move(temp, Path, overwrite: true);
            _saveFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(temp);
            if (!_saveFailureLogged)
                _log.Log($"Settings not saved to {Path}: {e.Message}");
            _saveFailureLogged = true;
        }
    }

    private void Load()
    {
        try
        {
            var info = new FileInfo(Path);
            if (!info.Exists)
            {
                _log.Log($"No settings file at {Path}: using defaults.");
                return;
            }

            if (info.Length > MaxFileBytes)
            {
                Reject($"it is larger than {MaxFileBytes} bytes");
                return;
            }

            Parse(File.ReadAllText(Path, Encoding.UTF8));
        }
        catch (JsonException e)
        {
            Values.Clear();
            Reject(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _log.Log($"Settings file {Path} could not be read ({e.Message}): using defaults.");
        }
    }

    private void Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("the file does not hold an object of settings");
        foreach (var entry in doc.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                Values[entry.Name] = number;
            else
                _log.Log($"Settings file {Path}: \"{entry.Name}\" is not a number and was ignored.");
        }
    }

    private void Reject(string why)
    {
        _keepCorruptCopy = true;
        _log.Log($"Settings file {Path} is unusable ({why}): using defaults; it is kept as {System.IO.Path.GetFileName(Path)}.corrupt on the next save.");
    }

    private string Serialize()
    {
        var sb = new StringBuilder("{\n");
        var first = true;
        foreach (var (key, value) in Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (!first)
                sb.Append(",\n");
            first = false;
            sb.Append("  ").Append(JsonSerializer.Serialize(key)).Append(": ").Append(value.ToString("R", CultureInfo.InvariantCulture));
        }

        return sb.Append("\n}\n").ToString();
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done about a stray temporary file.
        }
    }
}
