/*
 * Turns the car's motion into gear changes, engine and brake sounds, lamps and sparks. On each
 * driven physics step Drive refreshes speed and isBraking, then calls BrakeEffect, ShiftGears and
 * ProceedEnginePitchSound in that order, so the pitch is worked out for the gear just chosen.
 * ShiftGears also keeps gearEffect, the factor by which Drive scales the pull. Sparks come from
 * contacts instead, and the blinkers from the switches on the control panel.
 */
using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Input.Panels;
using Game.Vehicles.Interiors;

namespace Game.Vehicles.Controllers;

/// <summary>Gears, the engine note, brake lights and sound, blinkers and scratch sparks.</summary>
public partial class CarController
{
    /// <summary>Moves through the six gears by speed, spacing changes by the shift time; an upshift halves the pull.</summary>
    public virtual void ShiftGears(float throttle)
    {
        float dt = Time.DeltaTime;
        shiftGearTimer -= dt;
        // Until the timer runs out neither the gear nor gearEffect moves, so the halved pull of an
        // upshift lasts for the whole shift time.
        if (shiftGearTimer > 0f)
            return;
        float s = speed;
        // With the pedal nearly free or the car nearly still the gear is kept, so coasting does
        // not step down through the gears.
        if (MathF.Abs(throttle) < 0.2f || MathF.Abs(s) < 0.1f)
            return;
        float l = speedToNextGear;
        int g = currGear;
        // Rate at which the pull recovers, lower in high gears and near the top of a band. Gear 3
        // at 35 km/h with 14 km/h bands gives 1 - 0.5 * (3/6 + 7/14) = 0.5 per second.
        float r = 1f - 0.5f * (g / (float)GearsCount + (s - l * (g - 1)) / l);
        // Rolling backwards drops straight to gear 0, whatever gear was in.
        if (s <= 0f && g != 0)
        {
            currGear = 0;
            g = 0;
            shiftGearTimer = shiftGearTimeOut;
            r = 1f;
        }
        // With 14 km/h bands gear 2 goes up above 28 km/h, but gear 3 comes down only below 21.
        // The half band between them keeps the gears from flickering around one speed.
        if (s > l && g <= GearsCount - 1 && s > l * g)
        {
            currGear = g + 1;
            gearEffect = 0.5f;
            shiftGearTimer = shiftGearTimeOut;
        }
        else if (g >= 2 && s + l / 2f < l * (g - 1))
        {
            currGear = g - 1;
            shiftGearTimer = shiftGearTimeOut;
        }
        gearEffect += (1f - gearEffect) * MathF.Min(MathF.Abs(r) * dt, 1f);
    }

    /// <summary>Sets the engine's pitch from the gear band: it follows while the throttle is held and eases otherwise.</summary>
    public virtual void ProceedEnginePitchSound(float throttle)
    {
        SoundSource? engine = EngineAudioSource;
        if (MainRigidbody == null || engine == null || carSpecific == null)
            return;
        float dt = Time.DeltaTime;
        // The pitch follows a speed smoothed over about a second, so jolts in the real speed are
        // not heard.
        averageSpeed += (speed - averageSpeed) * MathF.Min(dt, 1f);
        float p = carSpecific.PitchOffset;
        float l = speedToNextGear;
        float low,
            high,
            target;
        if (currGear >= 2)
        {
            // Gear 3 at an average of 35 km/h with 14 km/h bands and no offset gives 35 / 42 =
            // 0.83, inside the band of 0.45 to 2.
            target = averageSpeed / (l * currGear) + p;
            low = p + 0.45f;
            high = p + 2f;
        }
        else
        {
            low = p + 0.4f;
            high = p + 1.5f;
            target = low * (1f + MathF.Abs(averageSpeed) / l + p);
        }
        bool easing;
        if (MathF.Abs(throttle) < 0.1f)
        {
            reducePitch = true;
            easing = false;
        }
        else
        {
            // reducePitch remembers that the pitch was let down by coasting or braking. It then
            // eases up to the target and only follows it directly once within 0.01, which avoids a
            // jump in the note.
            easing = reducePitch;
            ProceedEngineSound(currGear);
        }
        float pitch = engine.Pitch;
        float ease = MathF.Min(5f * dt, 1f);
        if (isBraking)
        {
            reducePitch = true;
            pitch += (low - pitch) * ease;
        }
        else if (easing)
        {
            pitch = Mathx.Clamp(pitch + (target - pitch) * ease, low, high);
            if (MathF.Abs(pitch - target) < 0.01f)
                reducePitch = false;
        }
        else if (reducePitch)
        {
            pitch += (low - pitch) * ease;
        }
        else if (!OnGround())
        {
            // With a wheel off the ground speed says little about the load, so the note drifts to
            // half the top pitch.
            pitch += (high / 2f - pitch) * MathF.Min(high * dt, 1f);
        }
        else
        {
            pitch = Mathx.Clamp(target, low, high);
        }
        engine.Pitch = pitch;
    }

