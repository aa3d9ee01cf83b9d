/*
 * Runs the game, or exits at once with the command line's code.
 */
using Peekaboo.App;

var (options, exitCode) = CommandLine.Read(args, Console.Out, Console.Error);
return options is null ? exitCode : Launch.Run(Launch.Host(options));
