namespace Game.Player;

/// <summary>One step's attack request of a humanoid: filled by its body, read by its movement controller.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState;
    public RangedAttackState RangedAttackState;
    public bool Aim;
    public bool CanAttack;
}
