namespace Game.Population.Factions;

/// <summary>How two non-player factions stand with each other; the pair is unordered.</summary>
public sealed class NpcRelations
{
    public Faction FirstFaction;
    public Faction SecondFaction;
    public Relations TheirRelations = Relations.Neutral;

    public NpcRelations() { }

    public NpcRelations(Faction first, Faction second, Relations relations)
    {
        FirstFaction = first;
        SecondFaction = second;
        TheirRelations = relations;
    }

    public bool Pairs(Faction a, Faction b) =>
        (FirstFaction == a && SecondFaction == b) || (FirstFaction == b && SecondFaction == a);
}
