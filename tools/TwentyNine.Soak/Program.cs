/*
 * Parses the arguments, then shows help, replays a record or plays a new run. Reports go to
 * standard output and errors to standard error; bad arguments exit with their own code, apart from
 * failed runs and records.
 */
using TwentyNine.Soak;

var (options, error) = SoakCommandLine.Parse(args, Environment.TickCount);
if (options is null)
{
    Console.Error.WriteLine($"TwentyNine.Soak: {error}");
    Console.Error.WriteLine(SoakCommandLine.Usage);
    return SoakCommandLine.UsageExitCode;
}

if (options.ShowHelp)
{
    Console.WriteLine(SoakCommandLine.Usage);
    return 0;
}

if (options.ReplayPath is not null)
{
    var (replayed, fault) = SoakReplay.Play(options);
    if (replayed is null)
    {
        Console.Error.WriteLine($"TwentyNine.Soak: {fault}");
        return 1;
    }

    Console.WriteLine(replayed.ToJson());
    return 0;
}

var report = SoakRun.Play(options);
Console.WriteLine(report.ToJson());
// A failed run has already printed its JSON line above.
if (report.Reproduction() is not { } failed)
    return 0;
Console.Error.WriteLine(failed);
return 1;
