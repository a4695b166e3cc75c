using Engine.Scenes;
using Game.Camera;
using Game.DevTools.Demo;

namespace Content.DevTools;

/// <summary>
/// Who the camera demo is showing: the stand-in player in one of the rig's views, the fighter in the role-play
/// view, or the first-person walker through his own eyes. Only the one shown takes the input.
/// </summary>
public sealed class DemoCast
{
    public required CameraManager Director;
    public required DummyPlayer Player;
    public required AIController Fighter;
    public required SceneObject Walker;
    public required TopDownCameraMode Rpg;
    public required TopDownCameraMode Rts;

    /// <summary>The stand-in player in a view of the rig.</summary>
    public void Follow(CameraMode? mode) => Show(Player.Transform, mode, player: true);

    /// <summary>The fighter, sent by clicks from the role-play view.</summary>
    public void FollowFighter()
    {
        Show(Fighter.Transform, Rpg, player: false);
        Fighter.Activate(true);
    }

    /// <summary>The walker's own camera takes over from the rig's.</summary>
    public void FirstPerson()
    {
        // Back to the rig's own view first: a top-down view would keep the cursor free, and the walker looks by mouse.
        Show(Player.Transform, Director.ActivateModeOnStart, player: false);
        Player.Enabled = false;
        Director.SetCameraStatus(false);
        Walker.SetActive(true);
    }

    private void Show(Transform target, CameraMode? mode, bool player)
    {
        Walker.SetActive(false);
        Director.SetCameraStatus(true);
        Fighter.Activate(false);
        Player.Enabled = player;
        Director.SetCameraTarget(target);
        Director.SetMode(mode, false);
    }
}
