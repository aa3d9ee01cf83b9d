using System.Collections;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.TestScenes.Demo;

/// <summary>Plays its node's particle burst again and again, with a pause between bursts.</summary>
public sealed class BurstRepeater : Component
{
    public float Interval { get; set; } = 1.6f;

    protected override void OnStart() => StartRoutine(Repeat());

    private IEnumerator Repeat()
    {
        var particles = Node.GetComponent<ParticleSystem>();
        while (particles is not null)
        {
            particles.Play();
            yield return new WaitForSeconds(Interval);
        }
    }
}
