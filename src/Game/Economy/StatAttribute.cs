namespace Game.Economy;

/// <summary>A stat bonus that an outfit item gives while it is worn.</summary>
public struct StatAttribute
{
    public StatsList statType;
    public float value;

    public StatAttribute(StatsList statType, float value)
    {
        this.statType = statType;
        this.value = value;
    }

    public readonly StatsList StatType => statType;

    public readonly float GetStatValue => value;
}
