/*
 * Builds the whole catalogue as a tree of item objects under one ItemsManager. Build makes the
 * root and runs one builder per category; each creates a CategoryBuilder and adds its items, often
 * through a helper such as Wear, Gear or Boost, whose callback fills in slots, icon, model and
 * preview. Some builders look up earlier items by id through Find, so the order of the calls in
 * Build matters. LockSpareSlots is called separately, on a built catalogue, to tie the holster
 * items to the player's weapon slots.
 */
using Content.Art.Interface;
using Content.Art.People;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy;
using Game.Economy.Items;
using static Content.Catalogue.CatalogueIds;

namespace Content.Catalogue;

/// <summary>
/// Everything the player can own, as one table. Prices make a progression from the first-run grant of 25,000
/// money and 20,000 gems: a first jacket and pistol at once, the better gear over the first levels, the top of
/// each kind behind levels and VIP levels.
/// </summary>
public static partial class CatalogueContent
{
    public const string ObjectName = "Items";

    /// <summary>Builds the catalogue's objects under one manager (its catalogue is assembled by the shop).</summary>
    public static ItemsManager Build(Transform? parent = null)
    {
        var root = new SceneObject(ObjectName, parent);
        var manager = root.Add(new ItemsManager());
        // Clothes come before abilities, which link flight to the cape, and clothes and
        // accessories come before packs, which collect their contents by id. Find gives null for
        // an item not yet built, so a wrong order would drop those links without an error.
        BuildWeapons(root.Transform);
        BuildAmmo(root.Transform);
        BuildClothes(root.Transform);
        BuildAccessories(root.Transform);
        BuildAbilities(root.Transform);
        BuildVehicles(root.Transform);
        BuildPowerUps(root.Transform);
        BuildPacks(root.Transform);
        BuildBonuses(root.Transform);
        BuildMoneyOffers(root.Transform);
        return manager;
    }

