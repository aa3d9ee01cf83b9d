/*
 * Holds the shared colours as read-only fields for painters to hand to Ink. Outline reaches
 * further than the rest: Ink.Outline strokes with it, so changing it recolours the edge of each
 * part painted through Ink.Blob.
 */
using SkiaSharp;

namespace Peekaboo.AssetGen.Draw;

/// <summary>The named colours of the house style, bright and warm.</summary>
internal static class Palette
{
    public static readonly SKColor Outline = new(0x4A, 0x33, 0x26);
    public static readonly SKColor EyeDark = new(0x2E, 0x20, 0x19);
    /// <summary>
    /// The fourth byte is alpha: 0x8C is 140 of 255, about 55 percent, so whatever was painted
    /// beneath shows through. The three-byte colours here are fully opaque.
    /// </summary>
    public static readonly SKColor Cheek = new(0xFF, 0x7E, 0x96, 0x8C);
    public static readonly SKColor White = new(0xFF, 0xFB, 0xF4);
    public static readonly SKColor Cream = new(0xFF, 0xF7, 0xE6);
    public static readonly SKColor CardTop = new(0xFF, 0xFC, 0xF3);
    public static readonly SKColor CardBottom = new(0xFC, 0xF0, 0xD8);
    public static readonly SKColor CardFrame = new(0xF0, 0xDB, 0xB8);

    public static readonly SKColor Red = new(0xE8, 0x3F, 0x3A);
    public static readonly SKColor Pink = new(0xFF, 0x8F, 0xB1);
    public static readonly SKColor Yellow = new(0xFF, 0xCF, 0x3A);
    public static readonly SKColor Gold = new(0xF7, 0xB5, 0x2B);
    public static readonly SKColor Green = new(0x5C, 0xB8, 0x4A);
    public static readonly SKColor LeafGreen = new(0x7C, 0xC5, 0x4B);
    public static readonly SKColor Blue = new(0x4A, 0x9B, 0xE8);
    public static readonly SKColor Brown = new(0xA8, 0x6A, 0x3C);
    public static readonly SKColor DarkBrown = new(0x7A, 0x4A, 0x2A);
}
