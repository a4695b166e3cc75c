using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// The few shared materials the city is drawn with. Colour comes from the vertices, so one material covers every
/// building of a kind and the static batches stay few.
/// </summary>
public sealed class CityMaterials
{
    public readonly Material Plain = Lit("City plain", 0.12f);
    public readonly Material Shiny = Lit("City shiny", 0.6f);
    public readonly Material Ground = Lit("City ground", 0.05f);
    public readonly Material Glass = Faced("Glass", FacadeTextures.Glass(), 0.65f);
    public readonly Material Office = Faced("Office", FacadeTextures.Office(), 0.3f);
    public readonly Material Terrace = Faced("Terrace", FacadeTextures.Terrace(), 0.2f);
    public readonly Material House = Faced("House", FacadeTextures.House(), 0.15f);
    public readonly Material Shed = Faced("Shed", FacadeTextures.Shed(), 0.25f);
    public readonly Material Container = Faced("Container", FacadeTextures.Container(), 0.3f);
    public readonly Material ShopFront = Faced("Shop front", FacadeTextures.ShopFront(), 0.5f);

    public readonly Material Water = new("City water") { Color = new Color(0.16f, 0.42f, 0.6f), Smoothness = 0.85f };

    public readonly Material Lamp = new("City lamp glow")
    {
        Color = new Color(1f, 0.95f, 0.8f),
        Emission = new Color(0.75f, 0.7f, 0.5f),
    };

    /// <summary>The far island's ground: unlit, so it keeps exactly the colour it is given.</summary>
    public readonly Material Skyline = new("City skyline") { Smoothness = 0f, Unlit = true };

    private static Material Lit(string name, float smooth) => new(name) { Smoothness = smooth };

    private static Material Faced(string name, Texture2D t, float smooth) =>
        new("Facade " + name) { Texture = t, Smoothness = smooth };
}
