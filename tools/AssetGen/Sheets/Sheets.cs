/*
 * Writes the preview sheets, one PNG for each picture family, under one fixed folder. Each method
 * takes finished atlases, cuts rectangles out with ContactSheet.Crop, lays them out with
 * ContactSheet and passes the bytes to output.Bytes. The methods share only the folder name, so
 * they can be called in any order.
 */
using Peekaboo.AssetGen.Background;
using Peekaboo.AssetGen.Interface;
using Peekaboo.AssetGen.Menu;
using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.AssetGen.Sheets;

/// <summary>The contact sheets of docs/contact-sheets: every picture family at a glance.</summary>
internal static class Sheets
{
    private const string Folder = "docs/contact-sheets/";

    public static void Faces(Output output, SKImage atlas) =>
        output.Bytes(Folder + "faces.png", ContactSheet.Grid([.. a_cards.All.Select(r => ContactSheet.Crop(atlas, r))], 5, 0.6f));

    /// <summary>The four backs, the in-game buttons, the back icons of the settings menu and the effect's sprites.</summary>
    public static void Backs(Output output, SKImage ui, SKImage menu, byte[] sparkles)
    {
        var backs = InterfaceAtlas.Backs.Select(r => ContactSheet.Crop(ui, r)).ToList();
        var extras = new List<(SKImage, float)>
        {
            (ContactSheet.Crop(ui, a_interface.settings), 0.8f),
            (ContactSheet.Crop(ui, a_interface.close), 2f),
        };
        extras.AddRange(MenuAtlas.BackIcons.Select(r => (ContactSheet.Crop(menu, r), 1.5f)));
        // The sprites arrive encoded, but Grid needs a decoded image, which must live until the
        // bottom sheet is rendered.
        using var sheet = SKImage.FromEncodedData(sparkles);
        byte[] top = ContactSheet.Grid(backs, 4, 0.6f);
        byte[] middle = ContactSheet.Row(extras);
        byte[] bottom = ContactSheet.Grid([sheet], 1, 0.5f);
        // Stack takes the widest sheet's width and aligns the others left, with checkerboard
        // filling the rest.
        output.Bytes(Folder + "backs.png", ContactSheet.Stack([top, middle, bottom]));
    }

    /// <summary>The whole menu atlas, then its buttons and its small icons enlarged.</summary>
    public static void Menu(Output output, SKImage atlas)
    {
        // Entries are picked by name, so a new one starting with "button" joins the sheet by
        // itself; the two other names lack that prefix and are listed. With no match, Row would
        // throw on the empty list.
        var buttons = MenuAtlas.Entries.Where(e => e.Name.StartsWith("button", StringComparison.Ordinal) || e.Name is "close" or "protect_button")
            .Select(e => (ContactSheet.Crop(atlas, e.Rect), 0.8f)).ToList();
        var icons = MenuAtlas.Entries.Where(e => e.Name.StartsWith("set_", StringComparison.Ordinal) || e.Name == "star")
            .Select(e => (ContactSheet.Crop(atlas, e.Rect), 1.2f)).ToList();
        output.Bytes(Folder + "menu.png", ContactSheet.Stack([ContactSheet.Whole(atlas, 0.5f), ContactSheet.Row(buttons), ContactSheet.Row(icons)]));
    }

    public static void Modes(Output output, SKImage atlas) =>
        output.Bytes(Folder + "modes.png", ContactSheet.Grid([.. a.mem_modes.All.Select(r => ContactSheet.Crop(atlas, r))], 5, 0.4f));

    /// <summary>The background with the parts a 4:3 screen (dashed orange) and a 2:1 screen (dashed blue) keep.</summary>
    public static void Fon(Output output, SKImage atlas)
    {
        using var band = ContactSheet.Crop(atlas, a_fon.fon);
        output.Bytes(Folder + "fon.png", ContactSheet.Whole(band, 0.5f, (c, s) =>
        {
            using var dash = SKPathEffect.CreateDash([18, 10], 0);
            // Stroke and dashes are in sheet pixels, not scaled by s. A 5-pixel line reaches 2.5
            // to each side, so the 3-pixel insets below keep it whole at the edges.
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, PathEffect = dash };
            paint.Color = new SKColor(0xF0, 0x80, 0x20);
            // At s = 0.5 this frame runs from x = 128 to 896, leaving out the sides only.
            c.DrawRect(256 * s, 3, 1536 * s, (Meadow.H * s) - 6, paint);
            paint.Color = new SKColor(0x20, 0x70, 0xE0);
            // Cuts from the top only: the frame starts at 128 * s, and its height less 3 ends it 3
            // pixels above Meadow.H * s.
            c.DrawRect(3, 128 * s, (Meadow.W * s) - 6, ((Meadow.H - 128) * s) - 3, paint);
        }));
    }

    public static void Rate(Output output, SKImage atlas) =>
        output.Bytes(Folder + "rate.png", ContactSheet.Grid([ContactSheet.Crop(atlas, a_rate.icon_paid), ContactSheet.Crop(atlas, a_rate.rate2)], 2, 0.4f));
}
