namespace Peekaboo.Game;

/// <summary>
/// The maker's catalogue of store package identifiers for this product line, one entry per
/// edition (index = edition number − 20: vessa, oskeri, zimbal, taxolin). Built once on first use
/// from the maker's package prefix.
/// </summary>
public static class url
{
    /// <summary>Edition codes in catalogue order.</summary>
    public static readonly string[] mem_editions = ["vessa", "oskeri", "zimbal", "taxolin"];

    /// <summary>The identifier of each edition on Google Play, Amazon and Samsung alike.</summary>
    public static readonly string[] mem_url_paid = Array.ConvertAll(mem_editions, e => opt.package_prefix + ".mem" + e);

    /// <summary>The identifier of each edition in the "udp" store.</summary>
    public static readonly string[] mem_url_udp = Array.ConvertAll(mem_editions, e => opt.package_prefix + ".udp.mem" + e + "free");
}
