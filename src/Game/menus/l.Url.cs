namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// This app's own package identifier, chosen by edition and store. A build whose edition is
    /// not in the catalogue has no identifier: the empty text, so callers (the rate link, the
    /// configuration's save) keep working instead of failing on a bad index.
    /// </summary>
    public static string url_get_id()
    {
        int k = Array.IndexOf(url.mem_editions, opt.prj);
        if (k < 0) return "";
        return opt.store == "udp" ? url.mem_url_udp[k] : url.mem_url_paid[k];
    }

    /// <summary>The store address of a package identifier, by the build's store.</summary>
    public static string url_store_address(string id) => opt.store switch
    {
        "amazon" => "amzn://apps/android?p=" + id,
        "samsung" => "samsungapps://ProductDetail/" + id,
        _ => "market://details?id=" + id,
    };

    /// <summary>The store address of another app; a Steam build opens the identifier itself.</summary>
    public static string url_ad_store(string id) => setgg.STEAM() ? id : url_store_address(id);
}
