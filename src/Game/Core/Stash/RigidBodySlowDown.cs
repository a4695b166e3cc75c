/*
 * Corrects a part once per frame in two independent steps: first its velocity against the main
 * body, then its distance from the parent found at start.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Core.Stash;

/// <summary>Holds a loose physical part near its parent: it follows the main body's speed and never drifts far.</summary>
public sealed class RigidBodySlowDown : Component
{
    public float MaxSpeed = 3f;
    public Body? MainRigidbody;

    private Body? rigidbody;
    private Transform? parrantTransform;
    /// <summary>
    /// World distance to the parent measured once at start; it sets both the drift limit and the
    /// distance restored.
    /// </summary>
    private float StartDistanceToParant;
    private float distanceToParrant;

    protected override void OnStart()
    {
        rigidbody = GetComponent<Body>();
        parrantTransform = Transform.Parent;
        if (parrantTransform != null)
            StartDistanceToParant = Vector3.Distance(Transform.Position, parrantTransform.Position);
    }

    protected override void OnFrame()
    {
        // Compares the velocity difference as a vector, so a mismatch in direction alone can
        // trigger the copy.
        if (
            rigidbody != null
            && MainRigidbody != null
            && (MainRigidbody.Velocity - rigidbody.Velocity).Length > MaxSpeed
        )
            rigidbody.Velocity = MainRigidbody.Velocity;
        if (parrantTransform == null)
            return;
        Vector3 from = parrantTransform.Position;
        distanceToParrant = Vector3.Distance(Transform.Position, from);
        // With a start distance of 2, drift up to 3 is left alone; beyond that the part returns to
        // 2, keeping its direction from the parent.
        if (distanceToParrant <= 1.5f * StartDistanceToParant)
            return;
        rigidbody?.Sleep();
        Transform.Position = from + (Transform.Position - from).Normalized * StartDistanceToParant;
        rigidbody?.WakeUp();
    }
}
