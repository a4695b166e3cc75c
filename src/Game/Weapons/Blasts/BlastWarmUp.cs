using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;

namespace Game.Weapons.Blasts;

/// <summary>
/// Walks a blast's queries once, harmlessly, as the scene starts: the first real blast of a session otherwise pays
/// for compiling the overlap, bounds and shielding code and for first showing each fireball, all in one frame.
/// </summary>
public sealed class BlastWarmUp : Component
{
    /// <summary>Fireballs taken from their pools and handed straight back, before anything draws them.</summary>
    public Template[] Fireballs = System.Array.Empty<Template>();

    /// <summary>World units round the camera that the rehearsal queries.</summary>
    public float Range = 10f;

    private readonly List<Collider> found = new();

    protected override void OnStart() => Run(Rehearse());

    private IEnumerator Rehearse()
    {
        // The city's colliders are in place after the first frame.
        yield return null;
        Vector3 at = SceneCamera.Main?.Transform.Position ?? Transform.Position;
        found.Clear();
        Physics.OverlapSphere(at, Range, found);
        for (int i = 0; i < found.Count; i++)
        {
            Collider c = found[i];
            Vector3 near = c.ClosestPointOnBounds(at);
            Explosion.KindOf(c, out _);
            Physics.CastLine(at, near, out _, Layers.Everything, false);
        }
        found.Clear();
        if (!PoolManager.HasInstance)
            yield break;
        PoolManager pools = PoolManager.Instance;
        for (int i = 0; i < Fireballs.Length; i++)
            pools.ReturnToPool(pools.GetFromPool(Fireballs[i], at + Vector3.Down * 500f, Quaternion.Identity));
    }
}
