namespace Engine.Physics;

/// <summary>
/// Implemented by components that want to hear of touches of their object's colliders, or of the colliders of the
/// body on their object. Delivered in the physics step after the simulation; an object switched off meanwhile hears nothing.
/// </summary>
public interface ITriggerStayHandler
{
    /// <summary>Called every step while the overlap lasts, the first one included.</summary>
    void OnTriggerStay(Collider other);
}
