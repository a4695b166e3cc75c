/*
 * Chooses a sound for a new contact from the other collider's layer, its body and the speed of the
 * impact. Effects drops terrain and slow touches first, and shares hitTimer with OnStep, which
 * counts it down, to space out the sounds of light props.
 */
using Engine.Maths;
using Engine.Physics;
using Game.Core.Sound;

namespace Game.Vehicles.Transforming;

/// <summary>What the body sounds like when it runs into people and props.</summary>
public sealed partial class Transformer
{
    public void OnContactBegin(Contact contact) => Effects(contact);

    public void Effects(Contact collision)
    {
        if (collision.PointCount == 0)
            return;
        int layer = collision.OtherCollider.SceneObject.Layer;
        if (layer == DrivableVehicle.terrainLayerNumber)
            return;
        ContactPoint first = collision.FirstPoint;
        // Only motion along the normal counts, so a fast scrape along a wall stays quiet.
        float speed = System.MathF.Abs(Vector3.Dot(collision.RelativeVelocity, first.Normal));
        if (speed <= relativeSpeedForHitSmallDynamic)
            return;
        PointSoundManager? sounds = PointSoundManager.Instance;
        if (layer == DrivableVehicle.chatacterLayerNumber)
        {
            sounds?.PlaySoundAtPoint(first.Point, TypeOfSound.CarHitHuman);
            return;
        }
        if (layer != DrivableVehicle.smallDynamicLayerNumber)
            return;
        Body? other = collision.OtherBody;
        if (other == null)
            sounds?.PlaySoundAtPoint(
                first.Point,
                speed < relativeSpeedForStrongHit ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit
            );
        else if (other.Mass < 5f && hitTimer < 0f)
        {
            sounds?.PlaySoundAtPoint(first.Point, TypeOfSound.CarHitHuman);
            // OnStep takes off 2 per second, so another light prop can sound after about half a
            // second.
            hitTimer = 1f;
        }
    }
}
