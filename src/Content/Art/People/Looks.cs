/*
 * Holds the ready-made looks of the game's people and derives new ones from them by seed. Each
 * look is plain data for the shape builders, and members a preset leaves out keep the defaults of
 * PersonLook. Civilians and Gangs group the presets; the hero, the police officer and the soldier
 * stand alone. RandomCivilian picks a civilian, passes it through Vary for another skin, hair
 * colour and height, then may recolour the clothes. Both methods build copies using with and leave
 * the presets as they are. Static initialisers run from top to bottom, so a look must stand below
 * the colours and looks it uses.
 */
using System.Collections.Generic;
using Engine.Maths;

namespace Content.Art.People;

/// <summary>The cast: the hero, the city's pedestrians, its gangs, police and soldiers, as looks to build.</summary>
public static class Looks
{
    /// <summary>
    /// Colours shared by several presets, so a change here shows on each look that names them:
    /// Black, for example, is the shoe colour of the police, the Mafia and the Syndicate and the
    /// trouser colour of the street gang. They have to stay above the looks, because static fields
    /// are set in the order they are written and a look placed earlier would read a colour that is
    /// not yet set.
    /// </summary>
    private static readonly Color Navy = new(0.12f, 0.16f, 0.3f),
        Black = new(0.1f, 0.1f, 0.12f),
        Olive = new(0.36f, 0.4f, 0.24f),
        Khaki = new(0.55f, 0.5f, 0.36f),
        White = new(0.93f, 0.93f, 0.91f);

    /// <summary>The hero: a deep teal suit with charcoal panels, amber gloves, boots and cape, the wire on his chest.</summary>
    public static readonly PersonLook Hero = new()
    {
        Name = "Hero",
        Height = 2f,
        Physique = Physique.Athletic,
        Skin = Palette.Skin[2],
        HairColor = Palette.Hair[0],
        Hair = HairStyle.Swept,
        Top = TopKind.Bodysuit,
        TopColor = new Color(0.06f, 0.36f, 0.46f),
        TopTrim = new Color(0.13f, 0.14f, 0.18f),
        Legs = LegKind.Tights,
        // One suit from neck to boots, a shade darker below the belt.
        LegsColor = new Color(0.05f, 0.3f, 0.39f),
        Shoes = ShoeKind.Boots,
        ShoesColor = new Color(0.98f, 0.62f, 0.12f),
        Accent = new Color(0.98f, 0.62f, 0.12f),
        Extras = Extras.Cape | Extras.EyeMask | Extras.Emblem | Extras.Gloves | Extras.Belt,
    };

    /// <summary>
    /// Skin, hair colour and height are not given, so they come from the defaults of PersonLook.
    /// The buzz cut is still built under the cap, since HeadShapes leaves hair out only for helmets
    /// and hard hats; a fuller style chosen here would have to fit beneath it. The uniform counts
    /// as a long-sleeved top in LimbShapes, so TopColor also covers the arms.
    /// </summary>
    public static readonly PersonLook Police = new()
    {
        Name = "Police",
        Physique = Physique.Athletic,
        Hair = HairStyle.Buzz,
        Top = TopKind.Uniform,
        TopColor = new Color(0.2f, 0.32f, 0.58f),
        Legs = LegKind.Trousers,
        LegsColor = Navy,
        Shoes = ShoeKind.Boots,
        ShoesColor = Black,
        HeadWear = HeadWear.PoliceCap,
        HeadWearColor = Navy,
        Accent = new Color(0.14f, 0.15f, 0.18f),
        Extras = Extras.Badge | Extras.Belt | Extras.Vest,
    };

    /// <summary>
    /// The helmet makes HeadShapes leave out the hair, so the buzz cut does not show, though the
    /// hair colour still tints the brows. Trousers and helmet are shades of Olive, at 0.85 and 0.9
    /// of it, so changing that one colour recolours tunic, trousers and helmet and keeps their
    /// contrast. The boots have a brown of their own and do not follow.
    /// </summary>
    public static readonly PersonLook Soldier = new()
    {
        Name = "Soldier",
        Physique = Physique.Athletic,
        Hair = HairStyle.Buzz,
        Skin = Palette.Skin[3],
        Top = TopKind.Uniform,
        TopColor = Olive,
        Legs = LegKind.Trousers,
        LegsColor = Palette.Shade(Olive, 0.85f),
        Shoes = ShoeKind.Boots,
        ShoesColor = new Color(0.22f, 0.18f, 0.13f),
        HeadWear = HeadWear.Helmet,
        HeadWearColor = Palette.Shade(Olive, 0.9f),
        Accent = Khaki,
        Extras = Extras.Vest | Extras.Belt | Extras.Backpack,
    };

