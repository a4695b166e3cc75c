/*
 * Looks up the current player each time it is enabled, then copies his position late in every
 * frame, skipping frames in which he no longer exists.
 */
using Engine.Scenes;
using Game.Player;

namespace Content.Weapons;

/// <summary>Keeps a buff's visual at the player's feet.</summary>
public sealed class FollowPlayer : Component
{
    private Game.Player.Player? player;

    protected override void OnEnable() => player = PlayerManager.CurrentPlayer;

    protected override void OnLateFrame()
    {
        if (player.Exists())
            Transform.Position = player.Transform.Position;
    }
}
