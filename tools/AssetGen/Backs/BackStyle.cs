using SkiaSharp;

namespace Peekaboo.AssetGen.Backs;

/// <summary>
/// One card-back design: a base colour, a light colour for its repeating pattern, the pattern
/// drawn over the whole card, and the emblem drawn in the middle medallion.
/// </summary>
internal sealed record BackStyle(
    SKColor Base,
    SKColor Light,
    Action<SKCanvas, SKColor> Pattern,
    Action<SKCanvas, float, float, float> Emblem);
