using Engine.Scenes;
using Game.Input;

namespace Content.Catalogue;

/// <summary>Frees the mouse for the panel's buttons while the panel is shown.</summary>
public sealed class FreeCursorWhileShown : Component
{
    protected override void OnEnable() => CursorLocking.RequestFree(this);

    protected override void OnDisable() => CursorLocking.Release(this);
}
