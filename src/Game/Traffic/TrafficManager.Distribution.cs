/*
 * Gives each sector with pavement points a mix of pedestrians, taken from the weight objects
 * placed in the world. InitDistribution first files each object's mix for the sectors around it,
 * then fills the pavement sectors still without one from the nearest objects. It reads
 * sectorToSidewalkPoints and civilianWeightObjects, so both must be filled before it runs;
 * PedestrianDistributionOf then only looks up the result.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Population.Npc;

namespace Game.Traffic;

// Which people walk where: every pavement sector gets a mix from the markers round it.
public sealed partial class TrafficManager
{
    /// <summary>The mix of people filed for a sector, or null.</summary>
    public PrefabDistribution? PedestrianDistributionOf(int sector) =>
        sectorToPedestrianDestribution.TryGetValue(sector, out var d) ? d : null;

    public void InitDistribution()
    {
        SectorManager sectors = SectorManager.Instance;
        foreach (CivilianWeightObject w in civilianWeightObjects)
        {
            int s = sectors.GetSector(w.Transform.Position);
            foreach (PrefabDistribution.Chance c in w.Distribution.Chances)
            {
                // An unsuitable prefab is logged and not pooled, but it stays in the mix.
                if (c.Prefab?.Get<BaseNPC>() == null)
                    Log.Error(
                        string.Format(
                            "Weight object '{0}' contains not suitable prefab = {1}",
                            w.SceneObject.Name,
                            c.Prefab?.Name
                        )
                    );
                else if (PoolManager.HasInstance)
                    PoolManager.Instance.InitPoolingPrefab(c.Prefab, 2);
            }
            foreach (int c in sectors.GetAroundSectors(s))
            {
                if (!sectorToSidewalkPoints.ContainsKey(c))
                    continue;
                // Mixes are folded in one at a time: a third object is averaged with the result of
                // the first two.
                sectorToPedestrianDestribution[c] = sectorToPedestrianDestribution.TryGetValue(c, out var had)
                    ? PrefabDistribution.AverageDistribution(new[] { had, w.Distribution })
                    : w.Distribution;
            }
        }
        var distances = new List<float>();
        foreach (int k in sectorToSidewalkPoints.Keys)
        {
            if (sectorToPedestrianDestribution.ContainsKey(k))
                continue;
            distances.Clear();
            foreach (CivilianWeightObject w in civilianWeightObjects)
                distances.Add(sectors.DistanceInSectors(k, sectors.GetSector(w.Transform.Position)));
            float maxDistance = float.PositiveInfinity;
            if (distances.Count > 2)
            {
                // Sorts a copy, because distances must stay in step with civilianWeightObjects for
                // the loop below.
                var sorted = new List<float>(distances);
                sorted.Sort();
                // The third smallest distance is the cut-off, and ties pass: 1, 4, 2, 2 keeps
                // three objects, 1, 3, 2, 3 keeps all four. With one or two objects the cut-off
                // stays infinite.
                maxDistance = sorted[2];
            }
            var near = new List<KeyValuePair<PrefabDistribution, float>>();
            for (int i = 0; i < civilianWeightObjects.Count; i++)
            {
                if (distances[i] <= maxDistance)
                    near.Add(new(civilianWeightObjects[i].Distribution, distances[i]));
            }
            PrefabDistribution d = PrefabDistribution.AverageDistanceDistribution(near);
            sectorToPedestrianDestribution[k] = d;
            if (DebugShowLines)
                Log.Info(string.Format("Sector #{0}\n{1}", k, d.GetStatusForLog()));
        }
    }
}
