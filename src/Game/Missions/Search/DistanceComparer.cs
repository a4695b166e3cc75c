/*
 * Compares squared distances, which sort like real ones (3 and 4 metres as 9 and 16) without a
 * root; the owner sets playerPosition before sorting.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Missions.Search;

/// <summary>Orders components by their distance from the player, nearest first.</summary>
public sealed class DistanceComparer<T> : IComparer<T>
    where T : Component
{
    public Vector3 playerPosition;

    public int Compare(T? a, T? b)
    {
        float da = Vector3.DistanceSquared(playerPosition, a!.Transform.Position);
        float db = Vector3.DistanceSquared(playerPosition, b!.Transform.Position);
        return da.CompareTo(db);
    }
}
