using System;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>A pressable control that raises <see cref="Clicked"/> when a finger (mouse or its key) lifts on it.</summary>
public sealed class UIButton : UISelectable, ITapReceiver
{
    /// <summary>The click handlers.</summary>
    public event Action? Clicked;

    /// <summary>A button put on an object with nothing to show gets the theme's rounded background.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (SceneObject.GetComponent<UIGraphic>() == null)
            TargetGraphic = SceneObject.Add(
                new UIImage
                {
                    Sprite = UITheme.Rounded,
                    Kind = ImageKind.Sliced,
                    Color = UITheme.Control,
                }
            );
    }

    /// <summary>Runs the click handlers, as a tap would.</summary>
    public void Click()
    {
        var handlers = Clicked;
        if (handlers == null)
            return;
        foreach (Action h in handlers.GetInvocationList())
        {
            try
            {
                h();
            }
            catch (Exception e)
            {
                Log.Exception(e, ToString());
            }
        }
    }

    public void OnTap(PointerEvent e)
    {
        if (IsInteractable)
            Click();
    }
}
