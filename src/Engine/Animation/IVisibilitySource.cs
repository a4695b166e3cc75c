namespace Engine.Animation;

/// <summary>
/// Something that knows whether it was seen lately, such as the renderer that draws a body. A player given one
/// asks it before each pose instead of relying on its own Visible flag.
/// </summary>
public interface IVisibilitySource
{
    bool IsVisible { get; }
}
