/*
 * Covers how addresses leave the app and how the menus build their addresses and titles.
 * l.url_raw_open checks the kind of address, logs it and hands it to the platform at once, while
 * l.url_protected_open puts the parental gate in front except on the web. Those tests run in a
 * MenuWorld, whose headless platform records what was opened. The tests of plain strings need no
 * world; they change static options or the language and put them back in a finally block, so that
 * later tests do not inherit them.
 */
using Peekaboo.Engine.Platform;
using Peekaboo.Game.Tests.Menu;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>The two ways out of the app, and the addresses and titles the menus build.</summary>
public sealed class LinksTests
{
    /// <summary>
    /// The rate flag alone decides whether app_version_rated is set to the current version or stays
    /// 0; the kind of store plays no part.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=org.example.app", true)]
    [InlineData("https://www.example.org/privacy-apps", true)]
    [InlineData("amzn://apps/android?p=org.example.app", false)]
    [InlineData("samsungapps://ProductDetail/org.example.app", false)]
    [InlineData("http://example.org", false)]
    public void Opening_at_once_logs_the_address_and_hands_it_to_the_platform_marking_the_version_only_when_asked(string address, bool rate)
    {
        using var w = new MenuWorld();

        l.url_raw_open(address, rate);

        Assert.Equal([address], w.Host.Platform.OpenedUrls);
        Assert.Equal(["Open Url: " + address], OpenLines(w.Host));
        Assert.Equal(rate ? setgg.VERSION_APP() : 0, appg.cfg.app_version_rated);
    }

    /// <summary>
    /// The rate flag is on in each case, so the version staying at 0 shows that a refusal comes
    /// before the marking as well as before the log line and the platform. The warning is the one
    /// trace left.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("intent://details#Intent;end")]
    [InlineData("ftp://example.org/x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("details?id=org.example.app")]
    [InlineData("")]
    public void An_address_of_a_kind_this_program_never_builds_is_refused_before_anything_is_handed_over(string address)
    {
        using var w = new MenuWorld();

        l.url_raw_open(address, true);

        Assert.Empty(w.Host.Platform.OpenedUrls);
        Assert.Empty(OpenLines(w.Host));
        Assert.Equal(0, appg.cfg.app_version_rated);
        Assert.Contains(w.Host.LogLines, e => e.Type == LogType.Warning && e.Message.Contains(address, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("android", true)]
    [InlineData("ios", true)]
    [InlineData("web", false)]
    public void A_guarded_address_waits_behind_the_gate_except_on_the_web(string platform, bool gated)
    {
        using var w = new MenuWorld();
        opt.reset_for_tests(opt.compiled with { platform = platform });
        const string address = "market://details?id=org.example.app";

        l.url_protected_open(address, true);
        // One frame is enough for the gate to be built below the menu root. On the web the address
        // has already gone to the platform by then.
        w.Host.Step();

        Assert.Equal(gated, Live<KidsProtect>(w.Host) is not null);
        Assert.Equal(gated ? [] : [address], w.Host.Platform.OpenedUrls);
        Assert.Equal(gated ? 0 : setgg.VERSION_APP(), appg.cfg.app_version_rated);
        // The address and its rate flag wait together in glg until the gate is solved.
        if (gated) Assert.Equal((address, true), (glg.url, glg.url_rate));
    }

    /// <summary>
    /// The address is the scheme, the package prefix and a suffix made from the project. The "udp"
    /// store shares the scheme of "google" but names a different package.
    /// </summary>
    [Theory]
    [InlineData("amazon", "amzn://apps/android?p=", ".memoskeri")]
    [InlineData("samsung", "samsungapps://ProductDetail/", ".memoskeri")]
    [InlineData("google", "market://details?id=", ".memoskeri")]
    [InlineData("udp", "market://details?id=", ".udp.memoskerifree")]
    public void The_store_address_follows_the_store(string store, string scheme, string suffix)
    {
        opt.reset_for_tests(opt.compiled with { store = store, prj = "oskeri" });
        try
        {
            Assert.Equal(scheme + opt.package_prefix + suffix, l.url_rate());
        }
        finally { opt.reset_for_tests(); }
    }

    [Fact]
    public void The_privacy_page_is_the_makers_address_with_its_path()
    {
        opt.reset_for_tests(opt.compiled with { maker_url = "https://maker.example" });
        try
        {
            Assert.Equal("https://maker.example/privacy-apps", l.url_privacy());
        }
        finally { opt.reset_for_tests(); }
    }

    /// <summary>
    /// The ids 20, 21 and 23 share their tens digit and differ in the last, which selects the
    /// edition. Ids 3 and 12 have no title and must give an empty text, not an exception.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "Farm Friends")]
    [InlineData(23, 3, "Космические друзья")]
    [InlineData(21, 7, "森林朋友")]
    [InlineData(3, 0, "")]
    [InlineData(12, 0, "")]
    public void An_app_title_is_read_by_line_language_and_edition(int id, int lang, string title)
    {
        ShareConfig.language_num = lang;
        try
        {
            Assert.Equal(title, l.ad_title(id));
        }
        finally { ShareConfig.language_num = 0; }
    }
}
