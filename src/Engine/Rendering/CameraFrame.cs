using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Everything one camera draws this frame, handed to the device: the view, what to clear, the sorted draws of the
/// backdrop and main passes, the sun's shadow casters, the lights, fog, sky, debug lines and effects. Reused every
/// frame without allocating.
/// </summary>
public sealed class CameraFrame
{
    public RenderView View;

    /// <summary>The same view with the camera's backdrop far plane.</summary>
    public RenderView BackdropView;

    public CameraClear Clear;
    public Color Background;

    /// <summary>Opaque and cutout draws, grouped by material then mesh (runs of the same pair can be instanced).</summary>
    public readonly RenderQueue Opaque = new();

    /// <summary>Transparent and additive draws, far to near.</summary>
    public readonly RenderQueue Transparent = new();

    /// <summary>The skyline, drawn first with <see cref="BackdropView"/>, then depth is cleared.</summary>
    public readonly RenderQueue Backdrop = new();

    public bool Shadows;
    public bool SoftShadows;
    public float ShadowStrength;
    public int ShadowResolution;

    /// <summary>Metres from the camera that shadows reach; they fade out toward it.</summary>
    public float ShadowDistance;

    /// <summary>World to the sun's shadow map clip space (depth -1..1).</summary>
    public Matrix4x4 ShadowMatrix;
    public readonly RenderQueue ShadowCasters = new();

    public bool HasSun;
    public Vector3 SunDirection;

    /// <summary>Colour times intensity.</summary>
    public Color SunColor;

    public readonly PointLightData[] PointLights = new PointLightData[16];
    public int PointLightCount;

    public Color AmbientSky;
    public Color AmbientEquator;
    public Color AmbientGround;

    public bool Fog;
    public float FogStart;
    public float FogEnd;
    public Color FogColor;
    public float BackdropFogLimit;

    public Color SkyTop;
    public Color SkyHorizon;
    public Color SkyBottom;
    public float Haze;
    public float SunDiscSize;

    /// <summary>Seconds since start, for shaders that move.</summary>
    public float Time;

    /// <summary>0 off; above 0 the device smooths edges of this view.</summary>
    public int AntiAliasing;

    public List<PostEffect>? Effects;

    internal DebugLine[] LineArray = Array.Empty<DebugLine>();
    internal int LineCount;

    public ReadOnlySpan<DebugLine> Lines => LineArray.AsSpan(0, LineCount);

    internal void Reset()
    {
        Opaque.Clear();
        Transparent.Clear();
        Backdrop.Clear();
        ShadowCasters.Clear();
        PointLightCount = 0;
        Shadows = false;
        HasSun = false;
        Effects = null;
        LineCount = 0;
    }
}
