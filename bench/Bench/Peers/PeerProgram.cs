namespace Peekaboo.Bench.Peers;

/// <summary>
/// A program the <c>peers</c> benchmark runs: how to start it, where to click in its window
/// (relative to the window's top-left corner), and what its fresh folders need before a first
/// start. <see cref="Executable"/> is null when the program is not installed.
/// </summary>
public sealed record PeerProgram(
    string Name,
    string Column,
    string? Executable,
    IReadOnlyList<string> Args,
    int ClickX,
    int ClickY,
    string ClickWhere,
    bool Ours = false,
    Action<FreshHome>? Prepare = null)
{
    /// <summary>
    /// Our game as a player starts it (the native build at <paramref name="native"/> first when
    /// given, then the app's own executable beside this benchmark, as it starts and with
    /// multisampling forced on), then the two peers where installed.
    /// </summary>
    public static IReadOnlyList<PeerProgram> All(string? native = null) =>
    [
        .. native is null ? [] : new[] { Game("ours native", [], native) },
        Game("ours", []),
        Game("ours --msaa", ["--msaa"]),
        new("the small GTK memory game (lmemory)", "lmemory", Installed("lmemory"), [],
            177, 219, "the card in row 3, column 3 of its 6 × 5 grid"),
        new("the large educational suite's memory activity (gcompris-qt --launch memory)", "gcompris", Installed("gcompris-qt"), ["--launch", "memory"],
            550, 425, "the middle card of the lower row of its 3 × 2 first level", Prepare: SuiteFirstRun.Skip),
    ];

    private static PeerProgram Game(string column, IReadOnlyList<string> args, string? executable = null) =>
        new(column == "ours" ? "ours (Peekaboo Pairs)" : column, column, executable ?? Path.Combine(AppContext.BaseDirectory, "peekaboo-pairs"), args,
            Interaction.CardX, Interaction.CardY, "the top-left card of page 3", Ours: true);

    /// <summary>The program called <paramref name="command"/> on the PATH or in /usr/games (where Debian puts games); null when it is in neither.</summary>
    private static string? Installed(string command)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Append("/usr/games");
        return folders.Select(f => Path.Combine(f, command)).FirstOrDefault(File.Exists);
    }
}
