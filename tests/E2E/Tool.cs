/*
 * Starts a program without a shell, collects both of its output streams and waits for it to end. A
 * non-zero exit code is returned, not thrown, so callers judge it themselves; a program that
 * cannot be started becomes an exception naming the package to install.
 */
using System.Diagnostics;

namespace Peekaboo.E2E;

/// <summary>Runs a command-line tool the tests need and returns its exit code and what it printed.</summary>
public static class Tool
{
    public static async Task<(int ExitCode, string Output, string Error)> Run(string program, string package, IEnumerable<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        Process process;
        try
        {
            process = Process.Start(info)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException(program + " is needed for these tests (apt-get install " + package + ")", e);
        }
        using (process)
        {
            // Standard error is read alongside standard output, because a child that fills an
            // unread pipe would block and never exit.
            var error = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
            string output = await process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
            await process.WaitForExitAsync(TestContext.Current.CancellationToken);
            return (process.ExitCode, output, await error);
        }
    }
}
