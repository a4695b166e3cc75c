/*
 * Makes a shop item for each weapon of WeaponTable that is for sale. BuildWeapons walks the table
 * and asks the helpers for what depends on the weapon: OfferFor for the price, Describe for the
 * text, PoseFor for the mannequin's pose and PreviewModel for the model it holds. The helpers
 * choose by WeaponKind first, and some go on to WeaponTypes, so a new kind falls into their
 * default arms until it gets its own.
 */
using Content.Weapons;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Preview;
using Game.Weapons;
using static Content.Catalogue.CatalogueIds;

namespace Content.Catalogue;

// The weapons for sale, one item per weapon of the weapon table, priced by what the weapon can do.
public static partial class CatalogueContent
{
    private static void BuildWeapons(Transform at)
    {
        var c = new CategoryBuilder(at, WeaponsHead, ItemsTypes.Weapon, "Weapons", null);
        foreach (WeaponSpec spec in WeaponTable.All)
        {
            // The fists and the fire eyes are in the weapon table but get no shop item here.
            if (spec.Key == WeaponTable.FistsKey || spec.Id == WeaponTable.FireEyesId)
                continue;
            // The id is the table's own id on the Weapons base, so changing a spec's id changes
            // the item's. OfferFor steps some prices by integer division: a plain melee weapon of
            // 12 damage gives 360 / 50 * 50 = 350, so it costs 550, and a pistol of 12 damage
            // gives 720 / 100 * 100 = 700, so it costs 1900.
            c.Add<GameItemWeapon>(
                CatalogueIds.Weapons + spec.Id,
                ItemsTypes.Weapon,
                spec.Title,
                Describe(spec),
                OfferFor(spec),
                item =>
                {
                    item.Weapon = WeaponTemplates.Prototype(spec.Key);
                    item.ShopVariables.ItemIcon = WeaponModels.Icon(spec);
                    // Passes a template, whose callback builds the model under the root it is
                    // given, rather than a finished object.
                    item.PreviewVariables.PreviewModel = PreviewModel(spec);
                    item.PreviewVariables.CameraPosition = PreviewCameraPositions.Weaponry;
                    item.PreviewVariables.DummyPosition = PreviewDummyPositions.Weaponry;
                    item.PreviewVariables.PreviewAnimation = PoseFor(spec);
                }
            );
        }
    }

    /// <summary>Melee weapons and pistols for money from the start; the big guns behind levels; beams for gems.</summary>
    private static Offer OfferFor(WeaponSpec s) =>
        s.Kind switch
        {
            WeaponKind.Melee when s.DamageType == Game.Player.DamageType.Energy => Offer.InGems(1500, 10, 1),
            WeaponKind.Melee => Offer.Money(200 + (int)(s.Damage * 30f) / 50 * 50),
            WeaponKind.EnergyGun => Offer.InGems(900 + (int)s.Damage * 20, 6),
            WeaponKind.Minigun => Offer.Money(28000, 15),
            WeaponKind.Launcher => Offer.Money(22000, 12),
            _ => s.Type switch
            {
                WeaponTypes.Pistol => Offer.Money(1200 + (int)(s.Damage * 60f) / 100 * 100),
                WeaponTypes.SMG => Offer.Money(3500, 2),
                WeaponTypes.Shotgun => Offer.Money(5000 + (int)s.Damage * 40, 3),
                WeaponTypes.Rifle => Offer.Money(8000 + (int)s.Damage * 80, 5),
                _ => Offer.Money(16000, 8),
            },
        };

    /// <summary>
    /// The figures are read from the spec, so the text follows the weapon table; launchers and
    /// miniguns get fixed lines without numbers.
    /// </summary>
    private static string Describe(WeaponSpec s) =>
        s.Kind switch
        {
            WeaponKind.Melee => "Close work: " + s.Damage + " damage a blow.",
            WeaponKind.EnergyGun => "Energy weapon: " + s.Damage + " damage, recharging cells.",
            WeaponKind.Launcher => "Explosive rounds for crowds and cars.",
            WeaponKind.Minigun => "A wall of lead.",
            _ => s.Damage + " damage a shot, " + s.Cartridge + " rounds a magazine.",
        };

    /// <summary>
    /// Energy guns have no arm of their own and are posed by type like ordinary guns: as a pistol
    /// if the type is Pistol, otherwise as a rifle, which also covers SMGs and shotguns.
    /// </summary>
    private static PrevewAnimationController.PreviewAnimType PoseFor(WeaponSpec s) =>
        s.Kind switch
        {
            WeaponKind.Melee => PrevewAnimationController.PreviewAnimType.Melee,
            WeaponKind.Minigun => PrevewAnimationController.PreviewAnimType.Minigun,
            WeaponKind.Launcher => PrevewAnimationController.PreviewAnimType.RPG,
            _ => s.Type == WeaponTypes.Pistol
                ? PrevewAnimationController.PreviewAnimType.Pistol
                : PrevewAnimationController.PreviewAnimType.Rifle,
        };

    /// <summary>The weapon's model alone, to hold up in the preview: the same model the hand holds.</summary>
    private static Template PreviewModel(WeaponSpec spec) =>
        new(
            "Preview " + spec.Key,
            root =>
            {
                // A spec without a model leaves the preview empty; a model without a support grip
                // gets no hand target.
                if (WeaponModels.Build(spec, root.Transform) is not SceneObject model)
                    return;
                // The mannequin holds a two-handed gun with both hands, its left on the support grip.
                if (WeaponModels.SupportGrip(model, spec) is SceneObject grip)
                    grip.Add(new Game.Weapons.Hands.PreviewHandTarget());
            }
        );
}