    /// <summary>
    /// The numbers 1 to 12 are offsets from the Clothes base, and other builders rely on them: the
    /// starter pack takes 1 and 6, and the abilities take 12. Each look starts from Hero and
    /// changes only the parts the garment covers.
    /// </summary>
    private static void BuildClothes(Transform at)
    {
        var c = new CategoryBuilder(at, ClothesHead, ItemsTypes.Clothes, "Outfits", null);
        var orange = new Color(0.95f, 0.5f, 0.15f);
        var white = new Color(0.92f, 0.92f, 0.9f);
        var olive = new Color(0.32f, 0.38f, 0.3f);
        var silver = new Color(0.7f, 0.75f, 0.82f);
        var blue = new Color(0.2f, 0.45f, 0.9f);
        Wear(
            c,
            1,
            "Courier Jacket",
            "A light jacket with reflective seams.",
            Offer.Money(800),
            StatsList.Stamina,
            0.05f,
            Hero with
            {
                Top = TopKind.Jacket,
                TopColor = orange,
                TopTrim = white,
            },
            SkinSlot.Body,
            SkinSlot.Arms,
            SkinSlot.Forearms
        );
        // Claims Body alone, so unlike the jacket it leaves the Arms and Forearms slots unclaimed.
        Wear(
            c,
            2,
            "Skyline Armour Vest",
            "Plates under canvas: bullets hurt less.",
            Offer.Money(4800, 5),
            StatsList.BulletsDefence,
            0.08f,
            Hero with
            {
                Top = TopKind.Uniform,
                TopColor = olive,
                Extras = Extras.Vest,
                Accent = new Color(0.2f, 0.22f, 0.2f),
            },
            SkinSlot.Body
        );
        // Claims five slots, so it overlaps with the jacket and the vest above and with both pairs
        // of legwear below.
        Wear(
            c,
            3,
            "Storm Runner Suit",
            "A full suit cut for flight.",
            Offer.InGems(1800, 8),
            StatsList.SuperFlySpeedMult,
            0.1f,
            Hero with
            {
                Top = TopKind.Bodysuit,
                TopColor = silver,
                TopTrim = blue,
                Legs = LegKind.Tights,
                LegsColor = blue,
            },
            SkinSlot.Body,
            SkinSlot.Arms,
            SkinSlot.Forearms,
            SkinSlot.Thighs,
            SkinSlot.Shins
        );
        // StatsList.none means no bonus: Wear then adds no attribute, and the 0 is not used.
        Wear(
            c,
            4,
            "Cargo Trousers",
            "Pockets for everything.",
            Offer.Money(900),
            StatsList.none,
            0f,
            Hero with
            {
                Legs = LegKind.Trousers,
                LegsColor = new Color(0.55f, 0.5f, 0.36f),
            },
            SkinSlot.Thighs,
            SkinSlot.Shins
        );
        Wear(
            c,
            5,
            "Kevlite Leggings",
            "Padded at the knee.",
            Offer.Money(2600, 4),
            StatsList.ExplosionsDefence,
            0.05f,
            Hero with
            {
                Legs = LegKind.Tights,
                LegsColor = new Color(0.45f, 0.1f, 0.12f),
            },
            SkinSlot.Thighs,
            SkinSlot.Shins
        );
        // The starter pack finds these sneakers by the number 6, so keep it if entries are moved
        // or renumbered.
        Wear(
            c,
            6,
            "Trail Sneakers",
            "Grip on any rooftop.",
            Offer.Money(700),
            StatsList.StaminaRegeneration,
            0.05f,
            Hero with
            {
                Shoes = ShoeKind.Sneakers,
                ShoesColor = new Color(0.95f, 0.95f, 0.95f),
            },
            SkinSlot.Foots
        );
        Wear(
            c,
            7,
            "Magnet Boots",
            "Heavy soles that hold the wall.",
            Offer.InGems(900, 6),
            StatsList.Stamina,
            0.1f,
            Hero with
            {
                Shoes = ShoeKind.Boots,
                ShoesColor = new Color(0.55f, 0.58f, 0.62f),
            },
            SkinSlot.Foots
        );
        Wear(
            c,
            8,
            "Grip Gloves",
            "Better hold on a swinging rope.",
            Offer.Money(600),
            StatsList.MeleeWeaponDamage,
            0.05f,
            Hero with
            {
                Extras = Extras.Gloves,
                Accent = new Color(0.1f, 0.1f, 0.1f),
            },
            SkinSlot.Hands
        );
        // Uses the same Hands slot as the Grip Gloves and raises the same stat, by 0.15 instead of
        // 0.05.
        Wear(
            c,
            9,
            "Volt Gauntlets",
            "Charged knuckles for the super punch.",
            Offer.InGems(1200, 10, 2),
            StatsList.MeleeWeaponDamage,
            0.15f,
            Hero with
            {
                Extras = Extras.Gloves,
                Accent = new Color(0.3f, 0.8f, 1f),
            },
            SkinSlot.Hands
        );
        Wear(
            c,
            10,
            "Ranger Helmet",
            "A visor against the wind.",
            Offer.Money(1500, 3),
            StatsList.Health,
            0.05f,
            Hero with
            {
                HeadWear = HeadWear.Helmet,
                HeadWearColor = new Color(0.9f, 0.9f, 0.92f),
            },
            SkinSlot.Head
        );
        // Takes Face as well as Head because its look adds an eye mask to the beanie; the helmet
        // claims Head only.
        Wear(
            c,
            11,
            "Night Hood",
            "A cap and mask that keep the face in shade.",
            Offer.Money(1100),
            StatsList.none,
            0f,
            Hero with
            {
                HeadWear = HeadWear.Beanie,
                HeadWearColor = new Color(0.12f, 0.12f, 0.16f),
                Extras = Extras.EyeMask,
            },
            SkinSlot.Head,
            SkinSlot.Face
        );
        // The stat is a cost, so the benefit is written as a negative bonus. BuildAbilities finds
        // this cape by the number 12 to link it with flight.
        Wear(
            c,
            12,
            "Hero Cape",
            "Flows behind him in flight.",
            Offer.InGems(2500, 12, 3),
            StatsList.SuperFlySprintStaminaCost,
            -0.1f,
            Hero with
            {
                Extras = Extras.Cape,
                Accent = new Color(0.8f, 0.12f, 0.14f),
            },
            SkinSlot.ExternalBody
        );
    }

