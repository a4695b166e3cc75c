using Engine.Input;

namespace Game.Input.Widgets;

/// <summary>
/// The horizontal and vertical virtual axes a widget owns: registered while it is enabled, removed when disabled.
/// </summary>
public sealed class WidgetAxes
{
    private VirtualAxis? horizontal;
    private VirtualAxis? vertical;

    public bool UseX { get; private set; }
    public bool UseY { get; private set; }

    public void Register(AxisOption option, string horizontalName, string verticalName)
    {
        UseX = option is AxisOption.Both or AxisOption.OnlyHorizontal;
        UseY = option is AxisOption.Both or AxisOption.OnlyVertical;
        if (UseX)
        {
            horizontal = new VirtualAxis(horizontalName);
            VirtualInput.Register(horizontal);
        }
        if (UseY)
        {
            vertical = new VirtualAxis(verticalName);
            VirtualInput.Register(vertical);
        }
    }

    /// <summary>Removes whatever holds the names, as the registry does.</summary>
    public void Remove()
    {
        if (horizontal != null)
            VirtualInput.Remove(horizontal.Name);
        if (vertical != null)
            VirtualInput.Remove(vertical.Name);
        horizontal = vertical = null;
    }

    public void Set(float x, float y)
    {
        if (horizontal != null)
            horizontal.Value = x;
        if (vertical != null)
            vertical.Value = y;
    }

    public float X => horizontal?.Value ?? 0f;
    public float Y => vertical?.Value ?? 0f;
}
