using Engine.Maths;
using Engine.Scenes;

namespace Game.Weapons;

/// <summary>A gun whose barrels must spin up before it fires, and that spins down a while after it stops.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    public SceneObject? RotatedObject;
    public Transform? RotationAxisY;

    /// <summary>Spin speed (degrees per step) the barrels need before the gun fires.</summary>
    public float RotateToShooting = 10f;

    /// <summary>Spin-up and spin-down per second.</summary>
    public float CrankingCounter = 1f;

    /// <summary>Degrees turned per physics step.</summary>
    public float currentRotateSpeed;

    public override Game.Player.RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (currentRotateSpeed <= RotateToShooting)
        {
            currentRotateSpeed += Time.DeltaTime * CrankingCounter;
            lastAttackTime = Time.Now;
            return Game.Player.RangedAttackState.Idle;
        }
        return base.GetRangedAttackState();
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0f;
    }

    protected override void OnStep()
    {
        if (currentRotateSpeed <= 0f)
            return;
        if (RotatedObject != null)
        {
            if (RotationAxisY != null)
                RotatedObject.Transform.Rotate(RotationAxisY.Up, currentRotateSpeed, Space.World);
            else
                RotatedObject.Transform.Rotate(Vector3.Right, currentRotateSpeed, Space.Self);
        }
        if (Time.Now - lastAttackTime > AttackDelay + 1f)
            currentRotateSpeed -= Time.DeltaTime * CrankingCounter;
    }
}
