using System.Collections.Generic;

namespace Game.Population.Factions;

/// <summary>
/// The relations data: authored defaults and the live copies that play changes. The live lists own fresh copies
/// of the default records, so play never writes into the authored data.
/// </summary>
public sealed class RelationManager
{
    public PlayerRelationsList m_DefaultPlayerRaltions = new();
    public PlayerRelationsList m_PlayerRelationsListVariable = new();
    public NpcRelationsList m_DefaultNPCRelations = new();
    public NpcRelationsList m_NPCRelationsListVariable = new();

    private readonly List<Faction> ignoredFactionsToSave = new() { Faction.Police, Faction.Civilian };

    /// <summary>Factions whose standing is never stored: they start each visit at their defaults.</summary>
    public IReadOnlyList<Faction> IgnoredFactionToSave => ignoredFactionsToSave;

    /// <summary>Runs when the data is brought into a scene: the live lists start from the defaults.</summary>
    public void OnEnable() => LoadDefaults();

    /// <summary>Runs when the scene lets the data go, so nothing of this visit leaks into the next.</summary>
    public void OnDisable() => LoadDefaults();

    private void LoadDefaults()
    {
        LoadDefaultPlayerRelationValues();
        LoadDefaultNPCRelationValues();
    }

    public PlayerRelations GetPlayerRelations(Faction faction)
    {
        PlayerRelationsList live = m_PlayerRelationsListVariable;
        for (int i = 0; i < live.Count; i++)
        {
            PlayerRelations? r = live[i];
            if (r != null && r.NpcFaction == faction)
                return r;
        }
        var added = new PlayerRelations(faction, 0f);
        live.Add(added);
        return added;
    }

    /// <summary>An unknown pair joins the live table as neutral.</summary>
    public Relations GetNpcRelations(Faction a, Faction b)
    {
        NpcRelationsList live = m_NPCRelationsListVariable;
        for (int i = 0; i < live.Count; i++)
        {
            NpcRelations? r = live[i];
            if (r != null && r.Pairs(a, b))
                return r.TheirRelations;
        }
        live.Add(new NpcRelations(a, b, Relations.Neutral));
        return Relations.Neutral;
    }

    public int CountPlayerRelations => m_PlayerRelationsListVariable.Count;

    public PlayerRelations? GetPlayerRelation(int index) => m_PlayerRelationsListVariable[index];

    public int CountNPCRelations => m_NPCRelationsListVariable.Count;

    public NpcRelations? GetNPCRelation(int index) => m_NPCRelationsListVariable[index];

    public void LoadDefaultPlayerRelationValues()
    {
        m_PlayerRelationsListVariable.Clear();
        for (int i = 0; i < m_DefaultPlayerRaltions.Count; i++)
        {
            PlayerRelations? d = m_DefaultPlayerRaltions[i];
            if (d != null)
                m_PlayerRelationsListVariable.Add(new PlayerRelations(d.NpcFaction, d.RelationValue));
        }
    }

    public void LoadDefaultNPCRelationValues()
    {
        m_NPCRelationsListVariable.Clear();
        for (int i = 0; i < m_DefaultNPCRelations.Count; i++)
        {
            NpcRelations? d = m_DefaultNPCRelations[i];
            if (d != null)
                m_NPCRelationsListVariable.Add(new NpcRelations(d.FirstFaction, d.SecondFaction, d.TheirRelations));
        }
    }

    /// <summary>
    /// Starts from the defaults and lays the stored values over them. A values array shorter than the factions
    /// array (a damaged store) is read as far as it goes.
    /// </summary>
    public void LoadPlayerRalationVariables(int[]? factions, float[]? values)
    {
        if (factions == null || factions.Length == 0)
            return;
        LoadDefaultPlayerRelationValues();
        int count = values == null ? 0 : System.Math.Min(factions.Length, values.Length);
        for (int i = 0; i < count; i++)
        {
            var faction = (Faction)factions[i];
            if (!ignoredFactionsToSave.Contains(faction))
                GetPlayerRelations(faction).RelationValue = values![i];
        }
    }

    public void SavePlayerRelations(List<int> factions, List<float> values)
    {
        for (int i = 0; i < m_PlayerRelationsListVariable.Count; i++)
        {
            PlayerRelations? r = m_PlayerRelationsListVariable[i];
            if (r == null || ignoredFactionsToSave.Contains(r.NpcFaction))
                continue;
            factions.Add((int)r.NpcFaction);
            values.Add(r.RelationValue);
        }
    }
}
