using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game;

public partial class app
{
    /// <summary>The raw-data resources of the interface atlas (card backs, buttons) and of the menu atlas.</summary>
    public const string interface_atlas = "interface.pak/interfaceb", menu_atlas = "menu.pak/menub";

    protected override void load_cache()
    {
        // Each atlas is a 2048 × 2048 PNG that decodes when first drawn.
        var interface_texture = l.mipmapped(l.decode_atlas(l.resource<RawData>(interface_atlas), interface_atlas), a_interface.All);
        var menu_texture = l.decode_atlas(l.resource<RawData>(menu_atlas), menu_atlas);
        mat_but = l.material_copy(l.resource<Material>("mat/level-bg"), 1, interface_texture);

        tex = menu_texture;
        if (tex is not null) tex.Filter = FilterMode.Bilinear;
        mat_menu = menu_material(3);
        mat_menu2 = menu_material(4);
        mat_menu3 = menu_material(5);
        mat_menu4 = menu_material(6);

        // The font materials are copied from one another, so their offsets add up: +2, +9, +17.
        fnt_def = font_copy(l.resource<Font>("fonts/Arial"), l.resource<Material>("fonts/Arial"), Color.Black, 2);
        fnt_menu = font_copy(fnt_def, fnt_def?.Material, Color.White, 7);
        fnt_menu2 = font_copy(fnt_menu, fnt_menu?.Material, Color.White, 8);

        snd_button = l.resource<AudioClip>("sound.pak/button");
        snd_dot1 = l.resource<AudioClip>("sound.pak/dot1");
        snd_dot2 = l.resource<AudioClip>("sound.pak/dot2");
        snd_dot3 = l.resource<AudioClip>("sound.pak/dot3");
        snd_dot4 = l.resource<AudioClip>("sound.pak/dot4");
        snd_finish = l.resource<AudioClip>("sound.pak/finish");
        snd_scena = l.resource<AudioClip>("sound.pak/scena");
    }

    private static Material? menu_material(int raise) => l.material_copy(l.resource<Material>("mat/menu"), raise, tex);

    /// <summary>A copy of <paramref name="source"/> with a new copy of <paramref name="material"/> in <paramref name="color"/>, its queue raised.</summary>
    private static Font? font_copy(Font? source, Material? material, Color color, int raise)
    {
        if (source is null) return null;
        var own = l.material_copy(material, raise);
        if (own is not null) own.Color = color;
        return new Font(source) { Material = own };
    }
}
