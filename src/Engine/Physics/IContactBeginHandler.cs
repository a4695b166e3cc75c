namespace Engine.Physics;

/// <summary>
/// Implemented by components that want to hear of touches of their object's colliders, or of the colliders of the
/// body on their object. Delivered in the physics step after the simulation; an object switched off meanwhile hears nothing.
/// </summary>
public interface IContactBeginHandler
{
    /// <summary>Called in the step a touch begins, before its first stay.</summary>
    void OnContactBegin(Contact contact);
}
