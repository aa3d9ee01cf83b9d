using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>
/// The game bundle's loader on the node "assets". Once the bundle is open it makes the four
/// shared materials of the game, each a new copy of a resource-store material with its picture
/// from the bundle. A picture the bundle lacks leaves its material without a texture. When the
/// bundle cannot be read, the screen says so while the game keeps waiting for it.
/// </summary>
public class AssetsLoader : BundleLoader
{
    /// <summary>The game-mode pictures of the settings menu: "mat/menu", queue + 5.</summary>
    public Material? mat_modes;

    /// <summary>The face side of every card: "mat/menu" with the decoded atlas "cardsb", bilinear.</summary>
    public Material? mat_cards;

    /// <summary>The page background: "mat/fon".</summary>
    public Material? mat_fon;

    /// <summary>The rate prompt and the about screen: "mat/menu", queue + 5.</summary>
    public Material? mat_rate;

    /// <summary>
    /// The bundle's pictures: read ahead, they decode when first drawn, row by row straight to the
    /// GPU, so that none is ever held decoded beside its GPU copy, and those only menus show
    /// (the page pictures, the rate picture) take no memory until a menu needs them.
    /// </summary>
    public static readonly IReadOnlyCollection<string> pictures_when_drawn = ["mem_modes", "rate", "fon", "cardsb"];

    /// <summary>The game bundle's file name.</summary>
    public const string file = "app" + BundleAddress.extension;

    public override string name() => file;

    public override void post_load()
    {
        // The four load at once, one per thread (the bundle's loads are thread-safe): a bundle not
        // read ahead decodes each 2048 × 2048 picture as it loads, and the family's pictures
        // decode here too.
        Texture? modes = null, cards = null, fon = null, rate = null;
        (Texture texture, int count)? own = null;
        string? own_note = null;
        Parallel.Invoke(
            () => modes = l.mipmapped(load<Texture>("mem_modes"), a.mem_modes.All),
            // The family's atlas, while the switch is on, takes the place of the edition's.
            () => cards = (own = OwnPictures.at_start(out own_note))?.texture ?? card_atlas(),
            () => fon = load<Texture>("fon"),
            () => rate = load<Texture>("rate"));
        if (own_note is not null) World.Log.Warning(own_note);
        OwnPictures.started_with(own?.count ?? 0);
        mat_modes = copy("mat/menu", 5, modes);
        mat_cards = copy("mat/menu", 0, cards);
        mat_fon = copy("mat/fon", 0, fon);
        mat_rate = copy("mat/menu", 5, rate);
    }

    protected override void load_failed(string address, string error) => l.component<BundleErrorNotice>(Node).show(address, error);

    /// <summary>A 2048 × 2048 texture decoded from the raw data "cardsb" (the image sets its final size), bilinear and mipmapped.</summary>
    private Texture? card_atlas()
    {
        var texture = l.mipmapped(l.decode_atlas(load<RawData>("cardsb"), "cardsb"), a_cards.All);
        if (texture is not null) texture.Filter = FilterMode.Bilinear;
        return texture;
    }

    /// <summary>
    /// A new copy of the resource material <paramref name="path"/> with queue raised by
    /// <paramref name="raise"/> and the given picture. Nothing reads the pictures' pixels back,
    /// so once on the GPU each is held there alone.
    /// </summary>
    private static Material? copy(string path, int raise, Texture? texture)
    {
        if (texture is not null) texture.IsReadable = false;
        return l.material_copy(l.resource<Material>(path), raise, texture);
    }
}
