using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>
/// Draws the camera's picture as a pen-and-ink crosshatch. Every instance follows one shared width, so changing
/// <see cref="ChangeWidth"/> changes them all from the next frame.
/// </summary>
public sealed class PostEffectDrawingCrosshatch : Component
{
    public static float ChangeWidth;

    public string? ScShader;

    /// <summary>Running seconds handed to the shader; wraps at 100.</summary>
    public float timeX = 1f;
    public PostEffect? scMaterial;

    /// <summary>The distortion handed to the shader.</summary>
    public float Width = 2f;

    private SceneCamera? cam;

    protected override void OnStart()
    {
        ChangeWidth = Width;
        ScShader = ShaderLibrary.Find(ShaderLibrary.Crosshatch);
        if (!ShaderLibrary.SupportsPostEffects)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        cam = GetComponent<SceneCamera>();
        if (cam == null)
            return;
        // Made on first use; the engine draws the picture through it.
        scMaterial ??= new PostEffect(ShaderLibrary.Crosshatch);
        if (!cam.Effects.Contains(scMaterial))
            cam.Effects.Add(scMaterial);
    }

    protected override void OnFrame()
    {
        Width = ChangeWidth;
        if (scMaterial == null || cam == null)
            return;
        float t = timeX + Time.DeltaTime;
        timeX = t > 100f ? 0f : t;
        scMaterial.Parameters.SetFloat("_TimeX", timeX);
        scMaterial.Parameters.SetFloat("_Distortion", Width);
        Vector2 size = Screen.Size;
        scMaterial.Parameters.SetVector("_ScreenResolution", new Vector4(size.X, size.Y, 0f, 0f));
    }

    protected override void OnDisable()
    {
        if (scMaterial != null && cam != null)
            cam.Effects.Remove(scMaterial);
        scMaterial = null;
    }
}
