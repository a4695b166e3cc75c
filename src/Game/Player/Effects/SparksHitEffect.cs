/*
 * Publishes itself as Instance at creation, and HitEntity calls Emit through it for hits on
 * entities marked Sparks.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering.Effects;
using Game.Weapons.Effects;

namespace Game.Player.Effects;

/// <summary>The scene's sparks effect: moves to a hit on metal and throws a burst there.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    public static SparksHitEffect? Instance;

    public ParticleEmitter[] m_Particles = [];
    public int countEmit = 1;

    protected override void Created()
    {
        var found = new List<ParticleEmitter>();
        GetComponentsInChildren(found, true);
        emmiters = found.ToArray();
        // An array filled beforehand is kept; only an empty one takes the emitters found.
        if (m_Particles.Length == 0)
            m_Particles = emmiters;
        Instance = this;
    }

    public override void Emit(Vector3 position)
    {
        Transform.Position = position;
        // The count applies per emitter: three emitters with countEmit 2 throw 6 particles.
        for (int i = 0; i < m_Particles.Length; i++)
            m_Particles[i].Emit(countEmit);
    }
}
