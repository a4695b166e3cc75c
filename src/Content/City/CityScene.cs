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

    private static void Sky()
    {
        RenderSettings.Reset();
        RenderSettings.AmbientSky = new Color(0.46f, 0.56f, 0.74f);
        RenderSettings.AmbientEquator = new Color(0.52f, 0.5f, 0.48f);
        RenderSettings.AmbientGround = new Color(0.36f, 0.32f, 0.27f);
        RenderSettings.FogColor = new Color(0.76f, 0.83f, 0.9f);
        RenderSettings.FogStart = 80f;
        RenderSettings.FogEnd = 380f;
        RenderSettings.SkyTop = new Color(0.2f, 0.42f, 0.78f);
        RenderSettings.SkyHorizon = new Color(0.7f, 0.8f, 0.92f);
        RenderSettings.SkyBottom = new Color(0.55f, 0.6f, 0.66f);
        RenderSettings.Haze = 0.65f;
        RenderSettings.BackdropFogLimit = 0.75f;
        // People and cars are a few pixels tall past these; the pieces on the default layer follow their body's.
        RenderSettings.LayerDrawDistances[CityLayers.Character] = PeopleDrawDistance;
        RenderSettings.LayerDrawDistances[CityLayers.Ragdoll] = PeopleDrawDistance;
        RenderSettings.LayerDrawDistances[CityLayers.BigDynamic] = VehicleDrawDistance;
        RenderSettings.MinScreenSize = 2f;
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(42f, 215f, 0f);
        RenderSettings.Sun = sun.Add(
            new Light
            {
                Color = new Color(1f, 0.9f, 0.74f),
                Intensity = 0.95f,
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
        SceneCamera c = o.Add(
            new SceneCamera
            {
                FieldOfView = 60f,
                NearClip = 0.3f,
                FarClip = 400f,
                BackdropFarClip = 4000f,
            }
        );
        // Near things drop out first; past the buildings' reach the skyline silhouettes stand in for them.
        c.LayerDrawDistances[CityLayers.SimpleStaticObject] = 260f;
        c.LayerDrawDistances[CityLayers.ComplexStaticObject] = 110f;
        c.LayerDrawDistances[CityLayers.SmallDynamic] = 50f;
        var grade = new PostEffect(ShaderLibrary.ColorGrade);
        grade.Parameters.SetFloat("_Saturation", 1.1f);
        grade.Parameters.SetFloat("_Contrast", 1.05f);
        grade.Parameters.SetFloat("_Vignette", 0.25f);
        c.Effects.Add(grade);
        return c;
    }
}
