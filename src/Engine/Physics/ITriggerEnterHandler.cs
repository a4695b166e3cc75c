namespace Engine.Physics;

/// <summary>
/// Implemented by components that want to hear of touches of their object's colliders, or of the colliders of the
/// body on their object. Delivered in the physics step after the simulation; an object switched off meanwhile hears nothing.
/// </summary>
public interface ITriggerEnterHandler
{
    /// <summary>Called in the step another collider starts to overlap a trigger (either side may be the trigger).</summary>
    void OnTriggerEnter(Collider other);
}
