using Engine.Input;
using Engine.Scenes;
using Game.Player;

namespace Game.DevTools;

/// <summary>Kills the player at a key press in every build; its on-screen button shows in development builds only.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject? KillButton;
    public Key KillKey = Key.KeypadMinus;

    protected override void OnCreate() => KillButton?.SetActive(Application.IsDevelopmentBuild);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(KillKey))
            KillPlayer();
    }

    /// <summary>Runs the ordinary death path on whatever stands for the player: himself, his ragdoll or his driver record.</summary>
    public void KillPlayer() => PlayerManager.Instance?.PlayerAsTarget?.Die();
}