    /// <summary>Puts the gear's engine loop on, with the shift sound when it changes.</summary>
    public void ProceedEngineSound(int gear)
    {
        SoundSource? engine = EngineAudioSource;
        if (engine == null || vehicleSound == null || vehicleSound.EngineSounds.Count == 0)
            return;
        // Gears beyond the last recorded loop reuse it: with four loops gear 6 plays index 3.
        int i = Math.Clamp(gear, 0, vehicleSound.EngineSounds.Count - 1);
        SoundClip? clip = vehicleSound.EngineSounds[i];
        if (engine.Clip != clip)
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, vehicleSound.GearShiftSound, 1f);
            engine.Clip = clip;
        }
        if (!engine.IsPlaying)
            engine.Play();
    }

    /// <summary>Brake lights and the brake squeal follow braking.</summary>
    public virtual void BrakeEffect()
    {
        if (carSpecific == null || carSpecific.Taillights.Length == 0)
            return;
        SoundSource? brake = BrakeAudioSource;
        // Acts only when sound and braking disagree. The squeal needs more than one gear band of
        // speed to start, but once started it lasts until braking ends or a wheel lifts.
        if (brake != null && isBraking != brake.IsPlaying)
        {
            if (isBraking && MathF.Abs(speed) > speedToNextGear)
                brake.Play();
            else
                brake.Stop();
        }
        if (!OnGround())
            brake?.Stop();
        SceneObject[] lights = carSpecific.Taillights;
        // The first lamp stands for them all, so the lamps are switched only when braking starts
        // or ends.
        if (isBraking == lights[0].ActiveSelf)
            return;
        for (int i = 0; i < lights.Length; i++)
            lights[i].SetActive(isBraking);
    }

    /// <summary>Sparks where the car slides along something fast enough, in the direction it slides.</summary>
    public override void Particles(Contact collision)
    {
        Vector3 n = collision.FirstPoint.Normal;
        Vector3 v = collision.RelativeVelocity;
        // The double cross product strips the part of the velocity along the normal, leaving the
        // direction of the slide over the surface; a head-on hit leaves zero.
        Vector3 u = NormalizedOrZero(Vector3.Cross(Vector3.Cross(n, v), n));
        Vector3 w = NormalizedOrZero(v);
        // The first test is sliding speed, the second the cosine between velocity and surface.
        // With an upward normal, (0, -3, 4) slides at 4 with cosine 0.8 and sparks; (0, -8, 6) has
        // only 0.6 and does not.
        if (MathF.Abs(Vector3.Dot(u, v)) <= minScratchVelocity || Vector3.Dot(u, w) <= normalizedImpactAngle)
            return;
        if (ScratchParticles == null)
            return;
        Vector3 look = u + v;
        Quaternion facing = look.LengthSquared > 1e-10f ? Quaternion.LookRotation(look) : Quaternion.Identity;
        SceneObject sparks = PoolManager.Instance.GetFromPool(ScratchParticles, collision.FirstPoint.Point, facing);
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, 1f);
    }

    /// <summary>
    /// Near-zero vectors become zero rather than being divided by a tiny length, so the tests on
    /// them fail cleanly.
    /// </summary>
    private static Vector3 NormalizedOrZero(Vector3 v) => v.Length > 0.00001f ? v.Normalized : Vector3.Zero;

    /// <summary>A knock on the car at a point, for scene events: the "Hit" sound and a burst of sparks there.</summary>
    public void OnHit(Vector3 point)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(point, "Hit");
        Game.Player.Effects.SparksHitEffect.Instance?.Emit(point);
    }

    /// <summary>
    /// Passing false for the other side puts it out, so one call is enough to change sides; without
    /// a panel both go dark.
    /// </summary>
    public void TurnLeft() => SetBlinkers(CarControlPanel._instance?.turnleft ?? false, false);

    public void TurnRight() => SetBlinkers(false, CarControlPanel._instance?.turnright ?? false);

    public void hazelLight()
    {
        bool on = CarControlPanel._instance?.HazelLight ?? false;
        SetBlinkers(on, on);
    }

    /// <summary>Switches the blinker lamps of each side; a lamp flashes while it is on.</summary>
    public void SetBlinkers(bool left, bool right)
    {
        if (carSpecific == null)
            return;
        SetAll(carSpecific.turnLeftObject, left);
        SetAll(carSpecific.turnRgihtObject, right);
    }

    private static void SetAll(SceneObject[] objects, bool active)
    {
        for (int i = 0; i < objects.Length; i++)
            objects[i].SetActive(active);
    }
}
