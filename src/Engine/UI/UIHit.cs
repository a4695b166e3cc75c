using Engine.Scenes;

namespace Engine.UI;

/// <summary>A graphic under a screen point, as found by the interface's ray cast.</summary>
public readonly struct UIHit
{
    public UIHit(UIGraphic graphic, ScreenCanvas canvas, int order)
    {
        Graphic = graphic;
        Canvas = canvas;
        Order = order;
    }

    public UIGraphic Graphic { get; }
    public ScreenCanvas Canvas { get; }

    /// <summary>Drawing order; a higher order is in front.</summary>
    public int Order { get; }

    public SceneObject? SceneObject => Graphic?.SceneObject;

    public bool IsValid => Graphic != null;
}
