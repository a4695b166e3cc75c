using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Player.Ragdolls;
using Game.Population;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Vehicles.Status;

namespace Game.Player;

/// <summary>
/// The registry of everything that can be hit: entities join the live set when they are set up or brought back and
/// move to the killed set when they die. On it stand the area alarm, the player's kills and the clean-ups around a
/// point. A plain object that lives for the whole run, created on first use.
/// </summary>
public sealed class EntityManager
{
    public delegate void PlayerKill(HitEntity enemy);

    /// <summary>Seconds between two alarms raised by the same disturber.</summary>
    private const float AlarmInterval = 2f;

    private static EntityManager? instance;
    private static readonly System.Predicate<HitEntity> Gone = e => !e.Exists();
    private static readonly System.Predicate<RagdollWakeUper> GoneRagdoll = r => !r.Exists();

    /// <summary>Raised for every kill whose last hit came from the player.</summary>
    public PlayerKill? PlayerKillEvent;

    // Every registered entity, despite the name (the player too).
    private readonly HashSet<HitEntity> enemies = new();
    private readonly HashSet<HitEntity> players = new();
    private readonly HashSet<HitEntity> killedEntities = new();
    private readonly Dictionary<HitEntity, float> overallCallers = new();
    private readonly HashSet<RagdollWakeUper> livingRagdolls = new();
    private readonly List<BaseStatusNPC> found = new();
    private readonly List<HitEntity> returning = new();

    // The run whose scene changes prune the sets; a new one (another test, another start) is followed anew.
    private Runtime? followed;

    public static EntityManager Instance
    {
        get
        {
            instance ??= new EntityManager();
            instance.Follow();
            return instance;
        }
    }

    private void Follow()
    {
        if (!Runtime.HasCurrent || Runtime.Current == followed)
            return;
        followed = Runtime.Current;
        SceneFlow.Unloaded += DropGone;
    }

    /// <summary>
    /// Forgets the entities destroyed with a scene: held here they would keep the whole scene alive, and every
    /// search would walk them again.
    /// </summary>
    private void DropGone(Scene scene)
    {
        enemies.RemoveWhere(Gone);
        players.RemoveWhere(Gone);
        killedEntities.RemoveWhere(Gone);
        livingRagdolls.RemoveWhere(GoneRagdoll);
        returning.Clear();
        foreach (HitEntity e in overallCallers.Keys)
            if (!e.Exists())
                returning.Add(e);
        foreach (HitEntity e in returning)
            overallCallers.Remove(e);
        returning.Clear();
    }

    /// <summary>The first registered player that is a body steered here and still exists; null without one.</summary>
    public HitEntity? Player
    {
        get
        {
            foreach (HitEntity p in players)
            {
                if (p.Exists() && p is Human h && !h.Remote)
                    return p;
            }
            return null;
        }
    }

    /// <summary>The registered entities; for the searches of the population code.</summary>
    public IReadOnlyCollection<HitEntity> LiveEntities => enemies;

    public void Register(HitEntity enemy)
    {
        enemies.Add(enemy);
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player) => players.Add(player);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    /// <summary>Runs once per death: experience and the kill event for the player's kills, then the killed set.</summary>
    public void OnDeath(HitEntity enemy)
    {
        HitEntity? p = PlayerManager.CurrentPlayer;
        bool byPlayer = p != null && enemy.LastHitOwner == p;
        if (byPlayer && LevelManager.Instance != null && !Friends(p!, enemy))
            LevelManager.Instance.AddExperience((int)enemy.ExperienceForAKill, true);
        if (byPlayer)
            PlayerKillEvent?.Invoke(enemy);
        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    private static bool Friends(HitEntity a, HitEntity b) =>
        FactionsManager.HasInstance
        && FactionsManager.Instance.GetRelations(a.Faction, b.Faction) == Relations.Friendly;

    /// <summary>
    /// The area alarm: at most once every 2 s per disturber (the first at once), the characters around the point
    /// that see the player react to the disturber.
    /// </summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (disturber == null || !TakeAlarmTurn(disturber))
            return;
        AlarmAround(disturber, victim, position, range);
    }

