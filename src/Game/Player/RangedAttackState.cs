namespace Game.Player;

/// <summary>What a humanoid's gun is asked to do this step.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}
