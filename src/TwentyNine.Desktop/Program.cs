/*
 * Parses the arguments, then reports an error, prints the help or returns the exit code of
 * Launch.Run.
 */
using TwentyNine.Desktop;
using TwentyNine.Desktop.Platform;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"TwentyNine: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return CommandLine.UsageExitCode;
}

if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

return Launch.Run(options);
