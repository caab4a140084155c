/*
 * Runs the speech service against a small shell script in place of the real program. xUnit makes a
 * new instance for each test, so each has its own temporary folder, which Dispose deletes.
 */
using System.Collections.Concurrent;
using TwentyNine.Desktop.Services;
using TwentyNine.Engine.Services;

namespace TwentyNine.Tests;

public sealed class EspeakSpeechTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("espeak-test").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>An espeak-ng stand-in that writes each argument it got on a line of its own.</summary>
    private string FakeProgram(bool executable = true)
    {
        var path = Path.Combine(_folder, EspeakSpeech.ProgramName);
        // $0 is the script's own path, so the arguments land beside it in a file the test can
        // find.
        File.WriteAllText(path, "#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"$0.args\"\n");
        if (executable && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    [Fact]
    public void TheTextReachesTheProgramAsOneArgumentNeverThroughAShell()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var program = FakeProgram();
        // Catches the work that speech posts, which the test then runs itself.
        var posted = new BlockingCollection<Action>();
        var events = new List<string>();
        using var speech = new EspeakSpeech(program, posted.Add, _ => { });
        speech.Setup("en-US", 1f, 1f);
        speech.SetCallbacks(() => events.Add("started"), () => events.Add("done"));
        // Starts like an option and holds shell syntax, so either reading would change the
        // arguments recorded.
        const string text = "-s 999 it's; rm -rf / $(echo boom) `id` \"quoted\"";
        speech.Speak(text);
        Assert.True(posted.TryTake(out var finished, TimeSpan.FromSeconds(10)), "the program never ended");
        finished();
        // The voice is put in lower case, and 1 for both settings gives 50 and 175. The -- ends
        // the options, so the text's leading -s stays text.
        Assert.Equal(["-v", "en-us", "-p", "50", "-s", "175", "--", text], File.ReadAllLines(program + ".args"));
        Assert.Equal(["started", "done"], events);
    }

    [Fact]
    public void OnlyAnExecutableOnAFullPathIsTaken()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var separator = Path.PathSeparator;
        FakeProgram(executable: false);
        Assert.Null(EspeakSpeech.Find($"relative{separator}{_folder}"));
        // Writes the same file again, now with the execute bit, which alone turns the refusal
        // above into a find.
        var program = FakeProgram();
        Assert.Equal(program, EspeakSpeech.Find($"relative{separator}/nowhere{separator}{_folder}"));
        Assert.Null(EspeakSpeech.Find(null));
    }

    [Fact]
    public void WithoutTheProgramTheGameStaysSilent()
    {
        var lines = new List<string>();
        Assert.IsType<SilentSpeech>(EspeakSpeech.Open("/nowhere", _ => { }, lines.Add));
        Assert.Equal(["No espeak-ng found: speech stays silent."], lines);
    }
}
