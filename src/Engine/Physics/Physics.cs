/*
 * Gives static access to the current physics world, so callers need no reference to it. It keeps
 * no state: a call fetches the world through PhysicsWorld.Of(), passes its arguments on in the
 * same order and returns the answer unchanged. Checks, list handling and the queries themselves
 * therefore belong to PhysicsWorld.
 */
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Physics;

/// <summary>Shorthands for the current runtime's <see cref="PhysicsWorld"/>: casts, overlaps, layers and gravity.</summary>
public static class Physics
{
    /// <summary>
    /// Looked up again on each access, so two calls in a row share a world only if Of() returns the
    /// same one both times.
    /// </summary>
    public static PhysicsWorld World => PhysicsWorld.Of();

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// The defaults here are passed on explicitly, so changing a default in PhysicsWorld's own
    /// method does not change these calls. A bare number after hit is the distance: CastRay(o, d,
    /// out hit, 8) sets maxDistance to 8 and leaves mask at its default, so name the mask argument.
    /// </summary>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.CastRay(origin, direction, out hit, maxDistance, mask, triggers);

    public static int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.CastRayAll(origin, direction, results, maxDistance, mask, triggers);

    /// <summary>
    /// The two points bound the cast, so there is no maxDistance and the fourth positional argument
    /// is the mask, unlike in CastRay.
    /// </summary>
    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.CastLine(from, to, out hit, mask, triggers);

    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.CastSphere(origin, radius, direction, out hit, maxDistance, mask, triggers);

    public static bool CastCapsule(
        Vector3 point0,
        Vector3 point1,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.CastCapsule(point0, point1, radius, direction, out hit, maxDistance, mask, triggers);

    public static int CastSphereAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        List<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.CastSphereAll(origin, radius, direction, results, maxDistance, mask, triggers);

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.OverlapSphere(center, radius, results, mask, triggers);

    /// <summary>
    /// Rotation has no default; pass Quaternion.Identity for an unturned box.
    /// </summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        List<Collider> results,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.OverlapBox(center, halfExtents, rotation, results, mask, triggers);

    public static int OverlapCapsule(
        Vector3 point0,
        Vector3 point1,
        float radius,
        List<Collider> results,
        int mask = PhysicsWorld.DefaultMask,
        bool triggers = true
    ) => World.OverlapCapsule(point0, point1, radius, results, mask, triggers);

    /// <summary>
    /// LayerFilter asks the same world method about solid pairs, but also rejects triggers and
    /// jointed bodies, so true alone does not mean two colliders will touch.
    /// </summary>
    public static bool LayersCollide(int a, int b) => World.LayersCollide(a, b);

    public static void SetLayersCollide(int a, int b, bool collide) => World.SetLayersCollide(a, b, collide);
}
