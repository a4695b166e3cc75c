namespace Game.Input.Widgets;

/// <summary>Which axes a widget writes.</summary>
public enum AxisOption
{
    Both = 0,
    OnlyHorizontal = 1,
    OnlyVertical = 2,
}