    /// <summary>
    /// The id is an offset, and the Clothes base is added here. The slot list is used three times,
    /// for the slots the item occupies, for its icon and for the parts of its mesh, so one wrong
    /// slot shows in all three.
    /// </summary>
    private static void Wear(
        CategoryBuilder c,
        int id,
        string name,
        string text,
        Offer offer,
        StatsList stat,
        float bonus,
        PersonLook look,
        params SkinSlot[] slots
    ) =>
        c.Add<GameItemClothes>(
            Clothes + id,
            ItemsTypes.Clothes,
            name,
            text,
            offer,
            item =>
            {
                item.OccupiedSlots.AddRange(slots);
                item.ShopVariables.ItemIcon = ClothesIcons.For(look, slots);
                // The mesh builder takes BodySlot values, hence the conversion of the slots.
                item.SkinMesh = ClothesMeshes.For(look, name, BodySlots(slots));
                item.SkinMaterials = new[] { PersonBuilder.Material };
                // An attribute is added only for a real stat: the Courier Jacket gets Stamina
                // 0.05, while the Cargo Trousers get none.
                if (stat != StatsList.none)
                    item.StatAttributes.Add(new StatAttribute(stat, bonus));
                item.PreviewVariables.CameraPosition = Game.Economy.Preview.PreviewCameraPositions.Wardrobe;
                item.PreviewVariables.DummyPosition = Game.Economy.Preview.PreviewDummyPositions.Wardrobe;
                item.PreviewVariables.PreviewAnimation = Game.Economy
                    .Preview
                    .PrevewAnimationController
                    .PreviewAnimType
                    .Body;
            }
        );

    // Cut on the hero's own frame, so that they fit him and the mannequin alike.
    private static readonly PersonLook Hero = Content.Hero.HeroBody.Look with { Extras = Extras.None };

    /// <summary>
    /// Converts by number, not by name, so SkinSlot and BodySlot must give the same number to the
    /// same part. C# doesn't check such a cast, so renumbering one enum alone would cut the wrong
    /// parts without an error.
    /// </summary>
    private static BodySlot[] BodySlots(SkinSlot[] slots)
    {
        var body = new BodySlot[slots.Length];
        for (int i = 0; i < slots.Length; i++)
            body[i] = (BodySlot)(int)slots[i];
        return body;
    }

    /// <summary>
    /// Each accessory takes one slot. Left and right pieces are separate items with their own id,
    /// slot and price, so a pair is bought as two purchases.
    /// </summary>
    private static void BuildAccessories(Transform at)
    {
        var c = new CategoryBuilder(at, AccessoriesHead, ItemsTypes.Accessory, "Gear", null);
        var amber = new Color(0.98f, 0.62f, 0.12f);
        var steel = new Color(0.25f, 0.27f, 0.32f);
        var glow = new Color(0.4f, 0.9f, 1f);
        var chrome = new Color(0.7f, 0.72f, 0.75f);
        Gear(
            c,
            1,
            "Street Cap",
            "A cap with a stiff peak.",
            Offer.Money(300),
            SkinSlot.Hat,
            StatsList.none,
            0f,
            new Color(0.85f, 0.2f, 0.2f)
        );
        // Number 2 is part of the starter pack, which finds it by this id.
        Gear(
            c,
            2,
            "Aviator Shades",
            "Mirrored lenses for the glare up high.",
            Offer.Money(450),
            SkinSlot.Glass,
            StatsList.none,
            0f,
            new Color(0.1f, 0.1f, 0.12f)
        );
        // Names its look because it shares the Glass slot with the Aviator Shades, and the slot
        // alone would give both the same shape.
        Gear(
            c,
            3,
            "Visor Goggles",
            "Wind goggles for long flights.",
            Offer.Money(1600, 4),
            SkinSlot.Glass,
            StatsList.SuperFlySpeedMult,
            0.05f,
            new Color(0.3f, 0.7f, 0.9f),
            GearLook.Goggles
        );
        Gear(
            c,
            4,
            "Guardian Mask",
            "Hides the face, steadies the nerve.",
            Offer.Money(1200, 2),
            SkinSlot.Mask,
            StatsList.EnergyDefence,
            0.05f,
            new Color(0.9f, 0.9f, 0.92f)
        );
        // The 0.03 belongs to this band alone; its twin carries its own.
        Gear(
            c,
            5,
            "Left Power Band",
            "A bracelet that hums.",
            Offer.Money(700),
            SkinSlot.LeftBracelet,
            StatsList.MeleeWeaponAttackSpeed,
            0.03f,
            amber
        );
        Gear(
            c,
            6,
            "Right Power Band",
            "Its twin.",
            Offer.Money(700),
            SkinSlot.RightBracelet,
            StatsList.MeleeWeaponAttackSpeed,
            0.03f,
            amber
        );
        Gear(
            c,
            7,
            "Left Knee Guard",
            "Hard shell for hard landings.",
            Offer.Money(500),
            SkinSlot.LeftHuckle,
            StatsList.Health,
            0.02f,
            steel
        );
        Gear(
            c,
            8,
            "Right Knee Guard",
            "Its twin.",
            Offer.Money(500),
            SkinSlot.RightHuckle,
            StatsList.Health,
            0.02f,
            steel
        );
        Gear(
            c,
            9,
            "Left Palm Disc",
            "A glowing disc on the palm.",
            Offer.InGems(400, 6),
            SkinSlot.LeftPalm,
            StatsList.SpecialWeaponDamage,
            0.05f,
            glow
        );
        Gear(
            c,
            10,
            "Right Palm Disc",
            "Its twin.",
            Offer.InGems(400, 6),
            SkinSlot.RightPalm,
            StatsList.SpecialWeaponDamage,
            0.05f,
            glow
        );
        Gear(
            c,
            11,
            "Left Toe Spike",
            "For grip on ledges.",
            Offer.Money(350),
            SkinSlot.LeftToe,
            StatsList.none,
            0f,
            chrome
        );
        Gear(c, 12, "Right Toe Spike", "Its twin.", Offer.Money(350), SkinSlot.RightToe, StatsList.none, 0f, chrome);
        // Names its look for the same reason as the goggles: the Street Cap already uses the shape
        // that the Hat slot gives.
        Gear(
            c,
            13,
            "Crown of the City",
            "Only for the city's best.",
            Offer.InGems(3000, 20, 5),
            SkinSlot.Hat,
            StatsList.Health,
            0.1f,
            new Color(1f, 0.8f, 0.25f),
            GearLook.Crown
        );
    }

