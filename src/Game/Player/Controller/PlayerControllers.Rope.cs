namespace Game.Player.Controller;

// The rope: a shot to a wall flies the body there, a shot at a movable thing yanks it closer.
public sealed partial class PlayerControllers
{
    public bool useRope;
    public bool UseRopeWhileFlying;
    public bool ropeIsActive;
    public RopeShootState ropeState = RopeShootState.Default;

    private void HandleRopeStage() { }
}
