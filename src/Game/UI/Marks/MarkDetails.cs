using Engine.Maths;
using Engine.UI;

namespace Game.UI.Marks;

/// <summary>One type of screen mark: its icon, colour, size, offset above the target and hide distance.</summary>
public struct MarkDetails
{
    public string markType;
    public Sprite? icon;
    public Color color;
    public Vector3 scale;

    /// <summary>World offset added to the target before projection.</summary>
    public Vector2 offset;

    /// <summary>Metres within which the mark hides.</summary>
    public float hideDistance;
}
