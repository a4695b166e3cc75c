using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.DevTools.Demo;

/// <summary>
/// The ground mark of a clicked point: a ring thrown down from above that pulses in and settles, white for a
/// destination and red for an enemy.
/// </summary>
public sealed class RTSProjector : Component
{
    public float AnimTimeout = 0.6f;

    /// <summary>Metres above the marked point.</summary>
    public float Distance = 4f;
    public float FovMax = 30f;
    public float FovMin = 12f;
    public MeshRenderer? projector;
    public float timeout;

    public static RTSProjector? Instance;

    /// <summary>Degrees of the thrown cone: its ring's size on the ground follows it.</summary>
    public float FieldOfView { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        FieldOfView = FovMax;
    }

    public void Project(Vector3 position, Color colour)
    {
        if (projector?.Material != null)
            projector.Material.Color = colour;
        Enable();
        FieldOfView = FovMax;
        timeout = AnimTimeout;
        Transform.Position = position + Vector3.Up * Distance;
    }

    public void Enable()
    {
        if (projector != null)
            projector.Enabled = true;
    }

    public void Disable()
    {
        if (projector != null)
            projector.Enabled = false;
    }

    protected override void OnFrame()
    {
        timeout -= Time.DeltaTime;
        if (timeout > 0f)
        {
            float t = timeout / AnimTimeout;
            FieldOfView = FovMin + (FovMax - FovMin) * 2f * (t > 0.5f ? t - 0.5f : t);
        }
        else
            FieldOfView = FovMax;
        if (projector == null)
            return;
        // The ring lies on the ground, sized as the cone would throw it.
        float radius = Distance * System.MathF.Tan(FieldOfView * 0.5f * Mathx.DegToRad);
        projector.Transform.Position = Transform.Position - Vector3.Up * (Distance - 0.05f);
        projector.Transform.LocalScale = new Vector3(radius, 1f, radius);
    }
}