    /// <summary>A street crew in purple and black: bandanas, tank tops, hoodies.</summary>
    public static readonly PersonLook StreetGang = new()
    {
        Name = "StreetGang",
        Physique = Physique.Athletic,
        Skin = Palette.Skin[4],
        Hair = HairStyle.Buzz,
        Top = TopKind.Tank,
        TopColor = new Color(0.45f, 0.2f, 0.6f),
        Legs = LegKind.Trousers,
        LegsColor = Black,
        Shoes = ShoeKind.Sneakers,
        ShoesColor = White,
        HeadWear = HeadWear.Bandana,
        HeadWearColor = new Color(0.55f, 0.25f, 0.72f),
    };

    /// <summary>Country toughs: checked reds, caps, beards and boots.</summary>
    public static readonly PersonLook Rednecks = new()
    {
        Name = "Rednecks",
        Physique = Physique.Heavy,
        Skin = Palette.Skin[1],
        HairColor = Palette.Hair[2],
        FacialHair = FacialHair.Beard,
        Top = TopKind.LongSleeve,
        TopColor = new Color(0.72f, 0.18f, 0.14f),
        Legs = LegKind.Trousers,
        LegsColor = new Color(0.25f, 0.35f, 0.55f),
        Shoes = ShoeKind.Boots,
        ShoesColor = new Color(0.42f, 0.28f, 0.16f),
        HeadWear = HeadWear.Cap,
        HeadWearColor = new Color(0.9f, 0.86f, 0.76f),
        Extras = Extras.Belt,
    };

    /// <summary>Dark suits and hats.</summary>
    public static readonly PersonLook Mafia = new()
    {
        Name = "Mafia",
        Skin = Palette.Skin[1],
        HairColor = Palette.Hair[0],
        Top = TopKind.Suit,
        TopColor = new Color(0.16f, 0.16f, 0.19f),
        TopTrim = White,
        Legs = LegKind.Trousers,
        LegsColor = new Color(0.16f, 0.16f, 0.19f),
        Shoes = ShoeKind.Formal,
        ShoesColor = Black,
        HeadWear = HeadWear.Fedora,
        HeadWearColor = new Color(0.2f, 0.2f, 0.22f),
        Accent = new Color(0.6f, 0.12f, 0.14f),
        Extras = Extras.Tie,
    };

    /// <summary>The boss: heavy, in a cream suit with a red tie.</summary>
    public static readonly PersonLook MafiaBoss = Mafia with
    {
        Name = "MafiaBoss",
        Physique = Physique.Heavy,
        Height = 1.85f,
        HairColor = Palette.Hair[5],
        FacialHair = FacialHair.Moustache,
        TopColor = new Color(0.9f, 0.85f, 0.72f),
        LegsColor = new Color(0.9f, 0.85f, 0.72f),
        TopTrim = new Color(0.15f, 0.15f, 0.17f),
        HeadWearColor = new Color(0.88f, 0.84f, 0.72f),
        Accent = new Color(0.8f, 0.15f, 0.12f),
        Extras = Extras.Tie | Extras.Sunglasses,
    };

    /// <summary>Sleek black suits over white shirts, slicked hair and dark glasses.</summary>
    public static readonly PersonLook Syndicate = new()
    {
        Name = "Syndicate",
        Physique = Physique.Slim,
        Skin = Palette.Skin[1],
        HairColor = Palette.Hair[0],
        Hair = HairStyle.Swept,
        Top = TopKind.Suit,
        TopColor = new Color(0.08f, 0.08f, 0.1f),
        TopTrim = White,
        LegsColor = new Color(0.08f, 0.08f, 0.1f),
        Shoes = ShoeKind.Formal,
        ShoesColor = Black,
        Accent = new Color(0.1f, 0.1f, 0.12f),
        Extras = Extras.Tie | Extras.Sunglasses,
    };

