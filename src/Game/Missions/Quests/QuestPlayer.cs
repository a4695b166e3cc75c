using Engine.Physics;
using Game.Player.Sensors;

namespace Game.GlobalComponent.Qwest;

/// <summary>Recognises the player among the colliders that enter a quest trigger: by his character sensor.</summary>
public static class QuestPlayer
{
    public static bool IsPlayerCollider(Collider other) => other.SceneObject.GetComponent<CharacterSensor>() != null;
}
