using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Particles;

/// <summary>
/// What a particle-system template describes: a burst of sprites from a sprite sheet, emitted
/// from a circle of <see cref="Radius"/> in the node's x-y plane and moving outwards. Each
/// particle shows a random column of the sheet in row <see cref="Row"/> (row 0 is the sheet's
/// top row) or a random row when <see cref="RandomRow"/> is set.
/// </summary>
public sealed class ParticleSettings
{
    /// <summary>Resource path of the sprite sheet.</summary>
    public string TexturePath { get; set; } = "";

    /// <summary>The sprite sheet, resolved from <see cref="TexturePath"/>; null when missing.</summary>
    public Texture? Texture { get; set; }

    public int RenderQueue { get; set; } = 3150;
    public int SheetColumns { get; set; } = 1;
    public int SheetRows { get; set; } = 1;
    public int Row { get; set; }
    public bool RandomRow { get; set; }

    /// <summary>Particles emitted at once when the system plays.</summary>
    public int BurstCount { get; set; }

    /// <summary>Seconds the system counts as playing after it starts, whatever its particles do.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds each particle lives, picked in this range.</summary>
    public FloatRange Lifetime { get; set; } = new(1, 1);

    /// <summary>Outward speed in world units per second.</summary>
    public FloatRange Speed { get; set; }

    /// <summary>Side of a particle's quad in world units.</summary>
    public FloatRange Size { get; set; } = new(1, 1);

    /// <summary>Spin in degrees per second.</summary>
    public FloatRange RotationSpeed { get; set; }

    /// <summary>Acceleration along the node's y axis, world units per second squared.</summary>
    public float Gravity { get; set; }

    public float Radius { get; set; }

    /// <summary>Alpha multiplier over a particle's normalised age (0 = born, 1 = dies).</summary>
    public ParticleCurve AlphaOverLife { get; set; } = ParticleCurve.Constant;

    /// <summary>Size multiplier over a particle's normalised age.</summary>
    public ParticleCurve SizeOverLife { get; set; } = ParticleCurve.Constant;

    public Color ColorTint { get; set; } = Color.White;

    /// <summary>Gives <paramref name="material"/> the sprite sheet, render queue and tint of these settings.</summary>
    internal void ApplyTo(Material material)
    {
        material.MainTexture = Texture;
        material.RenderQueue = RenderQueue;
        material.Color = ColorTint;
    }

    /// <summary>A copy that a node can change without touching the template (curves are immutable and shared).</summary>
    public ParticleSettings Clone() => (ParticleSettings)MemberwiseClone();
}

/// <summary>A closed range of floats from which a value is picked.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>The value at fraction <paramref name="t"/> (0 gives Min, 1 gives Max).</summary>
    public float Lerp(float t) => Min + (Max - Min) * t;
}

/// <summary>One key of a <see cref="ParticleCurve"/>: the value at time t.</summary>
public readonly record struct CurveKey(float Time, float Value);

/// <summary>
/// A piecewise linear curve through its keys, sorted by time. Before the first key it holds
/// the first value, after the last key the last value; a curve without keys is 1 everywhere.
/// </summary>
public sealed class ParticleCurve
{
    private readonly CurveKey[] _keys;

    public ParticleCurve(IEnumerable<CurveKey> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    /// <summary>The curve that is 1 everywhere.</summary>
    public static ParticleCurve Constant { get; } = new([]);

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float t)
    {
        var keys = _keys;
        if (keys.Length == 0) return 1f;
        if (t <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            return span <= 0 ? b.Value : a.Value + (b.Value - a.Value) * ((t - a.Time) / span);
        }
        return keys[^1].Value;
    }
}
