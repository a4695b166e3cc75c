using Engine.Maths;

namespace Content.Art.People;

/// <summary>
/// Everything that tells one person from another: height, build, skin, hair, clothes and extras. Presets live in
/// <see cref="Looks"/>; <c>with</c> makes variants.
/// </summary>
public sealed record PersonLook
{
    public string Name { get; init; } = "Person";

    /// <summary>Metres from the soles to the top of the head.</summary>
    public float Height { get; init; } = 1.8f;

    public bool Feminine { get; init; }
    public Physique Physique { get; init; } = Physique.Average;

    public Color Skin { get; init; } = Palette.Skin[2];
    public Color HairColor { get; init; } = Palette.Hair[1];
    public HairStyle Hair { get; init; } = HairStyle.Short;
    public FacialHair FacialHair { get; init; }

    public TopKind Top { get; init; } = TopKind.TShirt;
    public Color TopColor { get; init; } = new(0.3f, 0.5f, 0.7f);

    /// <summary>Trim of the top: a jacket's shirt, a suit's lapels and tie, a bodysuit's side panels.</summary>
    public Color TopTrim { get; init; } = new(0.92f, 0.92f, 0.9f);

    public LegKind Legs { get; init; } = LegKind.Trousers;
    public Color LegsColor { get; init; } = new(0.22f, 0.26f, 0.36f);

    public ShoeKind Shoes { get; init; } = ShoeKind.Sneakers;
    public Color ShoesColor { get; init; } = new(0.9f, 0.9f, 0.88f);

    public HeadWear HeadWear { get; init; }
    public Color HeadWearColor { get; init; } = new(0.2f, 0.2f, 0.24f);

    public Extras Extras { get; init; }

    /// <summary>Colour of the extras: cape, vest, belt, gloves, emblem, backpack.</summary>
    public Color Accent { get; init; } = new(0.95f, 0.6f, 0.15f);

    public Color EyeColor { get; init; } = new(0.25f, 0.17f, 0.1f);

    public bool Has(Extras e) => (Extras & e) == e;
}
