using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Fades an element and everything under it, and can switch off interaction or pointer blocking for the subtree.
/// Groups multiply down the hierarchy unless one ignores those above it.
/// </summary>
public sealed class UIGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathx.Clamp01(value);
    }

    /// <summary>When false, widgets below ignore the pointer and their keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the graphics below to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool IgnoresGroupsAbove { get; set; }
}
