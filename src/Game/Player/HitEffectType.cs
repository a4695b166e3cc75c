namespace Game.Player;

/// <summary>The particle effect shown where an entity is hit.</summary>
public enum HitEffectType
{
    Blood = 0,
    Sparks = 1,
}
