using Engine.Physics;
using Game.Player;

namespace Game.GlobalComponent.Qwest;

/// <summary>Recognises the player's own body among the colliders that enter a quest trigger.</summary>
public static class QuestPlayer
{
    public static bool IsPlayerCollider(Collider other)
    {
        Player.Player? player = PlayerManager.CurrentPlayer;
        return player != null && other.SceneObject.GetComponentInParent<Player.Player>() == player;
    }
}
