using Engine.Physics;
using Engine.Scenes;

namespace Game.Player;

// What a body does with the weapon in its hands, and what it asks of vehicles and drowned ragdolls.
public partial class Human
{
    private void InitializeWeapons() { }

    private void SwimWithFists() { }

    /// <summary>Money behind the body; ammunition or a health pack in front of it.</summary>
    protected virtual void DropPickup() { }

    /// <summary>This step's attack request: the same object every time.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        attackState.MeleeAttackState = MeleeAttackState.None;
        attackState.RangedAttackState = RangedAttackState.None;
        attackState.Aim = false;
        attackState.CanAttack = false;
        return attackState;
    }

    // The driver of the vehicle whose status the other collider carries.
    private static HitEntity? FindCollisionDriver(Contact contact) => null;

    private bool TransformerInCarForm() => false;

    private void StartRagdollDrowning(SceneObject ragdoll) { }

    private void StopRagdollDrowning() { }
}
