using Engine.Maths;

namespace Engine.UI;

/// <summary>A component that places its element's children (lists and grids).</summary>
public interface ILayoutGroup
{
    /// <summary>The size the group wants for its children, padding included.</summary>
    Vector2 Preferred(UIRect self);

    /// <summary>Sizes and places the children inside the element's current rect.</summary>
    void Arrange(UIRect self);
}
