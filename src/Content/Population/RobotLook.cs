using Content.Art.People;
using Engine.Maths;

namespace Content.Population;

/// <summary>The robots' figure: a tall, heavy frame in plated blue and steel, a helmet for a head.</summary>
public static class RobotLook
{
    public static readonly PersonLook Look = new()
    {
        Name = "Robot",
        Height = Content.Vehicles.TransformerBuilder.RobotHeight,
        Physique = Physique.Heavy,
        Skin = new Color(0.62f, 0.66f, 0.72f),
        Hair = HairStyle.Bald,
        Top = TopKind.Uniform,
        TopColor = new Color(0.32f, 0.3f, 0.62f),
        TopTrim = new Color(0.85f, 0.86f, 0.9f),
        Legs = LegKind.Trousers,
        LegsColor = new Color(0.24f, 0.25f, 0.3f),
        Shoes = ShoeKind.Boots,
        ShoesColor = new Color(0.2f, 0.2f, 0.24f),
        HeadWear = HeadWear.Helmet,
        HeadWearColor = new Color(0.32f, 0.3f, 0.62f),
        // The lit visor and chest core.
        Accent = new Color(0.3f, 0.9f, 1f),
    };
}
