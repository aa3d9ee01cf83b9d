/*
 * Checks how the build options shape store links: l.url_get_id adds a suffix chosen by edition and
 * store to the package prefix, and l.url_ad_store puts a given identifier into the store's address
 * form. The options are static, so each test replaces them before calling.
 */
namespace Peekaboo.Game.Tests.Menus;

public sealed class UrlTests : IDisposable
{
    /// <summary>
    /// xUnit makes and disposes a new instance for each case, so changed options do not reach the
    /// next one.
    /// </summary>
    public void Dispose() => opt.reset_for_tests();

    [Theory]
    [InlineData("oskeri", "google", ".memoskeri")]
    [InlineData("oskeri", "udp", ".udp.memoskerifree")]
    [InlineData("oskeri", "amazon", ".memoskeri")]
    [InlineData("oskeri", "samsung", ".memoskeri")]
    [InlineData("vessa", "google", ".memvessa")]
    [InlineData("zimbal", "amazon", ".memzimbal")]
    [InlineData("taxolin", "udp", ".udp.memtaxolinfree")]
    public void The_package_identifier_follows_edition_and_store(string prj, string store, string suffix)
    {
        opt.reset_for_tests(opt.compiled with { prj = prj, store = store });

        Assert.Equal(opt.package_prefix + suffix, l.url_get_id());
    }

    [Fact]
    public void An_edition_outside_the_catalogue_has_no_identifier()
    {
        opt.reset_for_tests(opt.compiled with { prj = "dorvik" });

        Assert.Equal("", l.url_get_id());
    }

    /// <summary>
    /// For "steam" the identifier comes back bare, without an address around it.
    /// </summary>
    [Theory]
    [InlineData("google", "market://details?id=org.x.app")]
    [InlineData("udp", "market://details?id=org.x.app")]
    [InlineData("amazon", "amzn://apps/android?p=org.x.app")]
    [InlineData("samsung", "samsungapps://ProductDetail/org.x.app")]
    [InlineData("steam", "org.x.app")]
    public void Another_apps_store_address_follows_the_store(string store, string address)
    {
        opt.reset_for_tests(opt.compiled with { store = store });

        Assert.Equal(address, l.url_ad_store("org.x.app"));
    }
}
