using Engine.Scenes;
using Game.Player;

namespace Content.Weapons;

/// <summary>Keeps a buff's visual at the player's feet.</summary>
public sealed class FollowPlayer : Component
{
    protected override void OnLateFrame()
    {
        Game.Player.Player? p = PlayerManager.CurrentPlayer;
        if (p != null)
            Transform.Position = p.Transform.Position;
    }
}
