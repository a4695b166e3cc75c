/*
 * Turns a physical contact into sound, sparks and damage. A contact enters through OnContactBegin,
 * which hands it to OnCollisionEnter; that plays the effects first, then measures the speed along
 * the contact normal and stops if it is below SpeedForImpact. Harder impacts go to
 * DealImpactDamage when the bodies are closing, and then to OnCollisionSpecific. Layer numbers
 * decide both who is hurt and what is heard, so ResolveLayers, called from OnCreate, has to run
 * before the first contact.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Vehicles.Status;

namespace Game.Vehicles;

/// <summary>Impacts: damage by closing speed, and the sound and sparks of what was hit.</summary>
public partial class DrivableVehicle
{
    /// <summary>
    /// Static, so all vehicles share these numbers and a layer found by one vehicle is not looked
    /// up again by the next.
    /// </summary>
    public static int terrainLayerNumber { get; set; }
    public static int chatacterLayerNumber { get; set; }
    public static int staticObjectLayerNumber { get; set; }
    public static int smallDynamicLayerNumber { get; set; }
    public static int complexStaticObjectLayerNumber { get; set; }
    public static int bigDynamicLayerNumber { get; set; }
    public static int defaultLayerNumber { get; set; }

    // 0 means not resolved yet; "Default" is 0 itself, so it is looked up each time.
    private static void ResolveLayers()
    {
        if (terrainLayerNumber == 0)
            terrainLayerNumber = Layers.NameToLayer("Terrain");
        if (chatacterLayerNumber == 0)
            chatacterLayerNumber = Layers.NameToLayer("Character");
        if (staticObjectLayerNumber == 0)
            staticObjectLayerNumber = Layers.NameToLayer("SimpleStaticObject");
        if (smallDynamicLayerNumber == 0)
            smallDynamicLayerNumber = Layers.NameToLayer("SmallDynamic");
        if (complexStaticObjectLayerNumber == 0)
            complexStaticObjectLayerNumber = Layers.NameToLayer("ComplexStaticObject");
        if (bigDynamicLayerNumber == 0)
            bigDynamicLayerNumber = Layers.NameToLayer("BigDynamic");
        if (defaultLayerNumber == 0)
            defaultLayerNumber = Layers.NameToLayer("Default");
    }

    /// <summary>The vehicle's own touches; a car answers its mission hooks here instead.</summary>
    public virtual void OnContactBegin(Contact contact) => OnCollisionEnter(contact);

    /// <summary>The impact handler: sounds, damage to what was hit or to this vehicle, then the kind's own reaction.</summary>
    public virtual void OnCollisionEnter(Contact collision)
    {
        // Comes before the speed test, so a touch too soft to do damage can still be heard;
        // Effects applies its own limits per layer.
        Effects(collision);
        ContactPoint first = collision.FirstPoint;
        // Only the speed along the normal counts, so a long scrape at high speed may stay below
        // the limit. With the default values, closing at 12 gives 12 * 10 = 120 damage, while 6.9
        // gives none.
        float closing = Vector3.Dot(collision.RelativeVelocity, first.Normal);
        if (System.MathF.Abs(closing) < SpeedForImpact)
            return;
        // A separating touch would pass a negative damage, which heals; it hurts nobody instead.
        if (closing > 0f)
            DealImpactDamage(collision, first, closing * DamagePerSpeed);
        // Reached by separating contacts too if they are fast enough, so an override cannot assume
        // that damage was dealt.
        OnCollisionSpecific(collision);
    }

    /// <summary>
    /// One side at most is hurt: a big dynamic object takes the damage itself, while hard scenery
    /// sends it back to this vehicle. Other layers take none here.
    /// </summary>
    private void DealImpactDamage(Contact collision, ContactPoint first, float damage)
    {
        int layer = collision.OtherCollider.SceneObject.Layer;
        if (layer == bigDynamicLayerNumber)
        {
            SceneObject other = collision.OtherCollider.SceneObject;
            // The collider hit may sit above or below the status in the hierarchy, so both
            // directions are searched.
            VehicleStatus? status =
                other.GetComponentInChildren<VehicleStatus>() ?? other.GetComponentInParent<VehicleStatus>();
            status?.OnHit(
                DamageType.Collision,
                CurrentDriver,
                damage,
                first.Point,
                NormalizedOrZero(first.Point - Transform.Position),
                0f
            );
        }
        else if (
            DamagingFromCollision
            && (
                layer == complexStaticObjectLayerNumber
                || layer == staticObjectLayerNumber
                || layer == terrainLayerNumber
            )
        )
        {
            // The hit is pushed along the contact normal, whereas the other vehicle's runs from
            // this vehicle's origin to the contact point.
            GetVehicleStatus()
                ?.OnHit(DamageType.Collision, CurrentDriver, damage, first.Point, NormalizedOrZero(first.Normal), 0f);
        }
    }

    /// <summary>
    /// A vector of almost no length has no usable direction, so it gives zero instead of a division
    /// by nearly nothing.
    /// </summary>
    protected static Vector3 NormalizedOrZero(Vector3 v) => v.Length < 0.00001f ? Vector3.Zero : v.Normalized;

    /// <summary>What a kind adds after an impact; the tank runs people over.</summary>
    public virtual void OnCollisionSpecific(Contact collision) { }

    /// <summary>Plays the sound of what was hit, and sparks where the surface is hard.</summary>
    public void Effects(Contact collision)
    {
        if (collision.PointCount == 0)
            return;
        SceneObject other = collision.OtherCollider.SceneObject;
        int layer = other.Layer;
        if (layer == terrainLayerNumber)
            return;
        ContactPoint first = collision.FirstPoint;
        // Absolute, unlike the damage test, so separating contacts sound as well.
        float s = System.MathF.Abs(Vector3.Dot(collision.RelativeVelocity, first.Normal));
        TypeOfSound sound = TypeOfSound.None;
        bool particles = false;
        if (layer == chatacterLayerNumber)
        {
            if (s > 7f)
                sound =
                    other.CompareTag("Player") && PlayerInteractionsManager.IsPlayerTransformer()
                        ? TypeOfSound.CarHitCar
                        : TypeOfSound.CarHitHuman;
        }
        else if (layer == staticObjectLayerNumber || layer == complexStaticObjectLayerNumber)
        {
            // No minimum speed here: even a slow touch sounds and sparks, and 30 or more picks the
            // strong sound.
            sound = s < 30f ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit;
            particles = true;
        }
        else if (layer == bigDynamicLayerNumber)
        {
            if (s > 7f)
            {
                sound = s < 30f ? TypeOfSound.CarHitCar : TypeOfSound.StrongCarHit;
                particles = true;
            }
        }
        else if (layer == defaultLayerNumber)
        {
            sound = s < 30f ? TypeOfSound.CarHitCar : TypeOfSound.StrongCarHit;
            particles = true;
        }
        else if (layer == smallDynamicLayerNumber)
        {
            Body? body = collision.OtherBody;
            if (body == null)
            {
                if (s > 2f)
                {
                    sound = s < 30f ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit;
                    particles = true;
                }
            }
            else if (body.Mass < 5f && s > 2f && hitTimer < 0f)
            {
                sound = TypeOfSound.CarHitHuman;
                // OnStep lowers the timer by 2 a second, so light objects are heard again only
                // after about half a second, which keeps a pile of them from sounding all at once.
                hitTimer = 1f;
            }
        }
        if (sound != TypeOfSound.None)
            PointSoundManager.Instance?.PlaySoundAtPoint(first.Point, sound);
        // Sparks come from the driving controller, so a vehicle without one only makes the sound.
        if (particles && controller != null)
            controller.Particles(collision);
    }
}
