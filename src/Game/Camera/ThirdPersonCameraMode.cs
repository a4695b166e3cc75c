using Game.Camera.Configs;

namespace Game.Camera;

/// <summary>The camera the player sees almost all the time: the hero on foot, climbing, roping and super-flying.</summary>
public sealed class ThirdPersonCameraMode : OnFootCameraMode<ThirdPersonConfig>
{
    public override Modes.Type Type => Modes.Type.ThirdPerson;
}
