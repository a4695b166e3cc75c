namespace Game.Camera.Effects;

/// <summary>A head-shake: the local yaw rocks.</summary>
public sealed class No : Nod
{
    protected override void Rock(float offset) => RockAxis(1, offset, true);
}
