/*
 * Checks how setgg derives the product, its number and the feature flags from the static build
 * record in opt. Each test first sets the record, as compiled or as a copy with a few values
 * changed, and then reads the functions, which follow the record at the time of the call.
 */
namespace Peekaboo.Game.Tests.Core;

public sealed class SetggTests : IDisposable
{
    /// <summary>
    /// xUnit makes and disposes an instance for each case, so no changed record reaches the next
    /// one.
    /// </summary>
    public void Dispose() => opt.reset_for_tests();

    [Fact]
    public void The_compiled_record_is_the_default_build()
    {
        opt.reset_for_tests();

        Assert.Equal(("mem", "android", "google", "oskeri", "m", "1.4.3", "6c23ca8"), (opt.prod, opt.platform, opt.store, opt.prj, opt.debug, opt.version, opt.build));
        Assert.Equal(("8", "8", "8", "0", "0", "0", "0"), (opt.version_android_google, opt.version_android_amazon, opt.version_android_udp, opt.build_ios, opt.build_tvos, opt.build_mac, opt.build_metro));
        Assert.Equal(("MEM_OSKERI", 21, 1, false, false, true, false, true, false),
            (setgg.PRODUCT(), setgg.PRODUCT_ID("none"), setgg.VERSION_APP(), setgg.STEAM(), setgg.DEBUG(), setgg.KIDS_PROTECT(), setgg.RATE(), setgg.CURSOR(), setgg.SAVED_STATES()));
    }

    /// <summary>
    /// Names match by exact case: "Oskeri" and the empty name both fall through to "NONE" and 99.
    /// The argument "none" asks for the number of the build's own edition.
    /// </summary>
    [Theory]
    [InlineData("vessa", "MEM_VESSA", 20)]
    [InlineData("oskeri", "MEM_OSKERI", 21)]
    [InlineData("zimbal", "MEM_ZIMBAL", 22)]
    [InlineData("taxolin", "MEM_TAXOLIN", 23)]
    [InlineData("dorvik", "NONE", 99)]
    [InlineData("Oskeri", "NONE", 99)]
    [InlineData("", "NONE", 99)]
    public void The_edition_gives_the_product_and_its_number(string prj, string product, int id)
    {
        opt.reset_for_tests(opt.compiled with { prj = prj });

        Assert.Equal((product, id), (setgg.PRODUCT(), setgg.PRODUCT_ID("none")));
    }

    /// <summary>
    /// The argument wins over the record: the build is "vessa", number 20, yet asking for "zimbal"
    /// gives 22.
    /// </summary>
    [Theory]
    [InlineData("zimbal", 22)]
    [InlineData("dorvik", 99)]
    [InlineData("oskeri", 21)]
    public void A_named_edition_gives_its_own_number_in_any_build(string name, int id)
    {
        opt.reset_for_tests(opt.compiled with { prj = "vessa" });

        Assert.Equal(id, setgg.PRODUCT_ID(name));
    }

    /// <summary>
    /// In these rows the rate prompt is off for platform "web" or store "google", and the gate is
    /// off only for "web". Case counts, so "Web" with "steam" turns both on.
    /// </summary>
    [Theory]
    [InlineData("android", "google", false, true)]
    [InlineData("web", "google", false, false)]
    [InlineData("ios", "google", false, true)]
    [InlineData("android", "amazon", true, true)]
    [InlineData("android", "udp", true, true)]
    [InlineData("web", "amazon", false, false)]
    [InlineData("Web", "steam", true, true)]
    [InlineData("android", "Google", true, true)]
    public void Rate_prompt_and_parental_gate_follow_platform_and_store(string platform, string store, bool rate, bool kidsProtect)
    {
        opt.reset_for_tests(opt.compiled with { platform = platform, store = store });

        Assert.Equal((rate, kidsProtect), (setgg.RATE(), setgg.KIDS_PROTECT()));
    }

    /// <summary>
    /// Only lower-case "d" and "steam" count; "D" and "Steam" leave both flags off.
    /// </summary>
    [Theory]
    [InlineData("d", "steam", true, true)]
    [InlineData("D", "Steam", false, false)]
    [InlineData("m", "google", false, false)]
    public void Debug_and_steam_are_exact_tests(string debug, string store, bool isDebug, bool steam)
    {
        opt.reset_for_tests(opt.compiled with { debug = debug, store = store });

        Assert.Equal((isDebug, steam), (setgg.DEBUG(), setgg.STEAM()));
    }
}
