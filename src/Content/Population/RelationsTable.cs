/*
 * Builds the starting relations between factions and towards the player, as data for the
 * FactionsManager that PopulationLab sets up. Make fills two collections in a fresh
 * RelationManager: a number for how each listed faction stands with the player, and pairs of
 * factions with the relation between them. StreetLife reads the player side through that manager
 * and passes over a district's template whose faction comes out hostile.
 */
using Game.Population;
using Game.Population.Factions;

namespace Content.Population;

/// <summary>
/// Who stands with whom. Civilians, police and soldiers keep the peace together; each gang hates the police and
/// its rivals; the robots, who keep their zone round the garage, are the hero's enemies from the start.
/// </summary>
public static class RelationsTable
{
    public static RelationManager Make()
    {
        var data = new RelationManager();
        foreach (
            var (faction, value) in new (Faction, float)[]
            {
                (Faction.Civilian, 0f),
                (Faction.Police, 0f),
                (Faction.Military, 0f),
                (Faction.Gang, -10f),
                (Faction.Rednecks, 0f),
                (Faction.Mafia, 0f),
                (Faction.Yakuza, -10f),
                (Faction.BossMafia, -10f),
                (Faction.Transformer, -10f),
            }
        )
            data.m_DefaultPlayerRaltions.Add(new PlayerRelations(faction, value));
        Pair(data, Faction.Civilian, Faction.Police, Relations.Friendly);
        Pair(data, Faction.Police, Faction.Police, Relations.Friendly);
        Pair(data, Faction.Military, Faction.Police, Relations.Friendly);
        Pair(data, Faction.Civilian, Faction.Military, Relations.Friendly);
        Pair(data, Faction.Mafia, Faction.BossMafia, Relations.Friendly);
        // Two hostile pairs for each of five gangs, ten in all, none of which repeats a pair named
        // above or below.
        foreach (
            Faction gang in new[] { Faction.Gang, Faction.Rednecks, Faction.Mafia, Faction.Yakuza, Faction.BossMafia }
        )
        {
            Pair(data, gang, Faction.Police, Relations.Hostile);
            Pair(data, gang, Faction.Military, Relations.Hostile);
        }
        Pair(data, Faction.Gang, Faction.Yakuza, Relations.Hostile);
        Pair(data, Faction.Gang, Faction.Mafia, Relations.Hostile);
        Pair(data, Faction.Rednecks, Faction.Yakuza, Relations.Hostile);
        Pair(data, Faction.Transformer, Faction.Police, Relations.Neutral);
        return data;
    }

    /// <summary>
    /// Does no check for an earlier entry of the same two factions, in either order, so Make has to
    /// name each pair once.
    /// </summary>
    private static void Pair(RelationManager data, Faction a, Faction b, Relations r) =>
        data.m_DefaultNPCRelations.Add(new NpcRelations(a, b, r));
}
