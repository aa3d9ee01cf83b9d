/*
 * Checks how ParticleCurve evaluates between, at and beyond its keys, and with no keys.
 */
using Peekaboo.Engine.Particles;

namespace Peekaboo.Engine.Tests.Assets;

public sealed class ParticleCurveTests
{
    // The keys are given out of order on purpose: the curve sorts them by time.
    private static readonly ParticleCurve Fade = new([new(1, 0), new(0, 0), new(0.1f, 1), new(0.7f, 1)]);

    /// <summary>
    /// At 0.05 the time is halfway from key 0 to key 0.1, giving 0.5; 0.85 is likewise halfway from
    /// 0.7 to 1. Times -1 and 2 take the end keys' values.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.4f, 1f)]
    [InlineData(0.85f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0f)]
    public void A_curve_interpolates_linearly_between_its_keys(float t, float expected) =>
        Assert.Equal(expected, Fade.Evaluate(t), 5);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_curve_without_keys_is_one(float t) => Assert.Equal(1f, ParticleCurve.Constant.Evaluate(t));
}
