using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Player;

namespace Game.Population.Factions;

// Attacks on people the police protect.
public sealed partial class FactionsManager
{
    private readonly List<HitEntity> victimsList = new();

    /// <summary>
    /// The player attacked someone. A victim friendly with the police counts as one crime per life: the count
    /// starts again when its body goes back to the pool.
    /// </summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (victimsList.Contains(victim))
            return;
        if (m_RelationManager.GetNpcRelations(victim.Faction, Faction.Police) != Relations.Friendly)
            return;
        victimsList.Add(victim);
        CommitedACrime();
        if (!PoolManager.HasInstance)
            return;
        // The status may sit on a child of the pooled body: register on the nearest pooled object above it.
        for (Transform? t = victim.Transform; t != null; t = t.Parent)
        {
            if (PoolManager.Instance.AddBeforeReturnEvent(t.SceneObject, _ => victimsList.Remove(victim)))
                return;
        }
    }
}
