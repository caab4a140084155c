/*
 * Runs the arena from the command line: bad arguments exit with 2, help and a finished run with 0.
 */
using TwentyNine.Arena;

var (options, error) = ArenaOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ArenaOptions.Usage);
    return ArenaOptions.UsageExitCode;
}

if (options.ShowHelp)
{
    Console.WriteLine(ArenaOptions.Usage);
    return 0;
}

Console.WriteLine(ArenaRun.Play(options).Json());
return 0;
