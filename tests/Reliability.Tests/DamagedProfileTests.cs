using Peekaboo.Game;

namespace Peekaboo.Reliability.Tests;

/// <summary>
/// A damaged profile count or active id: after the profile rules have run once, what the game
/// saves loads back to the same player, with the page and card back chosen, on every later start.
/// </summary>
public sealed class DamagedProfileTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    private string Prefs => Path.Combine(_folder.Path, "prefs.json");

    [Theory]
    [InlineData(int.MaxValue, 0)]
    [InlineData(int.MaxValue, -1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(1, -1)]
    [InlineData(1, int.MaxValue)]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    [InlineData(Config.max_users, Config.max_users)]
    public void The_saved_player_loads_back_with_its_choices(int count, int id)
    {
        using (var world = new GameWorld(_folder.Path))
        {
            var prefs = world.OpenPrefs(Prefs);
            prefs.SetInt("version", 2);
            prefs.SetInt("u_count", count);
            prefs.SetInt("u_id", id);
            Assert.True(prefs.Save());
        }

        string[] saved;
        using (var world = new GameWorld(_folder.Path))
        {
            world.OpenPrefs(Prefs);
            var cfg = world.LoadConfig();
            cfg.set_page(7);
            cfg.card(3);
            cfg.save();
            saved = StoredConfig.Of(cfg);
        }

        for (int start = 0; start < 2; start++)
        {
            using var world = new GameWorld(_folder.Path);
            world.OpenPrefs(Prefs);
            var cfg = world.LoadConfig();
            Assert.Equal((7, 3), (cfg.get_page(), cfg.card()));
            Assert.Equal(saved, StoredConfig.Of(cfg));
            cfg.save();
        }
    }
}
