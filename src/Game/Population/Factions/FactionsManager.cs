/*
 * Answers how two factions stand with each other and moves the player's standing as play goes on.
 * Both pass through to m_RelationManager, which holds the live lists. Crimes lower the police and
 * the factions friendly with them, and a slow update driven by OnStep raises them again after a
 * quiet spell timed from lastCrimeTime. OnCreate has to run first, since it fills the lists and
 * builds that update. Standings reach the profile only through SavePlayerRelations.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;

namespace Game.Population.Factions;

/// <summary>
/// The one answer to whether two factions fight. Non-player pairs come from the relations table; the player's
/// standing with each faction is a signed value that crimes lower, time cools back and rewards shift.
/// </summary>
public sealed partial class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds without a crime before the police start to cool down.</summary>
    public const float PolliceAttentionTime = 20f;

    /// <summary>Police standing regained per second of cooling.</summary>
    public const float PoliceRelationWarmingValue = 0.5f;

    private static FactionsManager? instance;

    public RelationManager m_RelationManager = new();

    /// <summary>Raised whenever a player standing moves; may be absent.</summary>
    public GameEvent? m_RelationChangeEvent;

    private SlowUpdateProc slowUpdateProc = null!;
    private float lastCrimeTime;

    public static FactionsManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("FactionsManager is not initialized");

    public static bool HasInstance => instance.Exists();

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
        // The defaults go in before the stored values; the other way round, this reset would wipe
        // what the profile had just supplied.
        m_RelationManager.OnEnable();
        slowUpdateProc = new SlowUpdateProc(CoolDownPolice, 1f);
        LoadPlayerRelations();
    }

    protected override void OnDestroy() => m_RelationManager.OnDisable();

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    // --- Asking ----------------------------------------------------------------------------------

    public Relations GetRelations(Faction entityFaction, Faction targetFaction)
    {
        // Tested before equality, so that two sides without a faction come out neutral, not
        // friendly.
        if (entityFaction == Faction.NoneFaction || targetFaction == Faction.NoneFaction)
            return Relations.Neutral;
        if (entityFaction == targetFaction)
            return Relations.Friendly;
        if (entityFaction == Faction.Player)
            return GetPlayerRelations(targetFaction);
        if (targetFaction == Faction.Player)
            return GetPlayerRelations(entityFaction);
        return m_RelationManager.GetNpcRelations(entityFaction, targetFaction);
    }

    /// <summary>
    /// Asking about a faction that has no record adds one at 0, which reads as neutral.
    /// </summary>
    public Relations GetPlayerRelations(Faction faction) =>
        m_RelationManager.GetPlayerRelations(faction).CurrentRelations;

    public Relations GetNPCRelations(Faction a, Faction b) => m_RelationManager.GetNpcRelations(a, b);

    public float GetPlayerRelationsValue(Faction faction) =>
        m_RelationManager.GetPlayerRelations(faction).RelationValue;

    /// <summary>The standing in tenths: -1 is hostile, 1 friendly; not clamped.</summary>
    public float GetPlayerRelationNormalized(Faction faction) => GetPlayerRelationsValue(faction) / 10f;

    // --- Changing --------------------------------------------------------------------------------

    public void ChangePlayerRelations(Faction faction, float delta)
    {
        m_RelationManager.GetPlayerRelations(faction).ChangeRelationValue(delta);
        RelationChanged();
    }

    public void ChangePlayerRelations(Faction faction, Relations level)
    {
        // The level is kept as a number, -10, 0 or 10, and replaces whatever finer value stood
        // before.
        m_RelationManager.GetPlayerRelations(faction).CurrentRelations = level;
        RelationChanged();
    }

    /// <summary>
    /// Goes one step deep: friends of the root change, but not the root itself or the friends of
    /// those friends. A faction listed in two friendly pairs with the root gets the delta twice.
    /// </summary>
    public void ChangeFriendlyFactionsRelation(Faction root, float delta)
    {
        for (int i = 0; i < m_RelationManager.CountNPCRelations; i++)
        {
            Faction partner = FriendOf(m_RelationManager.GetNPCRelation(i), root);
            if (partner != Faction.NoneFaction)
                ChangePlayerRelations(partner, delta);
        }
    }

    public void ChangeFriendlyFactionsRelation(Faction root, Relations level)
    {
        for (int i = 0; i < m_RelationManager.CountNPCRelations; i++)
        {
            Faction partner = FriendOf(m_RelationManager.GetNPCRelation(i), root);
            if (partner != Faction.NoneFaction)
                ChangePlayerRelations(partner, level);
        }
    }

    /// <summary>The other side of a friendly pair that holds the root and another faction; none otherwise.</summary>
    private static Faction FriendOf(NpcRelations? pair, Faction root)
    {
        // A pair of one faction with itself is passed over, or the root would come back as its own
        // friend and be changed again.
        if (pair == null || pair.TheirRelations != Relations.Friendly || pair.FirstFaction == pair.SecondFaction)
            return Faction.NoneFaction;
        if (pair.FirstFaction == root)
            return pair.SecondFaction;
        if (pair.SecondFaction == root)
            return pair.FirstFaction;
        return Faction.NoneFaction;
    }

    /// <summary>Lowers the police and their friends by one, down to hostile; always restarts the quiet period.</summary>
    public void CommitedACrime()
    {
        // Only the police value is tested. At -9.5 one more crime gives -10.5, and further crimes
        // then change no standing. Friends move on this test alone, so their own values can fall
        // further below -10.
        if (GetPlayerRelationsValue(Faction.Police) > PlayerRelations.HostileValue)
        {
            ChangePlayerRelations(Faction.Police, -1f);
            ChangeFriendlyFactionsRelation(Faction.Police, -1f);
        }
        lastCrimeTime = Time.Now;
    }

    public void RelationChanged() => m_RelationChangeEvent?.Raise();

    private void CoolDownPolice()
    {
        // With the police at -3, six passes of 0.5 bring them to 0, and cooling then stops for
        // their friends too. Until then friends gain the same amount whatever their own value,
        // even above 0.
        if (Time.Now - lastCrimeTime > PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0f)
        {
            ChangePlayerRelations(Faction.Police, PoliceRelationWarmingValue);
            ChangeFriendlyFactionsRelation(Faction.Police, PoliceRelationWarmingValue);
        }
    }

    // --- Storing ---------------------------------------------------------------------------------

    public void SavePlayerRelations()
    {
        var factions = new List<int>();
        var values = new List<float>();
        // Fills both lists in step: a faction and its value share an index, and loading pairs them
        // by it.
        m_RelationManager.SavePlayerRelations(factions, values);
        BaseProfile.StoreArray(factions.ToArray(), PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(values.ToArray(), PlayerRelationsValuesArrayName);
    }

    /// <summary>
    /// With no factions stored, the live values stay as they are. Otherwise they go back to the
    /// defaults first, so a call during play drops unsaved changes.
    /// </summary>
    public void LoadPlayerRelations() =>
        m_RelationManager.LoadPlayerRalationVariables(
            BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName),
            BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName)
        );

    /// <summary>
    /// Clears the profile only: the live standings stay, and a later save writes them back.
    /// </summary>
    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray<int>(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray<float>(PlayerRelationsValuesArrayName);
    }
}
