namespace Game.Population.Npc;

/// <summary>A fighter's temper: always flee, fight until badly hurt, or always fight.</summary>
public enum ActionType
{
    Coward = 0,
    Neutral = 1,
    Agressive = 2,
}
