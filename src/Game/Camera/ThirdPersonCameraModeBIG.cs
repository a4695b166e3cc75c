using Game.Camera.Configs;

namespace Game.Camera;

/// <summary>The on-foot camera framed for large bodies and mechs, with a store of its own.</summary>
public sealed class ThirdPersonCameraModeBIG : OnFootCameraMode<ThirdPersonConfigBIG>
{
    public override Modes.Type Type => Modes.Type.ThirdPersonBig;
}
