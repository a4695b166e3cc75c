using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Game.Camera.Configs;

namespace Game.Camera.Collision;

/// <summary>
/// A test of how far the camera may stand behind the look point along the view direction. Hits are classed: solid
/// ones stop the camera, see-through ones fade, the player's own and triggers are passed through.
/// </summary>
public abstract class ViewCollision
{
    public enum CollisionClass
    {
        Collision = 0,
        Trigger = 1,
        Ignore = 2,
        IgnoreTransparent = 3,
    }

    protected readonly Config config;

    protected ViewCollision(Config config) => this.config = config;

    /// <summary>The allowed distance from origin backwards along −dir, given the wanted one.</summary>
    public abstract float Process(Vector3 origin, Vector3 dir, float distance);

    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag)
    {
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        Engine.Scenes.SceneObject o = collider.SceneObject;
        IgnoreCollision? ignore = o.GetComponent<IgnoreCollision>();
        if (ignore != null && ignore.IsWorkingForCurrentCamera)
            return CollisionClass.Ignore;
        if (ignoreTag != null && o.CompareTag(ignoreTag))
            return CollisionClass.Ignore;
        if (o.GetComponent<TransparentCollision>() != null)
            return CollisionClass.IgnoreTransparent;
        if (transparentTag != null && o.CompareTag(transparentTag))
            return CollisionClass.IgnoreTransparent;
        return CollisionClass.Collision;
    }

    public void UpdateTransparency(Collider collider) =>
        TransparencyManager.Instance.UpdateObject(collider.SceneObject);

    protected CollisionClass Classify(Collider c) =>
        GetCollisionClass(c, config.GetString("IgnoreCollisionTag"), config.GetString("TransparentCollisionTag"));

    /// <summary>
    /// The nearest solid hit minus the tolerance (and offset), at most the wanted distance and never under
    /// "MinDistance"; see-through hits on the way are faded.
    /// </summary>
    protected float Evaluate(List<RayHit> hits, float tolerance, float distance, float offset = 0f)
    {
        float result = distance;
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < hits.Count; i++)
        {
            RayHit h = hits[i];
            CollisionClass k = Classify(h.Collider);
            if (k == CollisionClass.Collision && h.Distance < nearest)
            {
                nearest = h.Distance;
                result = h.Distance - tolerance + offset;
            }
            else if (k == CollisionClass.IgnoreTransparent)
                UpdateTransparency(h.Collider);
        }
        float m = config.GetFloat("MinDistance");
        return result >= m ? System.MathF.Min(result, distance) : m;
    }
}
