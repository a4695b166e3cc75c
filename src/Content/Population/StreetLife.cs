using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Traffic;

namespace Content.Population;

/// <summary>
/// Keeps a few residents on the pavements close round the camera, where the traffic spawner never puts anyone:
/// each one lost to its pool is replaced on a pavement just out of sight, behind the camera or round a corner, by
/// one of the district's own people.
/// </summary>
public sealed class StreetLife : Component
{
    public int Residents = 16;

    /// <summary>Metres from the camera within which residents live.</summary>
    public float Near = 12f,
        Far = 70f;

    public Template[] People = System.Array.Empty<Template>();

    private readonly List<BaseNPC> living = new();
    private Game.Core.SlowUpdateProc? timer;
    private bool firstFill = true;

    protected override void OnCreate() => timer = new Game.Core.SlowUpdateProc(TopUp, 1f);

    protected override void OnStep() => timer!.ProceedOnFixedUpdate();

    private void TopUp()
    {
        if (!TrafficManager.HasInstance || !SectorManager.HasInstance || People.Length == 0)
            return;
        living.RemoveAll(n => !n.SceneObject.ActiveInHierarchy || n.CurrentController == null);
        Vector3 eye = SectorManager.Instance.DynamicWorldCenter;
        int tries = firstFill ? Residents * 6 : 6;
        firstFill = false;
        IReadOnlyList<RoadPoint> pavement = TrafficManager.Instance.SidewalkPoints;
        while (living.Count < Residents && tries-- > 0 && pavement.Count > 0)
        {
            RoadPoint p = pavement[RandomSource.Shared.Range(0, pavement.Count)];
            float d = Vector3.Distance(p.Point, eye);
            if (d < Near || d > Far || p.RoadLinks.Length == 0)
                continue;
            Place(p);
        }
    }

    private void Place(RoadPoint p)
    {
        RoadPoint to = TrafficManager.BestDestinationPoint(p);
        int line = RandomSource.Shared.Range(1, System.Math.Max(1, p.LineCount) + 1);
        TrafficManager.Instance.CalcTargetSidewalkPoint(p, to, line, out Vector3 start, out _);
        // Part-way along the leg, so residents are not all met at the corners.
        TrafficManager.Instance.CalcTargetSidewalkPoint(p, to, line, out _, out Vector3 end);
        Vector3 at = Vector3.Lerp(start, end, RandomSource.Shared.Range(0.1f, 0.8f));
        // The district's own mix where it has one, so a gang's turf is walked by its members; those who would go
        // for the hero on sight are left to the traffic, which turns them out far off.
        Template? t = TrafficManager
            .Instance.PedestrianDistributionOf(SectorManager.Instance.GetSector(at))
            ?.GetRandomPrefab();
        if (t == null || Hostile(t))
            t = People[RandomSource.Shared.Range(0, People.Length)];
        SceneObject o = PoolManager.Instance.GetFromPool(t, at, Facing(end - start));
        BaseNPC? npc = o.GetComponent<BaseNPC>();
        if (npc == null)
            return;
        npc.ChangeController(NPCControllerType.Pedestrian, out BaseControllerNPC? c);
        npc.QuietControllerType = NPCControllerType.Pedestrian;
        if (c is PedestrianHumanoidController walker)
            walker.InitPedestrianPath(p, to, line);
        living.Add(npc);
    }

    private static bool Hostile(Template t)
    {
        BaseStatusNPC? status = t.Get<BaseStatusNPC>();
        return status != null
            && FactionsManager.HasInstance
            && FactionsManager.Instance.GetPlayerRelations(status.Faction) == Relations.Hostile;
    }

    private static Quaternion Facing(Vector3 d)
    {
        var flat = new Vector3(d.X, 0f, d.Z);
        return flat.LengthSquared < 1e-6f ? Quaternion.Identity : Quaternion.LookRotation(flat.Normalized);
    }
}
