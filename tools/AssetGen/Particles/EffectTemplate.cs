namespace Peekaboo.AssetGen.Particles;

/// <summary>
/// The match effect: a quick burst of sparkles, stars, hearts and bubbles that fly out past the
/// card's edges, spin, fade and drift down. Sizes are in the page's world units, where a card is
/// 5 (page 10) to 16 (page 1) units wide, so a sparkle is a clear shape on every page.
/// </summary>
internal static class EffectTemplate
{
    public const string Texture = "interface.pak/mem-effect";

    public static string Json() =>
        "{\n" +
        "  \"kind\": \"particles\",\n" +
        $"  \"texture\": \"{Texture}\",\n" +
        "  \"renderQueue\": 3150,\n" +
        $"  \"sheetColumns\": {SparkleSheet.Columns},\n" +
        $"  \"sheetRows\": {SparkleSheet.Rows},\n" +
        "  \"row\": 0,\n" +
        "  \"randomRow\": false,\n" +
        "  \"burstCount\": 36,\n" +
        "  \"duration\": 0.3,\n" +
        "  \"lifetime\": [0.9, 1.5],\n" +
        "  \"speed\": [3.0, 7.5],\n" +
        "  \"size\": [1.3, 2.8],\n" +
        "  \"rotationSpeed\": [-180, 180],\n" +
        "  \"gravity\": -4.0,\n" +
        "  \"radius\": 1.0,\n" +
        "  \"alphaOverLife\": [[0, 0], [0.1, 1], [0.7, 1], [1, 0]],\n" +
        "  \"sizeOverLife\": [[0, 0.4], [0.15, 1.1], [0.4, 1], [1, 0.5]],\n" +
        "  \"colorTint\": [1, 1, 1, 1]\n" +
        "}\n";
}
