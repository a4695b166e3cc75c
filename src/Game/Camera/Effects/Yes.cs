namespace Game.Camera.Effects;

/// <summary>A nod: the pitch rocks.</summary>
public sealed class Yes : Nod
{
    protected override void Rock(float offset) => RockAxis(0, offset, false);
}
