namespace Game.Population;

/// <summary>How two factions stand with each other.</summary>
public enum Relations
{
    Friendly = 0,
    Neutral = 1,
    Hostile = 2,
}
