using Engine.Scenes;

namespace Game.Weapons.Panel;

/// <summary>Marks the slot button chosen last; each button's first child is its mark.</summary>
public sealed class Highlights : Component
{
    private static Highlights? instance;

    public int prevActiveIndex;

    public static Highlights? Instance => instance.Exists() ? instance : null;

    protected override void OnStart() => instance = this;

    /// <summary>Moves the mark to the pressed button; pressing the marked one leaves it where it is.</summary>
    public void EnablingHighlight(Transform pressed)
    {
        int index = pressed.GetSiblingIndex();
        if (index == prevActiveIndex)
            return;
        if (prevActiveIndex >= 0 && prevActiveIndex < Transform.ChildCount)
            Mark(Transform.GetChild(prevActiveIndex), false);
        Mark(pressed, true);
        prevActiveIndex = index;
    }

    private static void Mark(Transform button, bool on)
    {
        if (button.ChildCount > 0)
            button.GetChild(0).SceneObject.SetActive(on);
    }
}
