using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>
/// Hides the on-screen controls while a screen has taken the play screen's place and stopped the game (the pause,
/// the map). Hiding them lets every stick, pad and button go, so a key or a finger released meanwhile leaves
/// nothing held. Screens over a game that runs on (a hint in a fight) leave them be.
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
        bool shown = PlayScreen.ActiveInHierarchy || Time.TimeScale > 0f;
        if (Controls.ActiveSelf != shown)
            Controls.SetActive(shown);
    }
}
