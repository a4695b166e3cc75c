/*
 * Fills the powers category. BuildAbilities calls Power once for each entry; the type argument
 * picks the item class, and an optional callback switches on an extra flag, so several entries can
 * share one class and differ only by that flag. Power adds the item through the CategoryBuilder
 * with the wardrobe preview they have in common. At the end flight is tied to the cape, which must
 * already exist under the same parent.
 */
using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Preview;
using static Content.Catalogue.CatalogueIds;

namespace Content.Catalogue;

// The super-powers: each grants one capability while it sits in one of the 3 active or 5 passive slots.
public static partial class CatalogueContent
{
    /// <summary>
    /// Has to run after BuildClothes: Find sees only items already built, and without the cape the
    /// links at the end are skipped with no error.
    /// </summary>
    private static void BuildAbilities(Transform at)
    {
        var c = new CategoryBuilder(at, AbilitiesHead, ItemsTypes.Ability, "Powers");
        // Kept in a variable, unlike the other powers, because the cape is linked to it at the
        // end.
        GameItemFly flight = Power<GameItemFly>(
            c,
            1,
            "Super Flight",
            "Take to the sky and fly where you look.",
            Offer.InGems(4000, 3),
            true,
            PrevewAnimationController.PreviewAnimType.IronFly,
            PowerLook.Flight
        );
        // Also a GameItemFly, but not active and with only the explosion flag added; Iron Hull
        // does the same with the collision flag.
        Power<GameItemFly>(
            c,
            2,
            "Blast Shell",
            "Explosions cannot touch you in flight.",
            Offer.InGems(2500, 8),
            false,
            PrevewAnimationController.PreviewAnimType.IronFly,
            PowerLook.BlastShell,
            f => f.ExplosionInvulnerInFly = true
        );
        Power<GameItemFly>(
            c,
            3,
            "Iron Hull",
            "Crash into walls in flight unhurt.",
            Offer.InGems(2500, 10),
            false,
            PrevewAnimationController.PreviewAnimType.IronFly,
            PowerLook.IronHull,
            f => f.CollisionInvulnerInFly = true
        );
        Power<GameItemRope>(
            c,
            4,
            "Grapple Line",
            "Shoot a line and swing between towers.",
            Offer.InGems(3000, 2),
            true,
            PrevewAnimationController.PreviewAnimType.ShootRope,
            PowerLook.Rope
        );
        // Shares GameItemRope with Grapple Line; UseInFly is what sets it apart.
        Power<GameItemRope>(
            c,
            5,
            "Sky Line",
            "Shoot your line while flying.",
            Offer.InGems(2000, 6),
            false,
            PrevewAnimationController.PreviewAnimType.ShootRope,
            PowerLook.SkyLine,
            r => r.UseInFly = true
        );
        Power<GameItemSuperLanding>(
            c,
            6,
            "Hero Landing",
            "Land from any height on one knee.",
            Offer.InGems(1500, 1),
            false,
            PrevewAnimationController.PreviewAnimType.SuperLanding,
            PowerLook.Landing
        );
        Power<GameItemSuperLanding>(
            c,
            7,
            "Impact Wave",
            "Your landings blow everything away.",
            Offer.InGems(3500, 12, 2),
            false,
            PrevewAnimationController.PreviewAnimType.SuperLanding,
            PowerLook.Wave,
            l => l.SuperLandingExplosion = true
        );
        Power<GameItemWallClimb>(
            c,
            8,
            "Wall Runner",
            "Climb any wall.",
            Offer.InGems(2500, 4),
            false,
            PrevewAnimationController.PreviewAnimType.ClimbWalls,
            PowerLook.Wall
        );
        // Flight comes with the cape: the preview wears it, and taking the cape off takes flight out of its slot.
        if (Find(at, Clothes + 12) is GameItemSkin cape)
        {
            // The link is written on both items because each keeps its own list; filling one alone
            // would leave the other side unaware of it.
            flight.RelatedSkins.Add(cape);
            cape.RelatedAbilitys.Add(flight);
        }
    }

    /// <summary>
    /// The id is an offset from the Abilities base and must be unique within this category, since
    /// items are looked up by id. The built item is returned with its own type, so a caller can go
    /// on setting members that only that class has.
    /// </summary>
    private static T Power<T>(
        CategoryBuilder c,
        int id,
        string name,
        string text,
        Offer offer,
        bool active,
        PrevewAnimationController.PreviewAnimType pose,
        PowerLook look,
        System.Action<T>? set = null
    )
        where T : GameItemAbility, new() =>
        c.Add<T>(
            Abilities + id,
            ItemsTypes.Ability,
            name,
            text,
            offer,
            item =>
            {
                item.IsActive = active;
                item.ShopVariables.ItemIcon = PowerIcons.For(look);
                item.PreviewVariables.CameraPosition = PreviewCameraPositions.Wardrobe;
                item.PreviewVariables.DummyPosition = PreviewDummyPositions.Wardrobe;
                item.PreviewVariables.PreviewAnimation = pose;
                // Runs last, so an entry's own settings win over the common ones above; entries
                // without a callback pass null and skip it.
                set?.Invoke(item);
            }
        );
}
