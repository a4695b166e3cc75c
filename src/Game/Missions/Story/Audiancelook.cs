using Engine.Maths;
using Engine.Scenes;
using Game.Player;

namespace Game.Missions.Story;

/// <summary>A bank customer who keeps his eyes on the hero.</summary>
public sealed class Audiancelook : Component
{
    protected override void OnFrame()
    {
        Player.Player? hero = PlayerManager.CurrentPlayer;
        if (hero == null)
            return;
        Vector3 at = hero.Transform.Position;
        Transform.LookAt(new Vector3(at.X, Transform.Position.Y, at.Z));
    }
}
