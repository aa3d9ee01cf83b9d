namespace Peekaboo.AssetGen.Particles;

/// <summary>The match effect: a quick burst of sparkles that float out, fade and drift down.</summary>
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
        "  \"burstCount\": 30,\n" +
        "  \"duration\": 0.3,\n" +
        "  \"lifetime\": [0.8, 1.4],\n" +
        "  \"speed\": [1.5, 4.0],\n" +
        "  \"size\": [0.35, 0.8],\n" +
        "  \"rotationSpeed\": [-180, 180],\n" +
        "  \"gravity\": -1.5,\n" +
        "  \"radius\": 1.0,\n" +
        "  \"alphaOverLife\": [[0, 0], [0.1, 1], [0.7, 1], [1, 0]],\n" +
        "  \"sizeOverLife\": [[0, 0.3], [0.2, 1], [1, 0.4]],\n" +
        "  \"colorTint\": [1, 1, 1, 1]\n" +
        "}\n";
}
