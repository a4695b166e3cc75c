using Engine.Input;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;

namespace Content.Weapons.Lab;

/// <summary>A missile pod on a post beside the range: H sends a guided missile up and over onto a target.</summary>
public sealed class MissilePost : Component
{
    public RangeWeaponProjectile? Pod;
    public HitEntity? Owner;
    public HitEntity? Target;

    protected override void OnStart()
    {
        if (Pod == null)
            return;
        Pod.AmmoOutOfCartridgeCount = 40;
        Pod.Init();
        Pod.SetWeaponOwner(Owner);
    }

    protected override void OnStep()
    {
        if (Pod != null && Owner != null && Target != null && Keyboard.WentDown(Key.H))
            Pod.HomingAttack(Owner, Target);
    }
}
