using System.Diagnostics;
using System.Globalization;

namespace Peekaboo.Reliability.Tests.Crash;

/// <summary>
/// The save child as its own process, with its own user data folder (XDG_DATA_HOME). Its
/// standard output is read line by line; <see cref="Kill"/> ends it with SIGKILL, so nothing of
/// it runs after that: no finally block, no flush, no exit handler.
/// </summary>
internal sealed class SaveChildProcess : IDisposable
{
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);
    private readonly Process _process;
    private readonly Task<string> _errors;

    private SaveChildProcess(Process process)
    {
        _process = process;
        _errors = process.StandardError.ReadToEndAsync();
    }

    public static SaveChildProcess Start(string dataHome, int firstGeneration)
    {
        var info = new ProcessStartInfo(Built.DotnetHost)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(Built.SaveChild);
        info.ArgumentList.Add(firstGeneration.ToString(CultureInfo.InvariantCulture));
        info.Environment["XDG_DATA_HOME"] = dataHome;
        return new SaveChildProcess(Process.Start(info) ?? throw new InvalidOperationException("The save child did not start"));
    }

    /// <summary>The next line the child printed; fails with its error output when it ends first.</summary>
    public async Task<string> ReadLine(CancellationToken cancel)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(LineTimeout);
        return await _process.StandardOutput.ReadLineAsync(timeout.Token)
            ?? throw new InvalidOperationException("The save child ended early: " + await _errors);
    }

    /// <summary>Kills the child at once and returns the whole lines it printed that were not read yet.</summary>
    public async Task<string[]> Kill()
    {
        _process.Kill();
        string rest = await _process.StandardOutput.ReadToEndAsync();
        await _process.WaitForExitAsync();
        // A line cut off by the kill has no line break yet and does not count.
        int end = rest.LastIndexOf('\n');
        return end < 0 ? [] : rest[..end].Split('\n');
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }
        _process.Dispose();
    }
}
