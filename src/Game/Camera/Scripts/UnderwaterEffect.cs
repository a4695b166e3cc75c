using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Scripts;

/// <summary>
/// Tints the view and draws the fog in close while the camera is below the water surface the hero's sensor
/// reports; above it, the fog and the sky come back as they were.
/// </summary>
public sealed class UnderwaterEffect : Component
{
    private static UnderwaterEffect? instance;

    public Color FogColor = new(0.08f, 0.3f, 0.38f);

    /// <summary>Units: where the fog is thickest under water; it starts at a quarter of that.</summary>
    public float FogStartDistance = 24f;
    public float FogDensity;
    public Color noramalColor = new(0.76f, 0.83f, 0.9f);
    public SceneCamera? gameCamera;

    /// <summary>The water surface height last reported.</summary>
    public float depth = -1000f;
    public bool effectEnabled;
    private float normalFogStart;
    private float normalFogEnd;

    public static UnderwaterEffect? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<UnderwaterEffect>();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Invoke(change_far, 3f);
    }

    private void change_far()
    {
        SceneCamera? c = gameCamera ?? CameraManager.Instance?.ViewCamera;
        if (c != null)
            c.FarClip = 300f;
    }

    protected override void OnStart() => gameCamera = CameraManager.Instance?.ViewCamera;

    /// <summary>The surface height above the camera, reported every step while the hero is at or in water.</summary>
    public void SetDepth(float d) => depth = d;

    protected override void OnFrame()
    {
        SceneCamera? c = gameCamera ?? CameraManager.Instance?.ViewCamera;
        float y = c != null ? c.Transform.Position.Y : 0f;
        if (depth >= y + 0.1f)
            Enable();
        else
        {
            Disable();
            depth = -1000f;
        }
    }

    private void Enable()
    {
        if (effectEnabled)
            return;
        gameCamera ??= CameraManager.Instance?.ViewCamera;
        normalFogStart = RenderSettings.FogStart;
        normalFogEnd = RenderSettings.FogEnd;
        RenderSettings.FogEnd = FogStartDistance;
        RenderSettings.FogStart = FogStartDistance * 0.25f;
        RenderSettings.FogColor = FogColor;
        if (gameCamera != null)
        {
            gameCamera.Clear = CameraClear.Color;
            gameCamera.Background = FogColor;
        }
        effectEnabled = true;
    }

    // The fog's reach comes back with its colour, or it would stay short after one dive.
    private void Disable()
    {
        if (!effectEnabled)
            return;
        RenderSettings.FogColor = noramalColor;
        RenderSettings.FogStart = normalFogStart;
        RenderSettings.FogEnd = normalFogEnd;
        if (gameCamera != null)
            gameCamera.Clear = CameraClear.Sky;
        effectEnabled = false;
    }
}
