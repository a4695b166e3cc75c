using System;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Keeps the controls beneath a modal (a dialog, the reward panel) from taking the mouse or their keys while it is
/// up, so one Esc answers the dialog and does not also close the panel behind it.
/// </summary>
public sealed class ModalGate : Component
{
    /// <summary>The modals that block this layer while any of them is shown.</summary>
    public SceneObject[] Modals = Array.Empty<SceneObject>();

    private UIGroup? group;

    protected override void OnCreate() => group = SceneObject.GetComponent<UIGroup>() ?? SceneObject.Add(new UIGroup());

    protected override void OnLateFrame()
    {
        bool blocked = false;
        for (int i = 0; i < Modals.Length; i++)
        {
            if (Modals[i].ActiveInHierarchy)
            {
                blocked = true;
                break;
            }
        }
        group!.Interactable = !blocked;
    }
}
