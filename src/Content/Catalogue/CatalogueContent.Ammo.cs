/*
 * Turns each row of AmmoRows into one ammunition item, shown as a labelled box on the counter with
 * no mannequin. The row supplies the type, name, price and stack size, and the item's id comes
 * from the type's number, so the table alone decides what is sold.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Preview;
using Game.Weapons;
using static Content.Catalogue.CatalogueIds;

namespace Content.Catalogue;

// Ammunition: money-priced stacks with no limit, added to the reserve the moment they are bought.
public static partial class CatalogueContent
{
    /// <summary>
    /// A type may appear only once, because two rows of one type would get the same id. Stack is
    /// both the amount in the offer and the number in the description.
    /// </summary>
    private static readonly (AmmoTypes Type, string Name, int Price, int Stack)[] AmmoRows =
    {
        (AmmoTypes.mm9, "9 mm rounds", 150, 34),
        (AmmoTypes.Magnum357, ".357 rounds", 220, 18),
        (AmmoTypes.NATO556mm, "5.56 mm rounds", 300, 60),
        (AmmoTypes.mm762, "7.62 mm rounds", 340, 60),
        (AmmoTypes.cal12, "12 gauge shells", 260, 16),
        (AmmoTypes.Rocket, "Rockets", 600, 4),
        (AmmoTypes.HomingRocket, "Homing rockets", 900, 4),
        (AmmoTypes.Grenade, "Grenades", 500, 6),
        (AmmoTypes.Battery, "Energy cells", 350, 40),
        (AmmoTypes.HVBattery, "High-voltage cells", 700, 20),
    };

    private static readonly Color AmmoBox = new(0.42f, 0.38f, 0.24f),
        AmmoBand = new(0.85f, 0.62f, 0.35f);

    private static void BuildAmmo(Transform at)
    {
        var c = new CategoryBuilder(at, AmmoHead, ItemsTypes.PatronContainer, "Ammo");
        // The id follows the enum's number, not the row's place: rows can be reordered freely, but
        // renumbering AmmoTypes changes the ids. The + 1 keeps a type numbered 0 off the bare Ammo
        // base.
        foreach (var (type, name, price, stack) in AmmoRows)
            c.Add<GameItemAmmo>(
                Ammo + (int)type + 1,
                ItemsTypes.PatronContainer,
                name,
                stack + " for the reserve.",
                new Offer(price, Max: 0, Stack: stack, Instant: true),
                item =>
                {
                    // The loop variables are new on each pass, so each callback keeps its own
                    // row's type and name.
                    item.AmmoType = type;
                    item.PreviewVariables.PreviewModel = CounterModels.Box(name, AmmoBox, AmmoBand);
                    item.PreviewVariables.CameraPosition = PreviewCameraPositions.Сounter;
                    item.PreviewVariables.DummyPosition = PreviewDummyPositions.None;
                    item.PreviewVariables.ItemPosition = PreviewItemPositions.Сounter;
                }
            );
    }
}
