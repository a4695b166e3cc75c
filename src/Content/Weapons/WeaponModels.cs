using Content.Art.Interface;
using Content.Art.Weapons;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Weapons.Hands;

namespace Content.Weapons;

/// <summary>Puts each weapon's model on its template: the art kind, a scale for its own size, and its points.</summary>
public static class WeaponModels
{
    /// <summary>The model kind and scale of each weapon; the fists and the fire eyes have none.</summary>
    private static (WeaponModelKind Kind, float Scale)? ModelOf(string key) =>
        key switch
        {
            "Baton" => (WeaponModelKind.Bat, 0.8f),
            "Bat" => (WeaponModelKind.Bat, 1f),
            "SmallKnife" => (WeaponModelKind.Knife, 0.8f),
            "Crowbar" => (WeaponModelKind.Bat, 0.9f),
            "GolfClub" => (WeaponModelKind.Bat, 1.15f),
            "Knife" => (WeaponModelKind.Knife, 1.1f),
            "Axe" => (WeaponModelKind.Sword, 0.95f),
            "Glock" => (WeaponModelKind.Pistol, 1f),
            "Magnum" => (WeaponModelKind.Revolver, 1f),
            "DesertEagle" => (WeaponModelKind.Pistol, 1.2f),
            "Ak74" => (WeaponModelKind.Rifle, 1f),
            "M4A1" => (WeaponModelKind.Rifle, 0.95f),
            "PKM" => (WeaponModelKind.MachineGun, 1f),
            "Shotgun" => (WeaponModelKind.Shotgun, 1f),
            "ShortShotgun" => (WeaponModelKind.SawnOff, 1f),
            "SPAS" => (WeaponModelKind.Shotgun, 0.92f),
            "Uzi" => (WeaponModelKind.Smg, 1f),
            "Launcher" => (WeaponModelKind.RocketLauncher, 0.85f),
            "Blaster" => (WeaponModelKind.Blaster, 1f),
            "Lasergun" => (WeaponModelKind.BeamRifle, 1f),
            "Railgun" => (WeaponModelKind.BeamRifle, 1.2f),
            "FLASH" => (WeaponModelKind.RocketLauncher, 0.95f),
            "RPG" => (WeaponModelKind.RocketLauncher, 1.05f),
            "Minigun" => (WeaponModelKind.Minigun, 1f),
            "MissilePod" => (WeaponModelKind.RocketLauncher, 1.2f),
            "PlasmaBlades" => (WeaponModelKind.Sword, 1.1f),
            _ => null,
        };

    /// <summary>
    /// The model object under the weapon's root (an empty one for the fists and eyes). Its "Muzzle" is where shots
    /// leave, "Tip" the end of a blade, "Barrels" the minigun's turning part; a two-handed gun's "SupportGrip"
    /// carries the left hand.
    /// </summary>
    public static SceneObject Attach(SceneObject root, WeaponSpec s)
    {
        if (ModelOf(s.Key) is not var (kind, scale))
            return new SceneObject("Model", root.Transform);
        SceneObject model = WeaponModelBuilder.Build(kind, "Model", root.Transform);
        model.Transform.LocalScale = Vector3.One * scale;
        Transform? grip = model.Transform.Find(WeaponPoints.SupportGrip);
        if (grip != null && s.TwoHanded)
            grip.SceneObject.Add(new IKPointOnGun());
        return model;
    }

    /// <summary>The end of the weapon: its muzzle or blade tip, in the root's axes.</summary>
    public static Vector3 End(WeaponSpec s) =>
        ModelOf(s.Key) is var (kind, scale) ? WeaponShapes.Of(kind).End * scale : new Vector3(0f, 0f, 0.1f);

    /// <summary>The HUD and panel icon of the weapon's family.</summary>
    public static Sprite Icon(WeaponSpec s) =>
        Icons.Get(
            s.Kind switch
            {
                WeaponKind.Melee => s.Key == WeaponTable.FistsKey ? IconKind.Punch : IconKind.Melee,
                WeaponKind.Minigun => IconKind.Minigun,
                WeaponKind.Launcher => s.Ranged == Game.Weapons.RangedWeaponType.Launcher
                    ? IconKind.Grenade
                    : IconKind.Launcher,
                WeaponKind.FireEyes => IconKind.Star,
                _ => s.Type switch
                {
                    Game.Weapons.WeaponTypes.Shotgun => IconKind.Shotgun,
                    Game.Weapons.WeaponTypes.Pistol or Game.Weapons.WeaponTypes.SMG => IconKind.Pistol,
                    _ => IconKind.Rifle,
                },
            }
        );
}