    // Cowards and police always hear it; the others only when they side with the victim.
    private void AlarmAround(HitEntity disturber, HitEntity? victim, Vector3 position, float range)
    {
        BaseStatusNPC[] npcs = FindAllClosestNPCs(position, range, true);
        bool factions = FactionsManager.HasInstance;
        for (int i = 0; i < npcs.Length; i++)
        {
            BaseStatusNPC npc = npcs[i];
            if (npc == disturber)
                continue;
            ActionType action = npc.BaseNPC?.SpecificNpcLinks?.SmartActionType ?? ActionType.Neutral;
            if (action == ActionType.Coward || npc.Faction == Faction.Police)
                npc.OnStatusAlarm(disturber);
            if (
                victim != null
                && npc != victim
                && factions
                && FactionsManager.Instance.GetRelations(npc.Faction, victim.Faction) == Relations.Friendly
            )
                npc.OnStatusAlarm(disturber);
        }
    }

    /// <summary>The live characters within the radius, optionally only those the player can see.</summary>
    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius, bool onPlayerSignlineOnly)
    {
        found.Clear();
        PlayerManager? pm = onPlayerSignlineOnly ? PlayerManager.Instance : null;
        foreach (HitEntity e in enemies)
        {
            if (e is not BaseStatusNPC npc || !npc.Exists() || !npc.SceneObject.ActiveInHierarchy)
                continue;
            if (npc.Faction == Faction.Player || Vector3.Distance(npc.Transform.Position, aroundPosition) > radius)
                continue;
            if (onPlayerSignlineOnly && (pm == null || !pm.OnPlayerSignline(npc, radius)))
                continue;
            found.Add(npc);
        }
        return found.ToArray();
    }

    /// <summary>
    /// Whether the disturber may raise an alarm now: at once the first time, then at most once every 2 s. A
    /// disturber is forgotten when its pool takes it back.
    /// </summary>
    private bool TakeAlarmTurn(HitEntity disturber)
    {
        float now = Time.Now;
        if (!overallCallers.TryGetValue(disturber, out float last))
        {
            last = now - AlarmInterval;
            overallCallers[disturber] = last;
            if (PoolManager.HasInstance)
                PoolManager.Instance.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));
        }
        if (now < last + AlarmInterval)
            return false;
        overallCallers[disturber] = now;
        return true;
    }

    /// <summary>Sends the characters and vehicles round the point back to their pools, then ends far ragdolls.</summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        ReturnAroundPoint(point, radius);
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    private void ReturnAroundPoint(Vector3 point, float radius)
    {
        if (!PoolManager.HasInstance)
            return;
        returning.Clear();
        foreach (HitEntity e in enemies)
        {
            if (!e.Exists() || !e.SceneObject.ActiveInHierarchy)
                continue;
            if (Vector3.Distance(e.Transform.Position, point) <= radius && (e is BaseStatusNPC || e is VehicleStatus))
                returning.Add(e);
        }
        // Returning changes the sets being walked, so the choice is made first.
        for (int i = 0; i < returning.Count; i++)
        {
            HitEntity e = returning[i];
            if (e is BaseStatusNPC)
                PoolManager.Instance.ReturnToPool(e.SceneObject);
            else if (e.Transform.Parent != null)
                PoolManager.Instance.ReturnToPool(e.Transform.Parent.SceneObject);
        }
    }

    /// <summary>Ends, 0.2 s later and as dead, every living ragdoll farther than the radius from the point.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (RagdollWakeUper w in livingRagdolls)
        {
            if (!w.Exists())
                continue;
            if (w.SceneObject.ActiveSelf && Vector3.Distance(w.Transform.Position, point) <= radius)
                continue;
            if (w.SceneObject.ActiveInHierarchy)
                w.Invoke(w.EndAsDead, 0.2f);
        }
    }

    /// <summary>A knocked-down character that may still get up.</summary>
    public void RegisterLivingRagdoll(RagdollWakeUper ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollWakeUper ragdoll) => livingRagdolls.Remove(ragdoll);

    /// <summary>The nearest live entity strictly inside the radius whose object does not carry the tag.</summary>
    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        HitEntity? best = null;
        float bestSq = radius * radius;
        foreach (HitEntity e in enemies)
        {
            if (!e.Exists() || e.SceneObject.CompareTag(ignoreTag))
                continue;
            float sq = (e.Transform.Position - pos).LengthSquared;
            if (sq < bestSq)
            {
                bestSq = sq;
                best = e;
            }
        }
        return best;
    }
}
