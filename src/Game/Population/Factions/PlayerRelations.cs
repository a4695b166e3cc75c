namespace Game.Population.Factions;

/// <summary>The player's signed standing with one faction: -10 or less is hostile, 10 or more friendly.</summary>
public sealed class PlayerRelations
{
    public const float HostileValue = -10f;
    public const float FriendlyValue = 10f;

    public Faction NpcFaction;

    /// <summary>Never clamped: crimes and cooling may carry it past either threshold.</summary>
    public float RelationValue;

    public PlayerRelations() { }

    public PlayerRelations(Faction faction, float value)
    {
        NpcFaction = faction;
        RelationValue = value;
    }

    public Relations CurrentRelations
    {
        get => ToRelations(RelationValue);
        set
        {
            switch (value)
            {
                case Relations.Friendly:
                    RelationValue = FriendlyValue;
                    break;
                case Relations.Neutral:
                    RelationValue = 0f;
                    break;
                case Relations.Hostile:
                    RelationValue = HostileValue;
                    break;
            }
        }
    }

    public void ChangeRelationValue(float delta) => RelationValue += delta;

    /// <summary>Both thresholds are inclusive.</summary>
    public static Relations ToRelations(float value) =>
        value <= HostileValue ? Relations.Hostile
        : value >= FriendlyValue ? Relations.Friendly
        : Relations.Neutral;
}
