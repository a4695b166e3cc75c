/*
 * Keeps the tank's moving parts and effects in step with its wheel colliders. Each frame the road
 * wheels and track bones are set on the ground by ray casts, each collider's rpm adds to its
 * side's roll array, and the middle entry of that array scrolls the track texture and, in OnStep,
 * turns the gears. Init creates the effects through SmokeInit once the wheel arrays are set,
 * SmokeRate switches them at each step, and SmokeDeinit gives them back to the pool.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;

namespace Game.Vehicles.Controllers;

/// <summary>The tank's road wheels and track bones on the ground, and its exhaust and track-slip effects.</summary>
public sealed partial class TankController
{
    protected override void OnFrame()
    {
        if (!IsInitialized || MainRigidbody == null)
            return;
        WheelsAlign();
        ScrollTrack(TrackObjectRight, WheelCollidersRight, rotationValueRight);
        ScrollTrack(TrackObjectLeft, WheelCollidersLeft, rotationValueLeft);
    }

    // The links run round as far as the side's middle wheel has rolled; the texture repeats, so only the fraction
    // matters, and keeping it small keeps it exact on a long drive.
    private void ScrollTrack(Renderer? track, WheelCollider[] wheels, float[] roll)
    {
        if (track?.Material == null || roll.Length == 0)
            return;
        // With a multiplier of 1, 2500 degrees of roll give 2.5 repeats, which become an offset of
        // 0.5.
        float u = roll[wheels.Length / 2] / OffsetReducer * TrackScrollSpeedMultipler;
        track.Material.TextureOffset = new Vector2(Mathx.Repeat(u, 1f), 0f);
    }

    /// <summary>Puts the road wheels and track bones of both sides on the ground under them.</summary>
    public void WheelsAlign()
    {
        Align(WheelCollidersRight, WheelTransformsRight, TrackBoneTransformsRight, rotationValueRight);
        Align(WheelCollidersLeft, WheelTransformLeft, TrackBoneTransformsLeft, rotationValueLeft);
    }

    private void Align(WheelCollider[] wheels, Transform[] models, Transform[] bones, float[] roll)
    {
        float scale = MainRigidbody != null ? MainRigidbody.Transform.LossyScale.Y : 1f;
        int n = System.Math.Min(wheels.Length, models.Length);
        // Read before the loop, so that all wheels of the side show one angle; the roll added
        // below shows on the next frame.
        float middle = roll.Length > 0 ? roll[wheels.Length / 2] : 0f;
        for (int i = 0; i < n && i < roll.Length; i++)
        {
            WheelCollider w = wheels[i];
            Transform t = w.Transform;
            Vector3 centre = t.Position;
            Vector3 up = t.Up;
            // The ray reaches as far as the wheel's rim does at full droop: suspension 0.3 and
            // radius 0.4 give 0.7.
            bool hit = Physics.CastRay(
                centre,
                -up,
                out RayHit ground,
                (w.SuspensionDistance + w.Radius) * scale,
                PhysicsWorld.DefaultMask,
                false
            );
            if (hit)
            {
                models[i].Position = ground.Point + up * w.Radius * scale;
                if (i < bones.Length)
                    bones[i].Position = ground.Point + up * TrackOffset * scale;
            }
            else
            {
                // With no ground in reach, wheel and bone hang where they would be with ground
                // just at the ray's end, so there is no jump when contact is lost.
                models[i].Position = centre - up * w.SuspensionDistance * scale;
                if (i < bones.Length)
                    bones[i].Position = centre - up * (w.SuspensionDistance + w.Radius - TrackOffset) * scale;
            }
            models[i].Rotation = t.Rotation * Quaternion.Euler(middle, 0f, 0f);
            // One rpm is 6 degrees a second, so 100 rpm adds 12 degrees in a 0.02 s frame.
            roll[i] += w.Rpm * RpmMultipler * Time.DeltaTime;
        }
    }

    private void SmokeInit()
    {
        if (ExhaustGasPoint != null)
        {
            initedHeavyExhaustGas = Effect(HeavyExhaustGas, ExhaustGasPoint.Transform);
            initedNormalExhaustGas = Effect(NormalExhaustGas, ExhaustGasPoint.Transform);
        }
        // Left wheels go in first, so index 0, which Braking and ReadInputs measure, is the first
        // left wheel. The list is filled even without a slip prefab, as motor and brakes use it.
        allWheelColliders.Clear();
        allWheelColliders.AddRange(WheelCollidersLeft);
        allWheelColliders.AddRange(WheelCollidersRight);
        if (WheelSlipPrefab == null)
            return;
        for (int i = 0; i < allWheelColliders.Count; i++)
        {
            ParticleEmitter? slip = Effect(WheelSlipPrefab, allWheelColliders[i].Transform);
            if (slip != null)
                wheelParticles.Add(slip);
        }
    }

    private static ParticleEmitter? Effect(Template? template, Transform parent)
    {
        if (template == null)
            return null;
        SceneObject o = PoolManager.Instance.GetFromPool(template);
        o.Transform.SetParent(parent, false);
        o.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        return o.GetComponent<ParticleEmitter>();
    }

    private void SmokeDeinit()
    {
        if (!PoolManager.HasInstance)
            return;
        PoolManager.Instance.ReturnToPool(initedHeavyExhaustGas);
        PoolManager.Instance.ReturnToPool(initedNormalExhaustGas);
        for (int i = 0; i < wheelParticles.Count; i++)
            PoolManager.Instance.ReturnToPool(wheelParticles[i]);
        // Forgetting the emitters keeps a second call, such as DeInit after DisableEngine, from
        // returning the same ones twice.
        initedHeavyExhaustGas = null;
        initedNormalExhaustGas = null;
        wheelParticles.Clear();
    }

    private void SmokeRate()
    {
        if (WheelSlipPrefab != null)
        {
            for (int i = 0; i < wheelParticles.Count && i < allWheelColliders.Count; i++)
                Emit(wheelParticles[i], speed > SmokeInitMinSpeed && allWheelColliders[i].IsGrounded);
        }
        Emit(initedNormalExhaustGas, speed < NormalExhaustMaxSpeed);
        Emit(initedHeavyExhaustGas, System.MathF.Abs(motorInput) > 0.1f || System.MathF.Abs(steerInput) > 0.1f);
    }

    private static void Emit(ParticleEmitter? effect, bool on)
    {
        // Acts only on a change, so a running effect isn't started again at every step.
        if (effect == null || effect.IsPlaying == on)
            return;
        if (on)
            effect.Play();
        else
            effect.Stop();
    }
}
