using System;
using Engine.Scenes;

namespace Engine.Tests.Input;

/// <summary>A component that runs the given code in its step and frame callbacks.</summary>
internal sealed class Hook : Component
{
    public Action? Step;
    public Action? Frame;

    protected override void OnStep() => Step?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();
}