    /// <summary>Everyday people of the city, of every age and build.</summary>
    public static readonly IReadOnlyList<PersonLook> Civilians =
    [
        new()
        {
            // RandomCivilian picks from this list by position, so adding, removing or moving an
            // entry changes which person a given seed produces. The name is the stem of the names
            // Vary makes, for example OfficeWorker12 for seed 12, and should differ from the other
            // presets. For a suit, TopColor and LegsColor are two separate values that have to be
            // changed together if jacket and trousers are to match.
            Name = "OfficeWorker",
            Skin = Palette.Skin[1],
            HairColor = Palette.Hair[1],
            Top = TopKind.Suit,
            TopColor = new Color(0.34f, 0.37f, 0.42f),
            TopTrim = new Color(0.85f, 0.9f, 0.97f),
            LegsColor = new Color(0.34f, 0.37f, 0.42f),
            Shoes = ShoeKind.Formal,
            ShoesColor = new Color(0.25f, 0.15f, 0.1f),
            Accent = new Color(0.2f, 0.35f, 0.7f),
            Extras = Extras.Tie,
        },
        new()
        {
            Name = "Student",
            Feminine = true,
            Height = 1.68f,
            Physique = Physique.Slim,
            Skin = Palette.Skin[3],
            HairColor = Palette.Hair[0],
            Hair = HairStyle.Ponytail,
            Top = TopKind.Hoodie,
            TopColor = new Color(0.95f, 0.72f, 0.22f),
            LegsColor = new Color(0.25f, 0.32f, 0.52f),
            ShoesColor = White,
            Accent = new Color(0.25f, 0.5f, 0.45f),
            Extras = Extras.Backpack,
        },
        new()
        {
            Name = "Jogger",
            Physique = Physique.Athletic,
            Skin = Palette.Skin[5],
            Hair = HairStyle.Buzz,
            HairColor = Palette.Hair[0],
            Top = TopKind.Tank,
            TopColor = new Color(0.2f, 0.7f, 0.75f),
            Legs = LegKind.Shorts,
            LegsColor = new Color(0.14f, 0.14f, 0.16f),
            ShoesColor = new Color(0.95f, 0.35f, 0.3f),
        },
        new()
        {
            Name = "Shopper",
            Feminine = true,
            Height = 1.7f,
            Skin = Palette.Skin[0],
            HairColor = Palette.Hair[3],
            Hair = HairStyle.Long,
            Top = TopKind.TShirt,
            TopColor = new Color(0.92f, 0.45f, 0.5f),
            Legs = LegKind.Skirt,
            LegsColor = new Color(0.2f, 0.25f, 0.42f),
            Shoes = ShoeKind.Formal,
            ShoesColor = new Color(0.7f, 0.2f, 0.25f),
        },
        new()
        {
            Name = "Grandfather",
            Height = 1.74f,
            Physique = Physique.Heavy,
            Skin = Palette.Skin[1],
            HairColor = Palette.Hair[5],
            Hair = HairStyle.Short,
            FacialHair = FacialHair.Moustache,
            Top = TopKind.LongSleeve,
            TopColor = new Color(0.55f, 0.45f, 0.32f),
            LegsColor = new Color(0.42f, 0.42f, 0.44f),
            Shoes = ShoeKind.Formal,
            ShoesColor = new Color(0.3f, 0.2f, 0.14f),
            Extras = Extras.Glasses | Extras.Belt,
        },
        new()
        {
            Name = "Grandmother",
            Feminine = true,
            Height = 1.62f,
            Physique = Physique.Average,
            Skin = Palette.Skin[2],
            HairColor = Palette.Hair[5],
            Hair = HairStyle.Bun,
            Top = TopKind.LongSleeve,
            TopColor = new Color(0.45f, 0.55f, 0.72f),
            Legs = LegKind.Skirt,
            LegsColor = new Color(0.35f, 0.3f, 0.4f),
            Shoes = ShoeKind.Formal,
            ShoesColor = new Color(0.2f, 0.18f, 0.2f),
            Extras = Extras.Glasses,
        },
        new()
        {
            Name = "Builder",
            Physique = Physique.Heavy,
            Skin = Palette.Skin[3],
            HairColor = Palette.Hair[1],
            FacialHair = FacialHair.Stubble,
            Top = TopKind.TShirt,
            TopColor = new Color(0.3f, 0.33f, 0.38f),
            LegsColor = new Color(0.48f, 0.42f, 0.3f),
            Shoes = ShoeKind.Boots,
            ShoesColor = new Color(0.45f, 0.32f, 0.18f),
            HeadWear = HeadWear.HardHat,
            HeadWearColor = new Color(1f, 0.8f, 0.1f),
            Extras = Extras.HiVis,
        },
        new()
        {
            Name = "Tourist",
            Physique = Physique.Heavy,
            Skin = Palette.Skin[0],
            HairColor = Palette.Hair[4],
            Top = TopKind.TShirt,
            TopColor = new Color(0.3f, 0.75f, 0.55f),
            Legs = LegKind.Shorts,
            LegsColor = Khaki,
            ShoesColor = new Color(0.35f, 0.25f, 0.2f),
            HeadWear = HeadWear.Cap,
            HeadWearColor = new Color(0.95f, 0.95f, 0.95f),
            Extras = Extras.Sunglasses | Extras.Backpack,
            Accent = new Color(0.85f, 0.4f, 0.2f),
        },
        new()
        {
            Name = "Skater",
            Height = 1.75f,
            Physique = Physique.Slim,
            Skin = Palette.Skin[2],
            HairColor = Palette.Hair[2],
            Hair = HairStyle.Curly,
            Top = TopKind.Jacket,
            TopColor = new Color(0.85f, 0.3f, 0.2f),
            TopTrim = new Color(0.95f, 0.95f, 0.9f),
            LegsColor = new Color(0.3f, 0.3f, 0.34f),
            ShoesColor = new Color(0.15f, 0.15f, 0.18f),
            HeadWear = HeadWear.Beanie,
            HeadWearColor = new Color(0.2f, 0.45f, 0.7f),
        },
        new()
        {
            Name = "Professional",
            Feminine = true,
            Height = 1.72f,
            Skin = Palette.Skin[4],
            HairColor = Palette.Hair[0],
            Hair = HairStyle.Bun,
            Top = TopKind.Jacket,
            TopColor = new Color(0.2f, 0.24f, 0.34f),
            TopTrim = new Color(0.95f, 0.92f, 0.88f),
            Legs = LegKind.Trousers,
            LegsColor = new Color(0.2f, 0.24f, 0.34f),
            Shoes = ShoeKind.Formal,
            ShoesColor = new Color(0.12f, 0.1f, 0.1f),
        },
    ];

