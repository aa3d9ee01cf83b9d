namespace Peekaboo.Engine.Mathematics;

/// <summary>The world's shared random generator; seedable so tests can repeat a run.</summary>
public sealed class Rng
{
    private Random _random;

    public Rng(int? seed = null) => _random = seed is int s ? new Random(s) : new Random();

    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>A uniform integer with min ≤ i &lt; maxExclusive (min when the range is empty).</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A uniform float with min ≤ f ≤ max.</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>A uniform float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
