using Engine.Physics;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Put on the opening's cars: hands what the car touches to the opening's script.</summary>
public sealed class RobberyCarHooks : Component, IContactBeginHandler, IContactStayHandler, ITriggerEnterHandler
{
    public void OnContactBegin(Contact contact) => Cutscenestart1.Instance?.CarTouched(Other(contact), true);

    public void OnContactStay(Contact contact) => Cutscenestart1.Instance?.CarRammed(Other(contact));

    public void OnTriggerEnter(Collider other) => Cutscenestart1.Instance?.CarTouched(other.SceneObject, false);

    private static SceneObject Other(Contact contact) => contact.OtherCollider.SceneObject;
}
