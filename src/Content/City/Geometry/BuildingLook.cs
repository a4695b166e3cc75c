using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>How one kind of building is dressed: facade, wall colours, window bay and storey, roof and rim.</summary>
public sealed record BuildingLook(
    Material Facade,
    Color[] Walls,
    float Bay,
    float Storey,
    Color Roof,
    float Rim,
    bool Gable = false
)
{
    /// <summary>One line per style.</summary>
    public static BuildingLook For(BuildingStyle style, CityMaterials m) =>
        style switch
        {
            BuildingStyle.GlassTower => new(m.Glass, CityPalette.Tower, 3f, 3.6f, CityPalette.Hex(0x8E949C), 1.1f),
            BuildingStyle.Tower => new(m.Office, CityPalette.Tower, 2.8f, 3.6f, CityPalette.Hex(0x8E949C), 1f),
            BuildingStyle.Office => new(m.Office, CityPalette.Shop, 3f, 3.6f, CityPalette.Hex(0x9A968E), 0.7f),
            BuildingStyle.Shop => new(m.Terrace, CityPalette.Shop, 2.6f, 3.6f, CityPalette.Hex(0x9A968E), 0.6f),
            BuildingStyle.House => new(m.House, CityPalette.House, 3.2f, 3f, CityPalette.HouseRoof[0], 0f, true),
            BuildingStyle.BeachHut => new(m.Plain, CityPalette.Awning, 3f, 3f, CityPalette.LineWhite, 0f, true),
            BuildingStyle.Warehouse => new(m.Shed, CityPalette.Shed, 4f, 0f, CityPalette.Hex(0x8C9096), 0.4f),
            BuildingStyle.Hangar => new(m.Shed, CityPalette.Army, 4f, 0f, CityPalette.Hex(0x6A6F5C), 0.3f),
            BuildingStyle.Garage => new(m.Shed, CityPalette.Shed, 4f, 0f, CityPalette.Hex(0x8C9096), 0.4f),
            BuildingStyle.Barracks => new(m.House, CityPalette.Army, 3.2f, 3.5f, CityPalette.Hex(0x5B6446), 0.4f),
            BuildingStyle.Hospital => new(
                m.Office,
                new[] { CityPalette.Hex(0xF4F4F0) },
                3f,
                3.6f,
                CityPalette.Hex(0xB9BDC2),
                0.8f
            ),
            BuildingStyle.Police => new(
                m.Office,
                new[] { CityPalette.Hex(0x6F88B0) },
                3f,
                3.6f,
                CityPalette.Hex(0x8E949C),
                0.8f
            ),
            BuildingStyle.WatchTower => new(m.Plain, CityPalette.Army, 3f, 3f, CityPalette.Hex(0x4F5640), 0f),
            BuildingStyle.Pavilion => new(
                m.Plain,
                new[] { CityPalette.Hex(0xF2EEE2) },
                3f,
                3f,
                CityPalette.Hex(0x3F7F6A),
                0f
            ),
            BuildingStyle.StationHood => new(
                m.Plain,
                new[] { CityPalette.Hex(0x2F6FA8) },
                3f,
                3f,
                CityPalette.Hex(0x2F6FA8),
                0f
            ),
            _ => new(m.Plain, CityPalette.Container, 3f, 3f, CityPalette.Hex(0x8C9096), 0f),
        };
}
