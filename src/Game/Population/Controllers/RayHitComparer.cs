/*
 * Compares two hits by distance alone, so a sorted list has the closest hit at index 0.
 */
using System.Collections.Generic;
using Engine.Physics;

namespace Game.Population.Controllers;

/// <summary>Orders ray hits nearest first.</summary>
public sealed class RayHitComparer : IComparer<RayHit>
{
    public static readonly RayHitComparer Instance = new();

    public int Compare(RayHit a, RayHit b) => a.Distance.CompareTo(b.Distance);
}
