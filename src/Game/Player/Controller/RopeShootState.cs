namespace Game.Player.Controller;

public enum RopeShootState
{
    /// <summary>A rope flight was launched and waits for the pull.</summary>
    FlyStarting = 0,

    /// <summary>A thing is hooked and waits to be yanked.</summary>
    DragStarting = 1,

    /// <summary>The body is pulled along the rope.</summary>
    Flying = 2,
    Default = 3,
}