    /// <summary>The gang looks, one per crew.</summary>
    public static IReadOnlyList<PersonLook> Gangs { get; } = [StreetGang, Rednecks, Mafia, Syndicate, MafiaBoss];

    /// <summary>
    /// A look of the same kind as the given one with another face: skin, hair colour, height and build drawn from
    /// the seed, clothes kept, so a crowd of one preset does not look cloned.
    /// </summary>
    public static PersonLook Vary(PersonLook look, int seed)
    {
        // The random source depends on the seed alone, so the same look and seed give the same
        // person each time. Seed 3 becomes 3 * 7919 + 13 = 23770. RandomCivilian uses other
        // numbers, so for the same seed its own draws come from a differently seeded source than
        // the ones made here.
        var r = new RandomSource(seed * 7919 + 13);
        // Serves as a yes or no flag: 1 if the look wears exactly the colour at index 5, as the
        // grandparents and the Mafia boss do. Those looks keep their hair colour, so a varied
        // grandfather does not turn up with a young man's hair. The comparison works because the
        // presets take the colour straight from the same palette entry.
        float grey = look.HairColor == Palette.Hair[5] ? 1f : 0f;
        // The draws run in the order written: skin, hair, height. A look that keeps its hair skips
        // the second draw, so its height uses the next number instead; reordering these lines
        // changes the result for existing seeds. The hair range stops one short of the palette's
        // length and so leaves out its last entry. Height moves by up to 0.05 either way, so 1.62
        // ends between 1.57 and 1.67. Physique, hairstyle and clothes are copied unchanged.
        // Varying a look that was already varied adds a second height shift and a second number to
        // the name.
        return look with
        {
            Name = look.Name + seed,
            Skin = Palette.Skin[r.Range(0, Palette.Skin.Length)],
            HairColor = grey > 0f ? look.HairColor : Palette.Hair[r.Range(0, Palette.Hair.Length - 1)],
            Height = look.Height + r.Range(-0.05f, 0.05f),
        };
    }

    /// <summary>A passer-by made up from the seed: any build, colours from the palette.</summary>
    public static PersonLook RandomCivilian(int seed)
    {
        // A separate source from the one inside Vary, which receives the plain seed and mixes it
        // in its own way. For seed 0 this one starts from 7 and the one in Vary from 13. The draws
        // made here therefore do not shift the skin, hair and height that Vary picks.
        var r = new RandomSource(seed * 104729 + 7);
        // The upper bound is the count itself, as with the palettes, so the list can grow without
        // a change here. The preset settles build, sex, hairstyle and kinds of clothing; only
        // colours, height and name change afterwards, so no combination of garments appears that
        // is not in the list.
        PersonLook basis = Civilians[r.Range(0, Civilians.Count)];
        // Vary runs first, then the two colours are set on its result. Top and legs are decided
        // independently: the top is recoloured with a chance of 0.6 and the legs with 0.5, so
        // about 0.4 * 0.5 = 20 percent keep both preset colours. Suits are not held together, so
        // jacket and trousers may end up in different colours. Shorts and skirts draw from the
        // trouser palette as well. Where no new colour is drawn, the preset's own is written back,
        // which Vary had left unchanged.
        return Vary(basis, seed) with
        {
            TopColor = r.Chance(0.6f) ? Palette.Clothes[r.Range(0, Palette.Clothes.Length)] : basis.TopColor,
            LegsColor = r.Chance(0.5f) ? Palette.Trousers[r.Range(0, Palette.Trousers.Length)] : basis.LegsColor,
        };
    }
}
