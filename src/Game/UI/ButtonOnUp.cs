using System;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>Runs its calls when a pointer is released on the element.</summary>
public sealed class ButtonOnUp : Component, IReleaseReceiver
{
    public Action? OnUpEvents;

    public void OnPointerUp(PointerEvent e) => OnUpEvents?.Invoke();
}
