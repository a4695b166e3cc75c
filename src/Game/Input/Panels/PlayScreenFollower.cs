using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>
/// Shows the on-screen controls only while the play screen they belong to is up. Under the pause, the map or any
/// other screen that takes the play screen's place they are hidden, and hiding them lets every stick, pad and
/// button go, so a key or a finger released meanwhile leaves nothing held.
/// </summary>
public sealed class PlayScreenFollower : Component
{
    /// <summary>The HUD's play screen.</summary>
    public SceneObject? PlayScreen;

    /// <summary>The controls' root ("UI/Canvas/Game/Controls").</summary>
    public SceneObject? Controls;

    protected override void OnLateFrame()
    {
        if (!PlayScreen.Exists() || !Controls.Exists())
            return;
        bool shown = PlayScreen.ActiveInHierarchy;
        if (Controls.ActiveSelf != shown)
            Controls.SetActive(shown);
    }
}
