/*
 * Tests UrlLauncher in three steps: the scheme check alone, a real launch, and a refusal that must
 * be logged. For the launch, a small script named like the desktop's handler is put first on PATH
 * and records its arguments in a file, which the test then compares with the address. PATH and the
 * working folder belong to the whole process, so this relies on tests not running side by side.
 */
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Platform;

namespace Peekaboo.Reliability.Tests;

/// <summary>
/// Opening an address never goes through a shell: the desktop's handler gets the address as its
/// one argument, and only the web and store schemes the game builds are handed over at all.
/// </summary>
public sealed class AddressTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, bool> Addresses => new()
    {
        { "https://peekaboo-pairs.example/privacy-apps", true },
        { "http://peekaboo-pairs.example", true },
        { "market://details?id=org.peekaboopairs.memoskeri", true },
        { "amzn://apps/android?p=org.peekaboopairs.memoskeri", true },
        { "samsungapps://ProductDetail/org.peekaboopairs.memoskeri", true },
        { "file:///etc/passwd", false },
        { "javascript:alert(1)", false },
        { "ssh://host", false },
        { "/usr/bin/xterm", false },
        { "xterm -e sh", false },
        { "", false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Only_web_and_store_schemes_are_handed_over(string url, bool allowed) =>
        Assert.Equal(allowed, UrlLauncher.IsAllowed(url));

    /// <summary>
    /// Each address carries shell syntax, such as a substitution, a separator or a pipe, that would
    /// create the file PWNED if a shell parsed it.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/?q=$(touch PWNED)")]
    [InlineData("https://a.example/`touch PWNED`")]
    [InlineData("https://a.example/;touch PWNED")]
    [InlineData("https://a.example/a b|touch PWNED&&touch PWNED")]
    public void The_handler_gets_the_address_as_its_one_argument_and_no_shell_runs(string url)
    {
        // A stand-in for the desktop's handler that writes down exactly the arguments it got.
        string handler = Path.Combine(_folder.Path, OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        string got = Path.Combine(_folder.Path, "args");
        // Prints one line per argument, so an address split at its spaces would give several lines
        // instead of one.
        File.WriteAllText(handler, "#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"" + got + "\"\n");
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            File.SetUnixFileMode(handler, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // A shell, had one run, would have made this file in the launcher's working folder.
        string marker = Path.Combine(Directory.GetCurrentDirectory(), "PWNED");
        // A marker left by an earlier run would make the last assertion fail for the wrong reason,
        // so its absence is checked first.
        Assert.False(File.Exists(marker));

        var info = UrlLauncher.StartInfo(url);
        Assert.False(info.UseShellExecute);
        Assert.Equal([url], info.ArgumentList);
        Assert.Equal("", info.Arguments);

        string? path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // The script's folder goes in front, so the handler's bare name resolves to the script
            // before an installed one.
            Environment.SetEnvironmentVariable("PATH", _folder.Path + Path.PathSeparator + path);
            Assert.True(UrlLauncher.Open(url, new Log()));
            // The handler runs as a separate process, so its file is polled for up to 100 × 50 ms,
            // or 5 seconds. The file appears before its text is complete, hence the further pause.
            for (int i = 0; i < 100 && !File.Exists(got); i++) Thread.Sleep(50);
            Thread.Sleep(100);
        }
        finally
        {
            // Restored even when an assertion throws, as later tests share this environment.
            Environment.SetEnvironmentVariable("PATH", path);
        }
        Assert.True(File.Exists(got), "the handler never ran");
        Assert.Equal([url], File.ReadAllLines(got));
        Assert.False(File.Exists(marker), "a shell interpreted the address");
    }

    [Fact]
    public void A_refused_address_is_logged_and_not_handed_over()
    {
        var log = new LogRecorder();
        Assert.False(UrlLauncher.Open("file:///etc/passwd", log.Log));
        Assert.Single(log.Lines, l => l.Message.Contains("Refused", StringComparison.Ordinal));
    }
}
