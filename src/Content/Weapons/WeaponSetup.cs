using Engine.Scenes;
using Game.Player.Effects;
using Game.Weapons;
using Game.Weapons.Combos;

namespace Content.Weapons;

/// <summary>What a scene with weapons needs: the shared shot effects and the kill combos with their meter.</summary>
public static class WeaponSetup
{
    public static WeaponManager Managers(Transform hud)
    {
        WeaponManager shots = ShotEffects.Build();
        shots.GunShotSfx = ShotEffects
            .MuzzleBurst("Gun Burst", shots.Transform, ShotEffects.FlashColor)
            .Add(new GunSFX());
        shots.LaserShotSfx = ShotEffects
            .MuzzleBurst("Laser Burst", shots.Transform, ShotEffects.LaserColor)
            .Add(new GunSFX());
        shots.AlternativeLaserShotSfx = ShotEffects
            .MuzzleBurst("Alt Laser Burst", shots.Transform, ShotEffects.AltLaserColor)
            .Add(new GunSFX());
        shots.ImpactSfx = ShotEffects.ImpactPuff(shots.Transform).Add(new GunSFX());
        ComboSetup.Build(hud);
        return shots;
    }
}