    /// <summary>
    /// Adds the Accessories base to the id. Leaving look out lets the slot decide the shape, which
    /// is enough while only one shape is wanted for that slot.
    /// </summary>
    private static void Gear(
        CategoryBuilder c,
        int id,
        string name,
        string text,
        Offer offer,
        SkinSlot slot,
        StatsList stat,
        float bonus,
        Color color,
        GearLook? look = null
    ) =>
        c.Add<GameItemAccessory>(
            Accessories + id,
            ItemsTypes.Accessory,
            name,
            text,
            offer,
            item =>
            {
                item.OccupiedSlots.Add(slot);
                if (stat != StatsList.none)
                    item.StatAttributes.Add(new StatAttribute(stat, bonus));
                GearLook shape = look ?? AccessoryModels.LookOf(slot);
                item.ModelPrefab = AccessoryModels.For(shape, Accessories + id, color);
                // Takes the same shape and colour as the model, so the tile matches what is worn.
                item.ShopVariables.ItemIcon = GearIcons.For(shape, color);
                // Things worn on the head use the head camera, and the remaining slots, such as
                // bracelets, knees, palms and toes, use the ordinary wardrobe view.
                item.PreviewVariables.CameraPosition = slot is SkinSlot.Hat or SkinSlot.Glass or SkinSlot.Mask
                    ? Game.Economy.Preview.PreviewCameraPositions.WardrobeHead
                    : Game.Economy.Preview.PreviewCameraPositions.Wardrobe;
                item.PreviewVariables.DummyPosition = Game.Economy.Preview.PreviewDummyPositions.Wardrobe;
                item.PreviewVariables.PreviewAnimation = Game.Economy
                    .Preview
                    .PrevewAnimationController
                    .PreviewAnimType
                    .Braslet;
            }
        );

