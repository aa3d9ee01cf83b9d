namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// A small SplitMix64 generator. Every noise source and every scattered detail of a picture takes a
/// fixed seed, so the sounds and pictures come out byte-identical on every run.
/// </summary>
public sealed class Prng(ulong seed)
{
    private ulong _state = seed;

    public ulong NextUInt64()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1): white noise.</summary>
    public double NextBipolar() => (2.0 * NextDouble()) - 1.0;

    /// <summary>A float uniform in [0, 1), from the top 24 bits.</summary>
    public float NextSingle() => (NextUInt64() >> 40) / (float)(1UL << 24);

    /// <summary>A float uniform in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float NextSingle(float min, float max) => min + ((max - min) * NextSingle());

    /// <summary>An integer in [0, <paramref name="n"/>).</summary>
    public int Below(int n) => (int)(NextUInt64() % (ulong)n);
}
