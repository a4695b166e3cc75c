/*
 * Floats a ragdoll by acting on its hips body alone. Init supplies the hips and the water height
 * and must run before OnStep does anything; disabling the component ends the effect until Init is
 * called again.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Population.Ragdolls;

/// <summary>Keeps a body in water afloat at the surface, drifting slowly, without spinning.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons per metre below the surface.</summary>
    public const float FloatingForсe = 1100f;

    /// <summary>Largest drift, units per second, on each horizontal axis.</summary>
    public const float ClampVelocity = 0.5f;

    private float waterHight;
    private Body? hips;
    private bool isInit;

    public void Init(Transform hipsBone, float hight)
    {
        waterHight = hight;
        isInit = true;
        hips = hipsBone.SceneObject.GetComponent<Body>();
        if (hips != null)
            hips.Velocity = Vector3.Zero;
    }

    protected override void OnDisable() => isInit = false;

    protected override void OnStep()
    {
        if (!isInit || hips == null)
            return;
        Vector3 p = hips.Position;
        // The force grows with depth: 0.2 below the surface gives 220 upward, and above the
        // surface the sign turns and pulls the hips down.
        hips.AddForce(new Vector3(0f, FloatingForсe * (waterHight - p.Y), 0f));
        Vector3 v = hips.Velocity;
        hips.Velocity = new Vector3(
            Mathx.Clamp(v.X, -ClampVelocity, ClampVelocity),
            v.Y,
            Mathx.Clamp(v.Z, -ClampVelocity, ClampVelocity)
        );
        Vector3 w = hips.AngularVelocity;
        hips.AngularVelocity = new Vector3(w.X, 0f, w.Z);
        // The step closes this fraction of the remaining height, 2% at a DeltaTime of 0.02; the
        // clamp to 1 stops a long frame from overshooting the surface.
        float t = Mathx.Clamp(Time.DeltaTime, 0f, 1f);
        hips.Position = new Vector3(p.X, p.Y + (waterHight - p.Y) * t, p.Z);
    }
}