    /// <summary>
    /// Durations and cooldowns are in seconds, as the texts show: the Adrenaline Shot's 60 and 600
    /// are its one minute of speed and ten to recover. The times in the texts are typed by hand, so
    /// change them together with the numbers.
    /// </summary>
    private static void BuildPowerUps(Transform at)
    {
        var c = new CategoryBuilder(at, PowerUpsHead, ItemsTypes.PowerUp, "Power-ups", null);
        Boost<GameItemPowerUp>(
            c,
            PowerUps + 1,
            "Adrenaline Shot",
            "A minute of pure speed, then ten to recover.",
            Offer.InGems(60),
            60,
            600,
            new Color(0.95f, 0.25f, 0.3f)
        );
        Boost<GameItemPowerUp>(
            c,
            PowerUps + 2,
            "Iron Skin",
            "Two minutes of toughness.",
            Offer.InGems(150, 5),
            120,
            900,
            new Color(0.6f, 0.65f, 0.75f)
        );
        Boost<GameItemPowerUp>(
            c,
            PowerUps + 3,
            "Overcharge",
            "Thirty seconds of raw power.",
            Offer.InGems(90, 3),
            30,
            300,
            new Color(0.3f, 0.85f, 1f)
        );
        // The two body changers use ids 4 and 5 on the same PowerUps base, so a new power-up here
        // must avoid those as well.
        Changer(c);
        RobotChanger(c);
    }

    /// <summary>A core that puts the player in his robot body, which folds into his own car, for two minutes.</summary>
    private static void RobotChanger(CategoryBuilder c)
    {
        var changer = Boost<GameItemPlayerChanger>(
            c,
            PowerUps + 5,
            "Robot Core",
            "Two minutes in the robot body that folds into a car.",
            Offer.InGems(250, 4),
            120,
            600,
            new Color(0.62f, 0.65f, 0.7f)
        );
        // Set after Boost returns, because only GameItemPlayerChanger has this member and Boost's
        // callback sets what the power-ups have in common. The robot needs just its own template,
        // with no look or restyling on top.
        changer.NewPlayerPrefab = Content.Hero.HeroRobot.Template;
    }

    /// <summary>A serum that makes the player the Crimson Warden, another hero of his frame, for two minutes.</summary>
    private static void Changer(CategoryBuilder c)
    {
        var changer = Boost<GameItemPlayerChanger>(
            c,
            PowerUps + 4,
            "Warden Serum",
            "Two minutes as the Crimson Warden, a hero in armour.",
            Offer.InGems(200, 2),
            120,
            600,
            new Color(0.85f, 0.12f, 0.16f)
        );
        // The Warden starts from the hero's template and is told apart by the look and the cape
        // colour set below; without those two he would come out as the plain hero.
        changer.NewPlayerPrefab = Content.Hero.HeroTemplate.Template;
        // Kept out of the catalogue's tree, whose items the shop lists.
        changer.NewPlayerLook = OutfitAnchors.LookAsDefaults(CrimsonWarden, null);
        // The cape is a separate mesh on the template and not part of the look, so it needs its
        // own recolouring step on the new body.
        changer.RestyleNewPlayer = WardenCape;
    }

    /// <summary>The player template's cloth cape, in the Warden's graphite.</summary>
    private static void WardenCape(SceneObject body)
    {
        // Does nothing if the body has no Cape child or that child has no renderer. The renderer
        // is given another material instead of having its current one recoloured, so other bodies
        // that use that material keep their colour.
        if (body.Transform.FindDeep("Cape")?.SceneObject.GetComponent<Engine.Rendering.MeshRenderer>() is { } cape)
            cape.Material = WardenCapeCloth;
    }

    /// <summary>
    /// One shared instance for all Warden capes, so a change to it at run time shows on each of
    /// them.
    /// </summary>
    private static readonly Engine.Rendering.Material WardenCapeCloth = new("Warden Cape")
    {
        Color = new Color(0.13f, 0.13f, 0.16f),
        Smoothness = 0.25f,
    };

    /// <summary>
    /// Whatever isn't listed is inherited from the hero's look. Extras is a set of flags that is
    /// replaced as a whole, so the hero's own extras are gone unless they are named here.
    /// </summary>
    private static readonly PersonLook CrimsonWarden = Content.Hero.HeroBody.Look with
    {
        Name = "Crimson Warden",
        Skin = Palette.Skin[4],
        Hair = HairStyle.Buzz,
        Top = TopKind.Bodysuit,
        TopColor = new Color(0.62f, 0.08f, 0.1f),
        TopTrim = new Color(0.12f, 0.12f, 0.14f),
        Legs = LegKind.Tights,
        LegsColor = new Color(0.16f, 0.16f, 0.19f),
        Shoes = ShoeKind.Boots,
        ShoesColor = new Color(0.85f, 0.68f, 0.25f),
        HeadWear = HeadWear.Helmet,
        HeadWearColor = new Color(0.55f, 0.07f, 0.09f),
        Accent = new Color(0.85f, 0.68f, 0.25f),
        Extras = Extras.Emblem | Extras.Gloves | Extras.Belt,
    };

