using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>Finds the blocks of a road network (the faces of its drawing) and their rings.</summary>
public static class BlockFinder
{
    public static List<Block> Find(RoadNetwork net)
    {
        var blocks = new List<Block>();
        var seen = new HashSet<(int, bool)>();
        foreach (RoadSegment s in net.Segments)
        {
            foreach (bool forward in new[] { true, false })
            {
                if (!seen.Contains((s.Id, forward)))
                    blocks.Add(Trace(blocks.Count, s, forward, seen));
            }
        }
        Block shore = blocks[0];
        foreach (Block b in blocks)
        {
            if (PlanGeometry.Area(b.Outline) < PlanGeometry.Area(shore.Outline))
                shore = b;
        }
        shore.IsShore = true;
        shore.Use = BlockUse.Shore;
        return blocks;
    }

    /// <summary>Where a corner's ring crosses it: offset from each of its two arms by that arm's distance.</summary>
    public static Vector2 CornerPoint(BlockCorner c, Func<StreetProfile, float> offset)
    {
        RoadNode n = c.Node;
        int k = c.Corner;
        int k1 = (k + 1) % n.Arms.Count;
        return n.Position
            + PlanGeometry.Corner(
                n.ArmDirection(k),
                offset(n.Arms[k].Profile),
                n.ArmDirection(k1),
                offset(n.Arms[k1].Profile)
            );
    }

    private static Block Trace(int id, RoadSegment first, bool forward, HashSet<(int, bool)> seen)
    {
        var corners = new List<BlockCorner>();
        var sides = new List<RoadSegment>();
        RoadSegment s = first;
        RoadNode from = forward ? first.A : first.B;
        while (true)
        {
            bool dir = from == s.A;
            if (!seen.Add((s.Id, dir)))
                break;
            RoadNode to = s.Other(from);
            int n = to.Arms.Count;
            int gap = (to.ArmIndex(s) - 1 + n) % n;
            sides.Add(s);
            corners.Add(new BlockCorner(to, gap));
            s = to.Arms[gap];
            from = to;
        }
        // Side i must run from corner i to corner i + 1: the first corner reached closes the first side.
        corners.Insert(0, corners[^1]);
        corners.RemoveAt(corners.Count - 1);
        var block = new Block(id, corners, sides);
        foreach (BlockCorner c in corners)
        {
            block.Outline.Add(c.Node.Position);
            block.Kerb.Add(CornerPoint(c, p => p.HalfCarriageway));
            block.Walk.Add(CornerPoint(c, p => p.WalkOffset));
            block.Property.Add(CornerPoint(c, p => p.HalfWidth));
        }
        return block;
    }
}
