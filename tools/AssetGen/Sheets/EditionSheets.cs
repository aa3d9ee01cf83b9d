using Peekaboo.AssetGen.Background;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.Interface;
using Peekaboo.AssetGen.Menu;
using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.AssetGen.Sheets;

/// <summary>The contact sheets of one edition in docs/contact-sheets/CODE: every picture family at a glance.</summary>
internal sealed class EditionSheets(Output output, EditionArt art)
{
    private readonly string _folder = "docs/contact-sheets/" + art.Code + "/";

    public void Faces(SKImage atlas) =>
        output.Bytes(_folder + "faces.png", ContactSheet.Grid([.. a_cards.All.Select(r => ContactSheet.Crop(atlas, r))], 5, 0.6f));

    /// <summary>The four backs, the in-game buttons, the back icons of the settings menu and the effect's sprites.</summary>
    public void Backs(SKImage ui, SKImage menu, byte[] sparkles)
    {
        var backs = InterfaceAtlas.Backs.Select(r => ContactSheet.Crop(ui, r)).ToList();
        var extras = new List<(SKImage, float)>
        {
            (ContactSheet.Crop(ui, a_interface.settings), 0.8f),
            (ContactSheet.Crop(ui, a_interface.close), 2f),
        };
        extras.AddRange(MenuAtlas.BackIcons.Select(r => (ContactSheet.Crop(menu, r), 1.5f)));
        using var sheet = SKImage.FromEncodedData(sparkles);
        byte[] top = ContactSheet.Grid(backs, 4, 0.6f);
        byte[] middle = ContactSheet.Row(extras);
        byte[] bottom = ContactSheet.Grid([sheet], 1, 0.5f);
        output.Bytes(_folder + "backs.png", ContactSheet.Stack([top, middle, bottom]));
    }

    /// <summary>The whole menu atlas, then its buttons and its small icons enlarged.</summary>
    public void Menu(SKImage atlas)
    {
        var buttons = MenuAtlas.Entries(art).Where(e => e.Name.StartsWith("button", StringComparison.Ordinal) || e.Name is "close" or "protect_button")
            .Select(e => (ContactSheet.Crop(atlas, e.Rect), 0.8f)).ToList();
        var icons = MenuAtlas.Entries(art).Where(e => e.Name.StartsWith("set_", StringComparison.Ordinal) || e.Name == "star")
            .Select(e => (ContactSheet.Crop(atlas, e.Rect), 1.2f)).ToList();
        output.Bytes(_folder + "menu.png", ContactSheet.Stack([ContactSheet.Whole(atlas, 0.5f), ContactSheet.Row(buttons), ContactSheet.Row(icons)]));
    }

    public void Modes(SKImage atlas) =>
        output.Bytes(_folder + "modes.png", ContactSheet.Grid([.. a.mem_modes.All.Select(r => ContactSheet.Crop(atlas, r))], 5, 0.4f));

    /// <summary>The background with the parts a 4:3 screen (dashed orange) and a 2:1 screen (dashed blue) keep.</summary>
    public void Fon(SKImage atlas)
    {
        using var band = ContactSheet.Crop(atlas, a_fon.fon);
        output.Bytes(_folder + "fon.png", ContactSheet.Whole(band, 0.5f, (c, s) =>
        {
            using var dash = SKPathEffect.CreateDash([18, 10], 0);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, PathEffect = dash };
            paint.Color = new SKColor(0xF0, 0x80, 0x20);
            c.DrawRect(Scenery.SafeLeft * s, 3, (Scenery.W - (2 * Scenery.SafeLeft)) * s, (Scenery.H * s) - 6, paint);
            paint.Color = new SKColor(0x20, 0x70, 0xE0);
            c.DrawRect(3, Scenery.SafeTop * s, (Scenery.W * s) - 6, ((Scenery.H - Scenery.SafeTop) * s) - 3, paint);
        }));
    }

    public void Rate(SKImage atlas) =>
        output.Bytes(_folder + "rate.png", ContactSheet.Grid([ContactSheet.Crop(atlas, a_rate.icon_paid), ContactSheet.Crop(atlas, a_rate.rate2)], 2, 0.4f));

    /// <summary>Mock screenshots of a page in play and of the settings menu over it.</summary>
    public void Scenes(SKImage faces, SKImage ui, SKImage fon, SKImage menu, SKImage modes)
    {
        output.Bytes(_folder + "scene-game.png", SceneMock.Game(faces, ui, fon));
        output.Bytes(_folder + "scene-settings.png", SceneMock.Settings(faces, ui, fon, menu, modes));
    }
}
