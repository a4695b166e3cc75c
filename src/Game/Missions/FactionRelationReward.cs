using Game.Population;

namespace Game.Missions;

/// <summary>A change of the player's standing with a faction; positive improves it.</summary>
public class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}
