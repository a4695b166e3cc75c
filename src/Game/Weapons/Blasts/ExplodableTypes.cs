namespace Game.Weapons.Blasts;

/// <summary>What a collider in a blast is, by the component found on its object.</summary>
public enum ExplodableTypes
{
    None = 0,
    Rigidbody = 1,
    HitEntity = 2,
    BodyPartDMGReceiver = 3,
    PDO = 4,
    Ragdoll = 5,
}
