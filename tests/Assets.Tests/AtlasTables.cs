using System.Reflection;
using Peekaboo.Game;

namespace Peekaboo.Assets.Tests;

/// <summary>Every atlas table of the game with the texture its rectangles select from.</summary>
internal static class AtlasTables
{
    public static readonly (Type Table, string Texture)[] All =
    [
        (typeof(a_cards), "bundle:cardsb.bytes"),
        (typeof(a_interface), "interface.pak/interfaceb.bytes"),
        (typeof(a_menu), "menu.pak/menub.bytes"),
        (typeof(a.mem_modes), "bundle:mem_modes.png"),
        (typeof(a_fon), "bundle:fon.png"),
        (typeof(a_rate), "bundle:rate.png"),
    ];

    /// <summary>The entries of a table in declaration order.</summary>
    public static IEnumerable<(string Name, float[] Rect)> Entries(Type table) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(float[]))
            .Select(f => (f.Name, (float[])f.GetValue(null)!));

    /// <summary>A rectangle in texels of a picture whose row 0 is the top: left, top, right, bottom (exclusive).</summary>
    public static (int X0, int Y0, int X1, int Y1) Texels(float[] r, int size) => (
        (int)MathF.Round(r[0] * size),
        (int)MathF.Round(size - (r[3] * size)),
        (int)MathF.Round(r[2] * size),
        (int)MathF.Round(size - (r[1] * size)));
}
