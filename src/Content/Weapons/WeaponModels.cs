using Content.Art.Interface;
using Content.Art.Weapons;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Weapons.Hands;

namespace Content.Weapons;

/// <summary>
/// The one home of which model each weapon wears: the art kind and a scale for its own size. The hand, the shop's
/// preview and the shop's pictures all read it, so they show the same thing.
/// </summary>
public static class WeaponModels
{
    /// <summary>The model kind and scale of each weapon; the fists and the fire eyes have none.</summary>
    public static (WeaponModelKind Kind, float Scale)? ModelOf(string key) =>
        key switch
        {
            "Baton" => (WeaponModelKind.Baton, 1f),
            "Bat" => (WeaponModelKind.Bat, 1f),
            "SmallKnife" => (WeaponModelKind.PocketKnife, 1f),
            "Crowbar" => (WeaponModelKind.Crowbar, 1f),
            "GolfClub" => (WeaponModelKind.GolfClub, 1f),
            "Knife" => (WeaponModelKind.Knife, 1.1f),
            "Axe" => (WeaponModelKind.FireAxe, 1f),
            "Glock" => (WeaponModelKind.Pistol, 1f),
            "Magnum" => (WeaponModelKind.Revolver, 1f),
            "DesertEagle" => (WeaponModelKind.HeavyPistol, 1f),
            "Ak74" => (WeaponModelKind.Rifle, 1f),
            "M4A1" => (WeaponModelKind.Carbine, 1f),
            "PKM" => (WeaponModelKind.MachineGun, 1f),
            "Shotgun" => (WeaponModelKind.Shotgun, 1f),
            "ShortShotgun" => (WeaponModelKind.SawnOff, 1f),
            "SPAS" => (WeaponModelKind.RiotShotgun, 1f),
            "Uzi" => (WeaponModelKind.Smg, 1f),
            "Launcher" => (WeaponModelKind.GrenadeLauncher, 1f),
            "Blaster" => (WeaponModelKind.Blaster, 1f),
            "Lasergun" => (WeaponModelKind.BeamRifle, 1f),
            "Railgun" => (WeaponModelKind.Railgun, 1f),
            "FLASH" => (WeaponModelKind.Mortar, 1f),
            "RPG" => (WeaponModelKind.RocketLauncher, 1.05f),
            "Minigun" => (WeaponModelKind.Minigun, 1f),
            "MissilePod" => (WeaponModelKind.MissilePod, 1f),
            "PlasmaBlades" => (WeaponModelKind.PlasmaBlade, 1f),
            _ => null,
        };

    /// <summary>
    /// The model object under the weapon's root (an empty one for the fists and eyes). Its "Muzzle" is where shots
    /// leave, "Tip" the end of a blade, "Barrels" the minigun's turning part; a two-handed gun's "SupportGrip"
    /// carries the left hand.
    /// </summary>
    public static SceneObject Attach(SceneObject root, WeaponSpec s)
    {
        SceneObject model = Build(s, root.Transform) ?? new SceneObject("Model", root.Transform);
        if (SupportGrip(model, s) is SceneObject grip)
            grip.Add(new IKPointOnGun());
        return model;
    }

    /// <summary>The weapon's model, scaled to its size, as "Model" under the parent; null for the fists and eyes.</summary>
    public static SceneObject? Build(WeaponSpec s, Transform parent)
    {
        if (ModelOf(s.Key) is not var (kind, scale))
            return null;
        SceneObject model = WeaponModelBuilder.Build(kind, "Model", parent);
        model.Transform.LocalScale = Vector3.One * scale;
        return model;
    }

    /// <summary>Where the left hand holds the model, when the weapon takes both hands.</summary>
    public static SceneObject? SupportGrip(SceneObject model, WeaponSpec s) =>
        s.TwoHanded ? model.Transform.Find(WeaponPoints.SupportGrip)?.SceneObject : null;

    /// <summary>
    /// The weapon's picture in the shop, on the HUD's weapon button and in the weapon panel: its own model, or its
    /// family's icon for the fists and the eyes, which have none.
    /// </summary>
    public static Sprite Icon(WeaponSpec s) => ModelOf(s.Key) is var (kind, _) ? WeaponIcons.Tile(kind) : FamilyIcon(s);

    /// <summary>The end of the weapon: its muzzle or blade tip, in the root's axes.</summary>
    public static Vector3 End(WeaponSpec s) =>
        ModelOf(s.Key) is var (kind, scale) ? WeaponShapes.Of(kind).End * scale : new Vector3(0f, 0f, 0.1f);

    private static Sprite FamilyIcon(WeaponSpec s) =>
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
