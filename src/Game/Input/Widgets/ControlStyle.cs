namespace Game.Input.Widgets;

/// <summary>How a pad turns finger motion into output.</summary>
public enum ControlStyle
{
    Absolute = 0,
    Relative = 1,
    Swipe = 2,
    Look = 3,
}
