using System.ComponentModel;
using System.Diagnostics;
using TwentyNine.Engine.Services;

namespace TwentyNine.Desktop.Services;

/// <summary>
/// Speech through the espeak-ng program. The text goes to it as one argument of its own, never
/// through a shell, so nothing in it can be read as a command or an option. A new text cuts
/// off the one being spoken.
/// </summary>
public sealed class EspeakSpeech : ITextToSpeech, IDisposable
{
    public const string ProgramName = "espeak-ng";

    // espeak-ng's own scales: pitch 0 to 99 around 50, speed in words a minute around 175.
    private const int NormalPitch = 50;
    private const int NormalRate = 175;

    private readonly Action<Action> _post;
    private readonly Action<string> _log;
    private string _voice = "en-us";
    private int _pitch = NormalPitch;
    private int _rate = NormalRate;
    private Action? _started;
    private Action? _done;
    private Process? _speaking;
    private bool _failureLogged;

    /// <param name="post">Hands the end of speech over to the main thread.</param>
    public EspeakSpeech(string program, Action<Action> post, Action<string> log)
    {
        Program = program;
        _post = post;
        _log = log;
    }

    public string Program { get; }

    /// <summary>The speech of this machine: espeak-ng on Linux when it is installed, else silence.</summary>
    public static ITextToSpeech Open(string? pathVariable, Action<Action> post, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (OperatingSystem.IsLinux() && Find(pathVariable) is { } program)
        {
            log($"Speech through {program}");
            return new EspeakSpeech(program, post, log);
        }

        log("No espeak-ng found: speech stays silent.");
        return new SilentSpeech();
    }

    /// <summary>The espeak-ng program on the search path, or null.</summary>
    public static string? Find(string? pathVariable)
    {
        foreach (var folder in (pathVariable ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // A relative entry would run whatever program of that name the current folder holds.
            if (!Path.IsPathFullyQualified(folder))
                continue;
            var candidate = Path.Combine(folder, ProgramName);
            if (File.Exists(candidate) && IsExecutable(candidate))
                return candidate;
        }

        return null;
    }

    public void Setup(string language, float pitch, float rate)
    {
        ArgumentNullException.ThrowIfNull(language);
        _voice = language.ToLowerInvariant();
        _pitch = Math.Clamp((int)MathF.Round(NormalPitch * pitch), 0, 99);
        _rate = Math.Clamp((int)MathF.Round(NormalRate * rate), 80, 450);
    }

    public void SetCallbacks(Action started, Action done)
    {
        _started = started;
        _done = done;
    }

    public void Speak(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        Stop();
        var start = new ProcessStartInfo(Program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        foreach (var argument in Arguments(text))
            start.ArgumentList.Add(argument);
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.Exited += (_, _) => _post(() => Finished(process));
        try
        {
            process.Start();
        }
        catch (Win32Exception e)
        {
            process.Dispose();
            if (!_failureLogged)
                _log($"{Program} could not be started ({e.Message}): nothing is spoken.");
            _failureLogged = true;
            return;
        }

        // Its messages (a missing sound device, say) are read and dropped, never shown on our console.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        _speaking = process;
        _started?.Invoke();
    }

    public IReadOnlyList<string> Arguments(string text) =>
        ["-v", _voice, "-p", _pitch.ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", _rate.ToString(System.Globalization.CultureInfo.InvariantCulture), "--", text];

    public void Stop()
    {
        if (_speaking is not { } process)
            return;
        _speaking = null;
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }
    }

    public void Dispose() => Stop();

    private void Finished(Process process)
    {
        if (_speaking == process)
            _speaking = null;
        process.Dispose();
        _done?.Invoke();
    }

    private static bool IsExecutable(string path) =>
        OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
}
