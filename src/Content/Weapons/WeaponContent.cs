/*
 * Makes the weapon, projectile and effect templates known to the shared registry, then registers
 * the lab scene.
 */
using Engine.Scenes;

namespace Content.Weapons;

/// <summary>Registers the weapons' templates and the weapons lab scene.</summary>
public static class WeaponContent
{
    public static void Register()
    {
        WeaponTemplates.RegisterAll();
        foreach (Template t in ProjectileTemplates.All)
            Templates.Register(t);
        // The projectile table holds blasts but not the effects they refer to, so these are
        // registered one by one.
        Templates.Register(BlastEffects.Fireball);
        Templates.Register(BlastEffects.SmallFireball);
        Templates.Register(BlastEffects.Shockwave);
        Templates.Register(ShotEffects.LaserLine);
        Templates.Register(ShotEffects.AltLaserLine);
        Templates.Register(ShotEffects.TraceTemplate);
        Lab.WeaponsLab.Register();
    }
}
