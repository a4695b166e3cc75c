using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Extras;

/// <summary>
/// A volume inside a building: a player who gets in is walked out, a few metres at a time in random directions,
/// until the ground under him is open ground, and put down there.
/// </summary>
public sealed class DontGoTrowBuilding : Component, ITriggerEnterHandler
{
    private const int Tries = 131;

    /// <summary>The layer of the ground a player may be put down on.</summary>
    private const int OpenGroundLayer = 8;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player"))
            return;
        Vector3 p = other.Transform.Position;
        // The search looks down from above the building: from just over the player's head, inside a tall building,
        // every ray would start within the walls, miss them and find the street under the floor.
        Collider? own = GetComponent<Collider>();
        float from = own != null ? MathF.Max(p.Y, own.Bounds.Max.Y) + 10f : p.Y + 10f;
        RandomSource random = RandomSource.Shared;
        RayHit hit = default;
        for (int i = 0; i < Tries; i++)
        {
            float angle = random.Range(0f, MathF.PI * 2f);
            float step = random.Range(5, 10);
            p += new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * step;
            if (!Physics.CastRay(new Vector3(p.X, from, p.Z), Vector3.Down, out hit))
                return;
            if (hit.Collider.SceneObject.Layer == OpenGroundLayer)
                break;
        }
        other.Transform.Position = hit.Point + Vector3.Up;
    }
}
