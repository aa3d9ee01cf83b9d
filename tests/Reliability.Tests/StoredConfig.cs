using Peekaboo.Game;

namespace Peekaboo.Reliability.Tests;

/// <summary>A configuration as the lines of its stored keys, for comparing whole configurations.</summary>
internal static class StoredConfig
{
    public static string[] Of(Config cfg) =>
    [
        "music=" + cfg.music,
        "sound=" + cfg.sound,
        "app_rate_later=" + cfg.app_rate_later,
        "app_version_rated=" + cfg.app_version_rated,
        "rate_colored=" + cfg.rate_colored,
        "rate_last=" + cfg.rate_last,
        "u_id=" + cfg.user.id,
        "u_count=" + cfg.users.Count,
        .. cfg.users.SelectMany(u => new[]
        {
            u.prefix() + "id=" + u.name,
            u.prefix() + "card=" + u.card_v,
            u.prefix() + "page=" + u.page_v,
            u.prefix() + "small=" + (u.small_v ? 1 : 0),
            u.prefix() + "ad=" + u.ad,
        }),
    ];

    /// <summary>What a fresh install starts with: every key at its default (the card style by edition).</summary>
    public static string[] FreshInstall =>
    [
        "music=0", "sound=0", "app_rate_later=1", "app_version_rated=0", "rate_colored=0", "rate_last=0",
        "u_id=0", "u_count=1",
        "id=Player", "card=" + Config.default_card(), "page=3", "small=0", "ad=1",
    ];
}
