using Engine.Scenes;
using Engine.UI;

namespace Game.Core;

/// <summary>Tells interface elements (laid out on a canvas) from objects in the world.</summary>
public static class ScreenElements
{
    public static bool IsScreenElement(SceneObject obj) => obj.GetComponent<UIRect>() != null;
}
