using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>Removes an effect node once its particle system has finished emitting and its last particle is gone.</summary>
public class DestroyParticles : Component
{
    /// <summary>The particle system of this node, taken when the component is created.</summary>
    public ParticleSystem? ps;

    protected override void OnCreated() => ps = Node.GetComponent<ParticleSystem>();

    protected override void OnTick()
    {
        if (ps is not null && !ps.IsAlive) Node.Destroy();
    }
}
