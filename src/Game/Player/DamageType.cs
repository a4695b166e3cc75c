namespace Game.Player;

/// <summary>The kind of a blow; each entity's defence table reduces each kind on its own.</summary>
public enum DamageType
{
    Instant = 0,
    MeleeHit = 1,
    Bullet = 2,
    Explosion = 3,
    Water = 4,
    Collision = 5,
    Energy = 6,
}
