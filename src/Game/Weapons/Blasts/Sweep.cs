using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Weapons.Blasts;

/// <summary>The look-ahead of a flying shot: what its sphere would meet along this step's flight.</summary>
public static class Sweep
{
    public static bool Ahead(Component shot, Vector3 direction, float distance, out RayHit hit)
    {
        SphereCollider? own = shot.GetComponent<SphereCollider>();
        float radius = own != null ? own.Radius : 0.1f;
        int mask = MaskFor(shot.SceneObject.Layer);
        if (!Physics.CastSphere(shot.Transform.Position, radius, direction, out hit, distance, mask, false))
            return false;
        return hit.Collider != own;
    }

    /// <summary>The layers that a body on this layer collides with.</summary>
    public static int MaskFor(int layer)
    {
        int mask = 0;
        for (int i = 0; i < Layers.Count; i++)
        {
            if (Physics.LayersCollide(layer, i))
                mask |= 1 << i;
        }
        return mask;
    }
}
