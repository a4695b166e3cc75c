using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>What the motion scenes share: the daylight, a grass field, solid blocks, meshes placed by name and the main camera.</summary>
public static class MotionStage
{
    public static readonly Color Grass = new(0.46f, 0.66f, 0.36f);
    public static readonly Color Stone = new(0.78f, 0.76f, 0.72f);
    public static readonly Color Skin = new(0.93f, 0.74f, 0.6f);

    /// <summary>A warm sun with soft shadows, a cool sky fill, a gradient sky and haze toward the horizon.</summary>
    public static void Daylight()
    {
        RenderSettings.Reset();
        RenderSettings.AmbientSky = new Color(0.42f, 0.52f, 0.7f);
        RenderSettings.AmbientEquator = new Color(0.5f, 0.48f, 0.46f);
        RenderSettings.AmbientGround = new Color(0.34f, 0.3f, 0.25f);
        RenderSettings.FogColor = new Color(0.74f, 0.8f, 0.88f);
        RenderSettings.FogStart = 60f;
        RenderSettings.FogEnd = 400f;
        RenderSettings.SkyTop = new Color(0.22f, 0.42f, 0.78f);
        RenderSettings.SkyHorizon = new Color(0.66f, 0.76f, 0.9f);
        RenderSettings.SkyBottom = new Color(0.5f, 0.52f, 0.55f);
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(42f, 70f, 0f);
        RenderSettings.Sun = sun.Add(
            new Light
            {
                Color = new Color(1f, 0.88f, 0.7f),
                Intensity = 0.9f,
                Shadows = ShadowMode.Soft,
            }
        );
        Skyline();
    }

    /// <summary>Tall blocks far off all round, drawn behind everything so the horizon never looks empty.</summary>
    public static void Skyline()
    {
        var random = new RandomSource(11);
        var b = new MeshBuilder();
        for (int i = 0; i < 60; i++)
        {
            float a = i * Mathx.Pi * 2f / 60f + random.Range(-0.02f, 0.02f);
            float r = random.Range(700f, 900f);
            float h = random.Range(40f, 150f);
            float w = random.Range(30f, 60f);
            b.Color = Color.Lerp(new Color(0.55f, 0.62f, 0.75f), new Color(0.75f, 0.72f, 0.7f), random.Value());
            b.AddBox(new Vector3(System.MathF.Sin(a) * r, h * 0.5f, System.MathF.Cos(a) * r), new Vector3(w, h, w));
        }
        var o = new SceneObject("Skyline");
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Skyline"),
                Material = Mat("Skyline", Color.White, 0f),
                Backdrop = true,
                CastShadows = false,
            }
        );
    }

    public static Material Mat(string name, Color color, float smooth = 0.15f) =>
        new(name) { Color = color, Smoothness = smooth };

    /// <summary>A mesh drawn at a place, with shadows.</summary>
    public static SceneObject Put(string name, Mesh mesh, Material material, Vector3 at, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        o.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return o;
    }

    /// <summary>A static solid box that is drawn and collides.</summary>
    public static SceneObject Block(string name, Vector3 center, Vector3 size, Color color, float smooth = 0.15f)
    {
        SceneObject o = Put(name, MeshBuilder.Box(size), Mat(name, color, smooth), center);
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    /// <summary>A checkered field, solid a metre deep under its top at the given height.</summary>
    public static SceneObject Field(float size, float top = 0f, float tile = 10f)
    {
        var b = new MeshBuilder();
        int tiles = (int)(size / tile);
        for (int x = 0; x < tiles; x++)
        {
            for (int z = 0; z < tiles; z++)
            {
                b.Color = Grass * (((x + z) & 1) == 0 ? 1f : 0.92f);
                var c = new Vector3((x - tiles * 0.5f + 0.5f) * tile, 0f, (z - tiles * 0.5f + 0.5f) * tile);
                b.AddPlane(c, tile, tile);
            }
        }
        SceneObject o = Put("Field", b.ToMesh("Field"), Mat("Grass", Color.White, 0.05f), new Vector3(0f, top, 0f));
        o.GetComponent<MeshRenderer>()!.CastShadows = false;
        o.Add(new BoxCollider { Size = new Vector3(size, 1f, size), Center = new Vector3(0f, -0.5f, 0f) });
        return o;
    }

    /// <summary>The main camera at a place, looking at a point.</summary>
    public static SceneCamera MainCamera(Vector3 at, Vector3 lookAt, float fov = 55f)
    {
        var o = new SceneObject("Main camera") { Tag = SceneCamera.MainTag };
        o.Transform.Position = at;
        o.Transform.Rotation = Quaternion.LookRotation(lookAt - at);
        SceneCamera c = o.Add(
            new SceneCamera
            {
                FieldOfView = fov,
                NearClip = 0.2f,
                FarClip = 250f,
            }
        );
        var grade = new PostEffect(ShaderLibrary.ColorGrade);
        grade.Parameters.SetFloat("_Saturation", 1.1f);
        grade.Parameters.SetFloat("_Vignette", 0.25f);
        c.Effects.Add(grade);
        return c;
    }
}
