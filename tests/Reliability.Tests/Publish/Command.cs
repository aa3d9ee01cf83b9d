using System.Diagnostics;
using System.Text;

namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>Runs a program to its end within a time limit and collects what it printed.</summary>
internal static class Command
{
    /// <summary>The dotnet host that runs these tests with <paramref name="args"/>, free of the test host's own build settings.</summary>
    public static ProcessStartInfo Dotnet(params string[] args)
    {
        var info = new ProcessStartInfo(Built.DotnetHost);
        foreach (string a in args) info.ArgumentList.Add(a);
        foreach (string key in info.Environment.Keys.Where(k => k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)).ToList())
            info.Environment.Remove(key);
        return info;
    }

    public static async Task<(int ExitCode, string Output)> Run(ProcessStartInfo info, TimeSpan limit, CancellationToken cancel)
    {
        info.UseShellExecute = false;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        var output = new StringBuilder();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(limit);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(info.FileName + " did not finish within " + limit + ":\n" + Text(output));
        }
        // The redirected streams may still hold their last lines.
        await process.WaitForExitAsync(CancellationToken.None);
        return (process.ExitCode, Text(output));
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null) return;
        lock (output) output.AppendLine(line);
    }

    private static string Text(StringBuilder output)
    {
        lock (output) return output.ToString();
    }
}
