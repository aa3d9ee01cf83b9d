namespace Peekaboo.AssetGen.Draw;

/// <summary>A small seeded random generator (SplitMix64), so every scattered detail lands the same way on every run.</summary>
internal sealed class Rng(ulong seed)
{
    private ulong _state = seed;

    public ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Unit() => (Next() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + ((max - min) * Unit());

    public int Below(int n) => (int)(Next() % (ulong)n);
}
