using Engine.Physics;
using Engine.Scenes;
using Game.DevTools;

namespace Game.Missions.Story;

/// <summary>Water the hero must not stay in: touching it puts him back on land.</summary>
public sealed class WaterTrigger : Component, IContactBeginHandler
{
    public CheatManager? cheats;

    protected override void OnStart() => cheats = SceneObject.FindComponent<CheatManager>(true);

    public void OnContactBegin(Contact contact)
    {
        SceneObject other = contact.OtherBody?.SceneObject ?? contact.OtherCollider.SceneObject;
        if (other.CompareTag("Player"))
            cheats?.Teleport();
    }
}
