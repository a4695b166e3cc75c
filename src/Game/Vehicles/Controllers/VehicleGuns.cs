using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Weapons;

namespace Game.Vehicles.Controllers;

/// <summary>The guns a vehicle carries while driven: taken from their pools onto a mount, and handed back.</summary>
public static class VehicleGuns
{
    /// <summary>A gun from its pool, held at a mount and owned by the driver; none when the template is no such gun.</summary>
    public static T? Take<T>(Template prefab, Transform mount, HitEntity? owner)
        where T : RangedWeapon
    {
        T? gun = PoolManager.Instance.GetFromPool(prefab).GetComponent<T>();
        if (gun == null)
            return null;
        gun.Transform.SetParent(mount, false);
        gun.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        gun.Init();
        gun.SetWeaponOwner(owner);
        return gun;
    }

    /// <summary>Lets a gun go: its holder's events are cleared and it goes back to its pool.</summary>
    public static void Release(RangedWeapon? gun)
    {
        if (gun == null)
            return;
        gun.PerformAttackEvent = null;
        gun.InflictDamageEvent = null;
        gun.DeInit();
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(gun);
    }
}
