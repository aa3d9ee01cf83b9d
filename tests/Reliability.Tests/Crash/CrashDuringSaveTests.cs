using System.Globalization;
using Peekaboo.SaveChild;

namespace Peekaboo.Reliability.Tests.Crash;

/// <summary>
/// The configuration saved over and over by a child process that is killed (SIGKILL) at a random
/// moment: the next start, opening the store as the game does, always reads one whole
/// generation, the last one whose save had finished or the one in flight, never a mix or nothing,
/// never a damaged file or a warning. Several children run side by side to keep the run short.
/// </summary>
public sealed class CrashDuringSaveTests : IDisposable
{
    private const int Kills = 1000;
    private const int LongestWaitMs = 40;

    /// <summary>Loading the configuration touches static fields, so only one check runs at a time.</summary>
    private static readonly Lock Statics = new();

    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    private enum Outcome
    {
        LastFinishedSave,
        SaveInFlight,
    }

    private sealed record Kill(Outcome Outcome, int SavesFinished, bool TempFileLeft);

    [Fact]
    public async Task A_save_killed_at_any_moment_leaves_one_whole_generation()
    {
        var output = TestContext.Current.TestOutputHelper!;
        var cancel = TestContext.Current.CancellationToken;
        int seed = Environment.GetEnvironmentVariable("PEEKABOO_KILL_SEED") is { } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : Random.Shared.Next();
        int workers = Math.Clamp(Environment.ProcessorCount, 1, 8);
        output.WriteLine($"seed {seed} (set PEEKABOO_KILL_SEED to repeat), {workers} children side by side");

        var runs = await Task.WhenAll(Enumerable.Range(0, workers).Select(w =>
            Worker(Path.Combine(_folder.Path, "child-" + w), new Random(seed + w), Kills / workers + (w < Kills % workers ? 1 : 0), cancel)));
        var kills = runs.SelectMany(r => r).ToList();

        output.WriteLine($"{kills.Count} kills after waits of 1 to {LongestWaitMs} ms: "
            + $"{kills.Count(k => k.Outcome == Outcome.LastFinishedSave)} read the last finished save, "
            + $"{kills.Count(k => k.Outcome == Outcome.SaveInFlight)} the save in flight; "
            + $"{kills.Count(k => k.TempFileLeft)} kills cut a save short (its temporary file was left); "
            + $"{kills.Sum(k => k.SavesFinished)} saves finished in all, median {Median(kills.Select(k => k.SavesFinished))} per run");
        Assert.Equal(Kills, kills.Count);
        Assert.Contains(kills, k => k.TempFileLeft);
    }

    private static async Task<List<Kill>> Worker(string folder, Random random, int kills, CancellationToken cancel)
    {
        var results = new List<Kill>();
        for (int i = 0; i < kills; i++)
        {
            // Generations of each run start far above the last run's, so a file left by an
            // earlier run cannot pass for this one's.
            results.Add(await KillOnce(folder, 1 + i * 1_000_000, random.Next(1, LongestWaitMs + 1), cancel));
        }
        return results;
    }

    private static async Task<Kill> KillOnce(string folder, int first, int waitMs, CancellationToken cancel)
    {
        string store;
        int lastFinished;
        using (var child = SaveChildProcess.Start(Path.Combine(folder, "data"), first))
        {
            store = (await child.ReadLine(cancel))["store ".Length..];
            lastFinished = int.Parse(await child.ReadLine(cancel), CultureInfo.InvariantCulture);
            await Task.Delay(waitMs, cancel);
            foreach (string line in await child.Kill()) lastFinished = int.Parse(line, CultureInfo.InvariantCulture);
        }
        bool tempLeft = Directory.GetFiles(Path.GetDirectoryName(store)!, Path.GetFileName(store) + ".*.tmp").Length > 0;

        lock (Statics)
        {
            using var world = new GameWorld(folder);
            world.OpenPrefs(store);
            var cfg = world.LoadConfig();
            int? generation = Generation.Read(cfg, out string fields);
            string where = $"killed {waitMs} ms after generation {first} was saved, {lastFinished} the last finished: ";

            Assert.True(world.Log.Count == 0, where + "the store logged " + string.Join(" | ", world.Log.Select(e => e.Message)));
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(store)!, "*.damaged-*"));
            Assert.True(generation is not null, where + "the fields disagree: " + fields);
            Assert.True(generation == lastFinished || generation == lastFinished + 1, where + "the file holds generation " + generation);
            return new Kill(generation == lastFinished ? Outcome.LastFinishedSave : Outcome.SaveInFlight, lastFinished - first + 1, tempLeft);
        }
    }

    private static int Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }
}
