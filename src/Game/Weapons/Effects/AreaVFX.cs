/*
 * Keeps the scale of a set of particle emitters in line with an area's radius. OnStart picks the
 * starting radius, gathers the emitters and marks the effect active; from then on StepFX follows
 * the sample collider or, without one, grows the radius over time. Both ways end in SetAreaRadius,
 * which writes the scale.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>Scales an area's particle systems with its radius: a sample collider's, or its own growth.</summary>
public sealed class AreaVFX : BaseFX
{
    public SceneObject[] SceneObjects = System.Array.Empty<SceneObject>();
    public Vector3 ScaleMultiplier = Vector3.One;
    public SphereCollider? SampleCollider;
    public float MinRadius = 1f;
    public float MaxRadius = 1f;

    /// <summary>World units per second.</summary>
    public float GrowPerSecond;
    public bool StartFromMin = true;
    public List<ParticleEmitter> particleSystems = new(10);
    public float defaultRadius;
    public float currRadius;

    protected override void OnStart()
    {
        // The collider's radius wins; StartFromMin chooses between the two limits when there is no
        // collider.
        defaultRadius =
            SampleCollider != null ? SampleCollider.Radius
            : StartFromMin ? MinRadius
            : MaxRadius;
        currRadius = defaultRadius;
        for (int i = 0; i < SceneObjects.Length; i++)
        {
            ParticleEmitter? p = SceneObjects[i]?.GetComponent<ParticleEmitter>();
            if (p != null)
                particleSystems.Add(p);
        }
        if (DebugLog && Game.Core.GameManager.ShowDebugs)
            Log.Info("AreaVFX " + SceneObject.Name + " started");
        SetAreaRadius(currRadius);
        // Set directly instead of through StartEffect, so timeToStop is not touched; while it is 0
        // the timed stop does not apply.
        effectIsActive = true;
    }

    public override void ActivateFX() => SetAreaRadius(defaultRadius);

    public void SetAreaRadius(float radius)
    {
        Vector3 m = ScaleMultiplier;
        // A zero multiplier means the axis ignores the radius and keeps scale 1. With a multiplier
        // of (1, 0, 1) and radius 4 the scale is (4, 1, 4).
        var scale = new Vector3(
            m.X == 0f ? 1f : m.X * radius,
            m.Y == 0f ? 1f : m.Y * radius,
            m.Z == 0f ? 1f : m.Z * radius
        );
        for (int i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Transform.LocalScale = scale;
    }

    protected override void StepFX()
    {
        base.StepFX();
        // The base step may just have ended the effect on its timer, so the flag is read after it.
        if (!effectIsActive)
            return;
        if (SampleCollider != null)
        {
            currRadius = SampleCollider.Radius;
            SetAreaRadius(currRadius);
        }
        else if (GrowPerSecond != 0f && MinRadius <= currRadius && currRadius <= MaxRadius)
        {
            currRadius += GrowPerSecond * Time.DeltaTime;
            SetAreaRadius(currRadius);
        }
    }
}
