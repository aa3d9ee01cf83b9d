using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Demo;

/// <summary>Turns its node about its local axes, in degrees per second.</summary>
public sealed class Spin : Component
{
    public Vector3 DegreesPerSecond { get; set; } = new(0, 45, 0);

    protected override void OnTick() => Node.LocalEulerAngles += DegreesPerSecond * World.Time.DeltaTime;
}
