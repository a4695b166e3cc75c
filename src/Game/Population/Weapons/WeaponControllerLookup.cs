using System;
using Engine.Animation;
using Game.Core;
using Game.Population.Controllers;
using Game.Population.Npc;

namespace Game.Population.Weapons;

/// <summary>Finds the weapon holder of the fighter an animation plays on, and forgets it when that fighter's brain is pooled.</summary>
internal static class WeaponControllerLookup
{
    public static SmartHumanoidWeaponController? Find(GraphPlayer player, Action forget)
    {
        BaseNPC? body = player.GetComponent<BaseNPC>();
        if (body?.CurrentController is not SmartHumanoidController smart || smart.WeaponController == null)
            return null;
        PoolManager.Instance.AddBeforeReturnEvent(smart, _ => forget());
        return smart.WeaponController;
    }
}