    /// <summary>
    /// Takes the full id, unlike Wear and Gear, which add their base themselves; callers therefore
    /// write PowerUps + n. Returns the item so that the changers can go on to set their own
    /// members.
    /// </summary>
    private static T Boost<T>(
        CategoryBuilder c,
        int id,
        string name,
        string text,
        Offer offer,
        int duration,
        long cooldown,
        Color liquid
    )
        where T : GameItemPowerUp, new() =>
        c.Add<T>(
            id,
            ItemsTypes.PowerUp,
            name,
            text,
            offer with
            {
                // Replaces the limit in the offer passed in, so a caller can't give a power-up a
                // different one here. The with expression makes a changed copy and leaves the
                // caller's offer as it was.
                Max = 1,
            },
            item =>
            {
                item.Duration = duration;
                item.Cooldawn = cooldown;
                item.ShopVariables.ItemIcon = VialIcons.For(liquid);
                // The icon and the vial on the counter take the same liquid colour, so the tile
                // and the preview agree.
                item.PreviewVariables.PreviewModel = CounterModels.Vial(name, liquid);
                item.PreviewVariables.CameraPosition = Game.Economy.Preview.PreviewCameraPositions.Сounter;
                item.PreviewVariables.DummyPosition = Game.Economy.Preview.PreviewDummyPositions.None;
                item.PreviewVariables.ItemPosition = Game.Economy.Preview.PreviewItemPositions.Сounter;
            }
        );

    /// <summary>
    /// Needs the clothes and accessories to be built already, since the contents are looked up
    /// among the items under the same parent.
    /// </summary>
    private static void BuildPacks(Transform at)
    {
        var c = new CategoryBuilder(at, PacksHead, ItemsTypes.Pack, "Packs", null);
        c.Add<GameItemPack>(
            Packs + 1,
            ItemsTypes.Pack,
            "Rooftop Starter Pack",
            "A jacket, sneakers and shades at a bundle price.",
            Offer.Money(1800) with
            {
                Instant = true,
            },
            pack =>
            {
                // Jacket, sneakers and shades, which cost 800 + 700 + 450 = 1950 apart against
                // 1800 for the pack; check that sum when one of the prices changes. An id that
                // isn't found is left out, and the pack is built with fewer items.
                foreach (int id in new[] { Clothes + 1, Clothes + 6, Accessories + 2 })
                    if (Find(at, id) is GameItem item)
                        pack.PackedItems.Add(item);
                pack.PreviewVariables.PreviewModel = CounterModels.Box(
                    "Starter",
                    new Color(0.2f, 0.45f, 0.9f),
                    UiPalette.Amber
                );
                pack.PreviewVariables.ItemPosition = Game.Economy.Preview.PreviewItemPositions.Сounter;
                pack.PreviewVariables.CameraPosition = Game.Economy.Preview.PreviewCameraPositions.Сounter;
                pack.PreviewVariables.DummyPosition = Game.Economy.Preview.PreviewDummyPositions.None;
            }
        );
    }

    /// <summary>
    /// Searches the item components under the given transform and not the manager's catalogue,
    /// which the shop assembles, so it works while the tree is still being built. Returns null when
    /// no item has the id.
    /// </summary>
    private static GameItem? Find(Transform at, int id)
    {
        // The first match wins, so a second item with the same id would never be found here. Each
        // call walks the whole tree again, which suits a few lookups during setup but not calls on
        // each frame.
        foreach (GameItem item in at.SceneObject.GetComponentsInChildren<GameItem>())
            if (item.ID == id)
                return item;
        return null;
    }

