using System.Collections.Generic;
using Content.City.Geometry;
using Content.Showcase;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;

namespace Content.City;

/// <summary>
/// The whole city under a warm afternoon sun and a cool sky, with haze toward the horizon, seen from a free camera
/// at a downtown street corner.
/// </summary>
public static class CityScene
{
    public const string SceneName = "CityShowcase";

    /// <summary>Where the camera starts: a pavement corner in the towers' district, looking up the avenue.</summary>
    public static readonly Vector3 StartPosition = new(28.5f, 1.8f, 171.5f);
    public static readonly Vector3 StartAngles = new(-8f, 35f, 0f);

    /// <summary>Metres within which people and ragdolls are drawn.</summary>
    public const float PeopleDrawDistance = 150f;

    /// <summary>Metres within which cars and the other vehicles are drawn.</summary>
    public const float VehicleDrawDistance = 170f;

    /// <summary>Metres a side of the squares the ground and the stand-ins on it are drawn in.</summary>
    public const float GroundBatchSize = 144f;

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        List<SceneObject> propGroups = BuildWorld();
        SceneCamera();
        Sectors(propGroups);
    }

    /// <summary>The sky, the sun and the whole city; returns the city's per-sector prop groups.</summary>
    public static List<SceneObject> BuildWorld()
    {
        Sky();
        Art.Sky.Clouds.Build();
        CityGeometry.Build(CityPlan.Default, out List<SceneObject> propGroups);
        return propGroups;
    }

    private static void Sky() => Light(SkyLook.Day);

    /// <summary>
    /// Lights a scene of the city: its sky, fog and sun, and how far people and cars are drawn. Call it before any
    /// other object of the scene is made.
    /// </summary>
    public static void Light(SkyLook look)
    {
        RenderSettings.Reset();
        RenderSettings.AmbientSky = look.AmbientSky;
        RenderSettings.AmbientEquator = look.AmbientEquator;
        RenderSettings.AmbientGround = look.AmbientGround;
        RenderSettings.FogColor = look.FogColor;
        RenderSettings.FogStart = look.FogStart;
        RenderSettings.FogEnd = look.FogEnd;
        RenderSettings.SkyTop = look.SkyTop;
        RenderSettings.SkyHorizon = look.SkyHorizon;
        RenderSettings.SkyBottom = look.SkyBottom;
        RenderSettings.Haze = look.Haze;
        RenderSettings.BackdropFogLimit = 0.75f;
        // People and cars are a few pixels tall past these; the pieces on the default layer follow their body's.
        RenderSettings.LayerDrawDistances[CityLayers.Character] = PeopleDrawDistance;
        RenderSettings.LayerDrawDistances[CityLayers.Ragdoll] = PeopleDrawDistance;
        RenderSettings.LayerDrawDistances[CityLayers.BigDynamic] = VehicleDrawDistance;
        RenderSettings.MinScreenSize = 2f;
        // The ground has few triangles a square and never switches: merged over wide squares it draws in a tenth
        // of the calls.
        RenderSettings.LayerBatchSizes[CityLayers.Terrain] = GroundBatchSize;
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(look.SunAngles.X, look.SunAngles.Y, 0f);
        RenderSettings.Sun = sun.Add(
            new Light
            {
                Color = look.SunColor,
                Intensity = look.SunIntensity,
                Shadows = ShadowMode.Soft,
            }
        );
    }

    /// <summary>The sector grid round the camera, and the stash that shows only the props of active sectors.</summary>
    public static void Sectors(List<SceneObject> propGroups)
    {
        var o = new SceneObject("Sectors");
        o.Add(new SectorManager());
        o.Add(new StashManager { ObjectsToManage = propGroups.ToArray() });
    }

    private static void SceneCamera()
    {
        SceneCamera c = Camera("Main camera", StartPosition, StartAngles);
        c.SceneObject.Add(new FlyCamera { Speed = 24f });
    }

    /// <summary>The city's main camera: its clip planes, per-layer draw distances and colour grade.</summary>
    public static SceneCamera Camera(string name, Vector3 position, Vector3 angles)
    {
        var o = new SceneObject(name) { Tag = Engine.Rendering.SceneCamera.MainTag };
        o.Transform.Position = position;
        o.Transform.Rotation = Quaternion.Euler(angles.X, angles.Y, angles.Z);
        SceneCamera c = o.Add(new SceneCamera { NearClip = 0.3f });
        Lens(c);
        return c;
    }

    /// <summary>
    /// The city's lens on a camera: its field of view, far clips, how far each layer of the city is drawn, and the
    /// colour grade.
    /// </summary>
    public static void Lens(SceneCamera c)
    {
        c.FieldOfView = 60f;
        c.FarClip = 400f;
        c.BackdropFarClip = 4000f;
        // Near things drop out first; past the buildings' reach the skyline silhouettes stand in for them.
        c.LayerDrawDistances[CityLayers.SimpleStaticObject] = 260f;
        c.LayerDrawDistances[CityLayers.ComplexStaticObject] = 110f;
        c.LayerDrawDistances[CityLayers.SmallDynamic] = 100f;
        var grade = new PostEffect(ShaderLibrary.ColorGrade);
        grade.Parameters.SetFloat("_Saturation", 1.1f);
        grade.Parameters.SetFloat("_Contrast", 1.05f);
        grade.Parameters.SetFloat("_Vignette", 0.25f);
        c.Effects.Add(grade);
    }
}
