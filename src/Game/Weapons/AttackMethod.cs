namespace Game.Weapons;

/// <summary>The kind of attack a holder has been asked for.</summary>
public enum AttackMethod
{
    None = -1,
    Attack = 0,
    AttackByDirection = 1,
    AttackEntity = 2,
}