    /// <summary>
    /// The offsets leave gaps between groups: 1 to 5 for VIP levels, 20 and 21 for experience, 30
    /// and 31 for holsters. Keep new ones clear of these.
    /// </summary>
    private static void BuildBonuses(Transform at)
    {
        var c = new CategoryBuilder(at, BonusesHead, ItemsTypes.Bonus, "Bonuses", null);
        // Everything follows from the level: VIP 3 has the id Bonuses + 3, costs 4500 gems and
        // promises +30% money and +60% experience. The percentages are only text here; the item
        // itself is given just the level.
        for (int vip = 1; vip <= 5; vip++)
            c.Bonus(
                Bonuses + vip,
                ItemsTypes.Bonus,
                "VIP " + vip,
                "+" + vip * 10 + "% money and +" + vip * 20 + "% experience from every gain.",
                Offer.InGems(vip * 1500),
                BonusTypes.VIP,
                vip
            );
        // The amount granted is the last argument, and the figure in the text is typed separately,
        // so the two must be changed together.
        c.Bonus(
            Bonuses + 20,
            ItemsTypes.Bonus,
            "Experience Surge",
            "2,000 experience at once.",
            Offer.InGems(400),
            BonusTypes.EXP,
            2000
        );
        c.Bonus(
            Bonuses + 21,
            ItemsTypes.Bonus,
            "Veteran's Lesson",
            "10,000 experience at once.",
            Offer.InGems(1600, 5),
            BonusTypes.EXP,
            10000
        );
        // The holsters use public constants as ids because LockSpareSlots finds these same items
        // through them.
        SlotOffer(c, SpareHolster, "Spare Holster", "A weapon slot that takes any kind of weapon.", Offer.InGems(300));
        SlotOffer(c, SecondHolster, "Second Holster", "One more slot for any kind of weapon.", Offer.InGems(900));
    }

    /// <summary>The items that unlock the player's slots for any kind of weapon, in slot order.</summary>
    public const int SpareHolster = Bonuses + 30,
        SecondHolster = Bonuses + 31;

    /// <summary>
    /// Sets Instant on whatever offer it is given and marks the item as a weapon slot bonus with a
    /// lock icon. The item doesn't say which slot it opens; LockSpareSlots makes that link.
    /// </summary>
    private static void SlotOffer(CategoryBuilder c, int id, string name, string text, Offer offer) =>
        c.Add<GameItemBonus>(
            id,
            ItemsTypes.Bonus,
            name,
            text,
            offer with
            {
                Instant = true,
            },
            b =>
            {
                b.BonusType = BonusTypes.WeaponSlot;
                b.ShopVariables.ItemIcon = ItemIcons.Of(IconKind.Lock);
            }
        );

    /// <summary>
    /// Puts the slot offers on the player's slots for any kind of weapon: each stays locked until its item is
    /// bought.
    /// </summary>
    public static void LockSpareSlots(ItemsManager catalogue, Game.Weapons.WeaponController weapons)
    {
        // Counts the offers handed out, not the slots passed, so slots of other types in between
        // don't use one up.
        int next = 0;
        // The order decides the pairing: the first universal slot gets the Spare Holster and the
        // next one the Second Holster.
        int[] offers = { SpareHolster, SecondHolster };
        foreach (Game.Weapons.WeaponSlot slot in weapons.WeaponSet.Slots)
        {
            // Slots of other types are passed over, and so is a universal slot beyond the second,
            // whose BuyToUnlock is left as it was.
            if (slot.WeaponSlotType != Game.Weapons.WeaponSlotTypes.Universal || next >= offers.Length)
                continue;
            // If the second and fourth slots are universal, the second gets SpareHolster and the
            // fourth SecondHolster. An item missing from the catalogue gives null here, so the
            // catalogue must be built first.
            slot.BuyToUnlock = Find(catalogue.Transform, offers[next++]);
        }
    }

    /// <summary>
    /// Sells money for gems at a rate that improves with size: 5,000 for 250 is 20 a gem, 25,000
    /// for 1000 is 25, and 100,000 for 3500 is about 28.6. Keep that rise in mind when changing one
    /// of the prices.
    /// </summary>
    private static void BuildMoneyOffers(Transform at)
    {
        var c = new CategoryBuilder(at, MoneyHead, ItemsTypes.Money, "Money", null);
        // As with the experience bonuses, the amount in the text and the amount granted are
        // separate values that have to agree.
        c.Bonus(Money + 1, ItemsTypes.Money, "Pocket Money", "5,000 money.", Offer.InGems(250), BonusTypes.Money, 5000);
        c.Bonus(Money + 2, ItemsTypes.Money, "Briefcase", "25,000 money.", Offer.InGems(1000), BonusTypes.Money, 25000);
        c.Bonus(
            Money + 3,
            ItemsTypes.Money,
            "Vault Key",
            "100,000 money.",
            Offer.InGems(3500),
            BonusTypes.Money,
            100000
        );
    }
}
