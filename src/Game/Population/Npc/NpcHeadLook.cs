using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Scenes;
using Game.Population.Controllers;

namespace Game.Population.Npc;

/// <summary>
/// Beside a person's animation: turns the head to what a fighter looks at. Switched on only while a fighting motor
/// drives the body, so the animation of a quiet walker runs no reaching pass at all.
/// </summary>
public sealed class NpcHeadLook : Component, IInverseKinematicsHandler
{
    public SmartHumanoidAnimationController? Motor;

    public void OnInverseKinematics(GraphPlayer player, int layer) => Motor?.OnInverseKinematics(player);
}
