using System.Collections.Generic;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Traffic;

namespace Playtest.Bench;

/// <summary>
/// Keeps the busy city's trouble going for as long as it is measured: gangsters come at the hero in the street, the
/// police want him at two stars or more, and he never falls, so that nothing ends the fight early. It reads and
/// counts without making garbage, since the bench measures the garbage of the frames it runs in.
/// </summary>
public sealed class BusyCityFight
{
    /// <summary>Police standing that keeps three stars; topped up whenever it has cooled below two.</summary>
    private const float Wanted = -6f;
    private readonly BaseNPC?[] gang = new BaseNPC?[3];
    private readonly Player hero;
    private int frame;
    private bool started;

    public BusyCityFight()
    {
        hero = PlayerManager.CurrentPlayer ?? throw new System.InvalidOperationException("the city has no hero");
    }

    /// <summary>Health the hero lost to blows and shots since the counting began.</summary>
    public float DamageTaken { get; private set; }

    /// <summary>The fewest wanted stars, police cars out and gangsters on their feet seen since the counting began.</summary>
    public int FewestStars { get; private set; } = int.MaxValue;
    public int FewestPoliceCars { get; private set; } = int.MaxValue;
    public int FewestFighters { get; private set; } = int.MaxValue;

    /// <summary>Gangsters replaced after they fell or were taken back.</summary>
    public int Replaced { get; private set; }

    /// <summary>
    /// Whether play has begun: a new player's city opens with a long look at the street elsewhere, and the hero is
    /// put at the opening's start when it ends; people far from the camera go back to their pools.
    /// </summary>
    public bool InPlay =>
        SceneCamera.Main != null
        && Vector3.Distance(SceneCamera.Main.Transform.Position, hero.Transform.Position) < 30f;

    /// <summary>Called after each frame.</summary>
    public void Keep()
    {
        if (!started && !InPlay)
            return;
        started = true;
        DamageTaken += hero.Health.Max - hero.Health.Current;
        hero.Health.Current = hero.Health.Max;
        if (frame++ % 30 != 0)
            return;
        TrafficManager traffic = TrafficManager.Instance;
        FactionsManager factions = FactionsManager.Instance;
        if (factions.GetPlayerRelationsValue(Faction.Police) > -4.5f)
            factions.ChangePlayerRelations(Faction.Police, Wanted - factions.GetPlayerRelationsValue(Faction.Police));
        FewestStars = System.Math.Min(FewestStars, traffic.CurrentStarsCount);
        FewestPoliceCars = System.Math.Min(FewestPoliceCars, traffic.CurrentCopsVehicleCount);
        // While a story shot has the camera, the people round the hero are out of sight and go back to their pools.
        if (!InPlay)
            return;
        int standing = 0;
        for (int i = 0; i < gang.Length; i++)
        {
            BaseNPC? g = gang[i];
            if (Standing(g) && Vector3.Distance(g!.Transform.Position, hero.Transform.Position) < LetGo)
            {
                standing++;
                continue;
            }
            if (g != null)
            {
                Replaced++;
                if (g.SceneObject.ActiveInHierarchy && !g.StatusNpc!.Dead)
                    PoolManager.Instance.ReturnToPool(g);
            }
            gang[i] = Send();
        }
        FewestFighters = System.Math.Min(FewestFighters, standing);
    }

    /// <summary>Starts the counting afresh, at the start of the measured frames.</summary>
    public void StartCounting()
    {
        DamageTaken = 0f;
        Replaced = 0;
        FewestStars = FewestPoliceCars = FewestFighters = int.MaxValue;
    }

    private static bool Standing(BaseNPC? npc) =>
        npc != null
        && npc.SceneObject.ActiveInHierarchy
        && npc.StatusNpc != null
        && !npc.StatusNpc.Dead
        && npc.CurrentController is SmartHumanoidController;

    /// <summary>Metres from the hero: gangsters come from a pavement this far off, and are let go beyond the last.</summary>
    private const float Near = 6f,
        Far = 20f,
        LetGo = 45f;

    /// <summary>A gangster from a pavement a few metres off who has picked the hero for his target.</summary>
    private BaseNPC? Send()
    {
        IReadOnlyList<RoadPoint> pavement = TrafficManager.Instance.SidewalkPoints;
        Vector3 from = hero.Transform.Position;
        int first = RandomSource.Shared.Range(0, pavement.Count);
        for (int k = 0; k < pavement.Count; k++)
        {
            Vector3 at = pavement[(first + k) % pavement.Count].Point;
            float d = Vector3.Distance(at, from);
            if (d >= Near && d <= Far)
                return Send(at);
        }
        return null;
    }

    private BaseNPC? Send(Vector3 at)
    {
        SceneObject o = PoolManager.Instance.GetFromPool(People.Body(People.Gangster), at, Quaternion.Identity);
        BaseNPC? npc = o.GetComponent<BaseNPC>();
        if (npc == null)
            return null;
        npc.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? brain);
        if (brain is SmartHumanoidController smart)
            smart.AddPersonalTarget(hero);
        return npc;
    }
}
