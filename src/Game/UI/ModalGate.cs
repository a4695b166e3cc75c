using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Keeps the controls beneath a modal (a dialog, the reward panel, the shop) from taking the mouse or their keys
/// while it is up, so one Esc answers the dialog and does not also close the panel behind it.
/// </summary>
public sealed class ModalGate : Component
{
    private readonly List<SceneObject> modals = new();
    private UIGroup? group;

    /// <summary>Adds a modal that blocks this layer while it is shown.</summary>
    public void Add(SceneObject modal)
    {
        if (!modals.Contains(modal))
            modals.Add(modal);
    }

    protected override void OnCreate() => group = SceneObject.GetComponent<UIGroup>() ?? SceneObject.Add(new UIGroup());

    protected override void OnLateFrame()
    {
        bool blocked = false;
        for (int i = 0; i < modals.Count; i++)
        {
            if (modals[i].Exists() && modals[i].ActiveInHierarchy)
            {
                blocked = true;
                break;
            }
        }
        group!.Interactable = !blocked;
    }
}
