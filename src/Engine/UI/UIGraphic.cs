using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Something an element draws (a picture, a text). It fills its object's rect, takes the pointer when
/// <see cref="TakesPointer"/> is set, and is tinted by the widget that owns it.
/// </summary>
public abstract class UIGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Set by buttons and toggles for their states; multiplied with <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When true the pointer stops at this graphic and its widgets receive the events.</summary>
    public bool TakesPointer { get; set; } = true;

    public UIRect Rect => _rect ??= UIRect.Of(SceneObject);

    private UIRect? _rect;

    /// <summary>The colour drawn: colour times tint.</summary>
    public Color DrawColor => Color * Tint;

    /// <summary>The size the graphic would like in local units (its picture or text), or null for none.</summary>
    public virtual Vector2? PreferredSize => null;

    protected override void OnCreate() => _rect = UIRect.Of(SceneObject);

    /// <summary>Adds the graphic's quads; the context is already set to this graphic's rect.</summary>
    protected internal abstract void Draw(UIDrawContext ctx);

    /// <summary>Finer hit test after the rectangle test; all of the rectangle by default.</summary>
    public virtual bool Hit(Vector2 screenPoint) => true;
}
