using System.Text;
using System.Text.Json;
using TwentyNine.Engine.Logging;

namespace TwentyNine.Engine.Settings;

/// <summary>How reading a guarded file went.</summary>
public enum FileRead
{
    Missing,
    Read,
    Unusable,
    Unreadable,
}

/// <summary>
/// A small JSON file that a player may break, fill or lock: read within a size limit, with one
/// log line for whatever is wrong with it, and written through a temporary file renamed into
/// place, so a crash mid-write leaves the old file whole. A file found unusable is kept beside
/// the new one at the next save rather than overwritten, and a read-only file is never written.
/// </summary>
/// <param name="what">The file's name in log lines: "Settings", "Statistics".</param>
public sealed class GuardedFile(string path, string what, long maxBytes, DebugLog log)
{
    private bool _keepCorruptCopy;
    private bool _saveFailureLogged;

    public string Path { get; } = path;

    /// <summary>Hands the file's text to <paramref name="parse"/>, which throws a <see cref="JsonException"/> for a text of the wrong shape.</summary>
    public FileRead Read(Action<string> parse)
    {
        try
        {
            var info = new FileInfo(Path);
            if (!info.Exists)
                return FileRead.Missing;
            if (info.Length > maxBytes)
            {
                Reject($"it is larger than {maxBytes} bytes");
                return FileRead.Unusable;
            }

            parse(File.ReadAllText(Path, Encoding.UTF8));
            return FileRead.Read;
        }
        catch (JsonException e)
        {
            Reject(e.Message);
            return FileRead.Unusable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Log($"{what} file {Path} could not be read ({e.Message}): using defaults.");
            return FileRead.Unreadable;
        }
    }

    /// <summary>Writes the text in place of the file; a failure is logged once until a save succeeds, never thrown.</summary>
    public void Write(string text)
    {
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
            File.WriteAllText(temp, text, Encoding.UTF8);
            File.Move(temp, Path, overwrite: true);
            _saveFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(temp);
            if (!_saveFailureLogged)
                log.Log($"{what} not saved to {Path}: {e.Message}");
            _saveFailureLogged = true;
        }
    }

    private void Reject(string why)
    {
        _keepCorruptCopy = true;
        log.Log($"{what} file {Path} is unusable ({why}): using defaults; it is kept as {System.IO.Path.GetFileName(Path)}.corrupt on the next save.");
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
