using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>The look of the world shared by every camera: ambient light, sun, fog and sky.</summary>
public static class RenderSettings
{
    /// <summary>Ambient light from above, the horizon and below (a cool sky fill over a warm ground bounce).</summary>
    public static Color AmbientSky;
    public static Color AmbientEquator;
    public static Color AmbientGround;
    public static float AmbientIntensity;

    /// <summary>The sun; when null the first enabled directional light is used.</summary>
    public static Light? Sun;

    public static bool Fog;
    public static float FogStart;
    public static float FogEnd;
    public static Color FogColor;

    public static Color SkyTop;
    public static Color SkyHorizon;
    public static Color SkyBottom;

    /// <summary>0..1: how strongly the sky fades into the fog colour toward the horizon.</summary>
    public static float Haze;

    /// <summary>Angular radius of the sun disc in degrees; 0 hides it.</summary>
    public static float SunDiscSize;

    /// <summary>The most fog the backdrop pass receives, so distant silhouettes stay readable.</summary>
    public static float BackdropFogLimit;

    /// <summary>
    /// Per layer, the farthest distance a renderer on it is drawn by a camera that sets none for that layer; 0 means
    /// the camera's far plane. A renderer on the default layer counts as being on the layer of the nearest object
    /// above it that has one, so the pieces of a person or a car go with the body they belong to.
    /// </summary>
    public static readonly float[] LayerDrawDistances = new float[Layers.Count];

    /// <summary>
    /// Pixels: a moving thing whose bounds would look smaller than this across is not drawn (a lamp a street away
    /// costs its triangles and shades no pixel); 0 draws everything.
    /// </summary>
    public static float MinScreenSize;

    /// <summary>
    /// Per layer, metres a side of the squares its static meshes are merged in; 0 keeps the batcher's own. Larger
    /// squares draw a layer in fewer calls, each of which costs about as much as a few hundred triangles, but send
    /// more triangles that lie out of view; they suit layers of few triangles that never switch, like the ground.
    /// Read when a renderer joins the batch, so set it before the scene's objects are made.
    /// </summary>
    public static readonly float[] LayerBatchSizes = new float[Layers.Count];

    static RenderSettings() => Reset();

    /// <summary>Back to a clear midday look.</summary>
    public static void Reset()
    {
        AmbientSky = new Color(0.52f, 0.62f, 0.8f);
        AmbientEquator = new Color(0.5f, 0.5f, 0.5f);
        AmbientGround = new Color(0.36f, 0.31f, 0.26f);
        AmbientIntensity = 1f;
        Sun = null;
        Fog = true;
        FogStart = 60f;
        FogEnd = 400f;
        FogColor = new Color(0.74f, 0.82f, 0.9f);
        SkyTop = new Color(0.24f, 0.45f, 0.8f);
        SkyHorizon = new Color(0.7f, 0.8f, 0.92f);
        SkyBottom = new Color(0.55f, 0.58f, 0.62f);
        Haze = 0.6f;
        SunDiscSize = 1.6f;
        BackdropFogLimit = 0.7f;
        Array.Clear(LayerDrawDistances);
        Array.Clear(LayerBatchSizes);
        MinScreenSize = 0f;
    }
}
