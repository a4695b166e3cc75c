using Engine.Rendering;
using Engine.Scenes;

namespace Content.Weapons;

/// <summary>Dims the light on its object from a brightness to nothing each time the object is switched on.</summary>
public sealed class LightFade : Component
{
    /// <summary>Seconds.</summary>
    public float Seconds = 0.5f;
    public float From = 1f;

    private Light? light;
    private float left;

    protected override void OnEnable()
    {
        light ??= GetComponent<Light>();
        left = Seconds;
        if (light != null)
            light.Intensity = From;
    }

    protected override void OnFrame()
    {
        if (light == null || left <= 0f)
            return;
        left -= Time.DeltaTime;
        float k = left > 0f ? left / Seconds : 0f;
        light.Intensity = From * k * k;
    }
}
