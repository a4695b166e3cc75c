using System;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>Runs its calls when a pointer goes down on the element.</summary>
public sealed class ButtonOnDown : Component, IPressReceiver
{
    public Action? OnDownEvents;

    public void OnPointerDown(PointerEvent e) => OnDownEvents?.Invoke();
}
