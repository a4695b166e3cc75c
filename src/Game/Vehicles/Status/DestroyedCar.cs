/*
 * Detaches the wreck's wheels, pushes them sideways and later reattaches them, so that the whole
 * object can be pooled and used again. Init has to run before DeInitWithDelay, because the delayed
 * routine restores only the poses that Init stored in startedTranforms.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;

namespace Game.Vehicles.Status;

/// <summary>A burnt wreck that throws its wheels off to both sides, and puts them back before it goes to its pool.</summary>
public sealed class DestroyedCar : Component
{
    public Body[] LeftWheels = System.Array.Empty<Body>();
    public Body[] RightWheels = System.Array.Empty<Body>();

    /// <summary>Force per unit direction given to each wheel.</summary>
    public float WheelPushStrength = 10f;

    private readonly List<StartedTranform> startedTranforms = new();

    public void Init()
    {
        // The list outlives a trip to the pool, so a reused wreck keeps its first recorded poses
        // and gains no duplicates.
        if (startedTranforms.Count == 0)
        {
            Record(LeftWheels);
            Record(RightWheels);
        }
        Throw(LeftWheels, -Transform.Right);
        Throw(RightWheels, Transform.Right);
    }

    private void Record(Body[] wheels)
    {
        for (int i = 0; i < wheels.Length; i++)
        {
            Transform t = wheels[i].Transform;
            startedTranforms.Add(
                new StartedTranform
                {
                    Object = t.SceneObject,
                    LocalPosition = t.LocalPosition,
                    LocalRotation = t.LocalRotation,
                }
            );
        }
    }

    private void Throw(Body[] wheels, Engine.Maths.Vector3 direction)
    {
        for (int i = 0; i < wheels.Length; i++)
        {
            // Keeping the world pose lets the wheel fly from where it sat, free of the wreck.
            wheels[i].Transform.SetParent(null, true);
            wheels[i].AddForce(direction * WheelPushStrength);
        }
    }

    public void DeInitWithDelay(float delay) => Run(DeInit(delay));

    private IEnumerator DeInit(float delay)
    {
        yield return new Wait(delay);
        for (int i = 0; i < startedTranforms.Count; i++)
        {
            StartedTranform s = startedTranforms[i];
            // Parent first: the recorded pose is local and overwrites wherever the wheel landed.
            s.Object.Transform.SetParent(Transform, false);
            s.Object.Transform.SetLocalPositionAndRotation(s.LocalPosition, s.LocalRotation);
        }
        // Comes last, since wheels still detached would be left behind in the scene.
        PoolManager.Instance.ReturnToPool(SceneObject);
    }
}
