using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Player;

namespace Game.Vehicles;

/// <summary>The vehicle camera switch and the teleport that waits until the player is free to be moved.</summary>
public sealed partial class PlayerInteractionsManager
{
    private readonly Wait teleportWait = new(0.25f);

    /// <summary>Cycles the vehicle camera between free look and follow, naming it for 2 s.</summary>
    public void CamChange()
    {
        a += 1;
        bool freeLook = a == 1;
        if (camChangeText.Exists())
        {
            camChangeText.SceneObject.SetActive(true);
            camChangeText.Text = freeLook ? "FreeLookCam" : "FollowCam";
        }
        if (!freeLook)
            a = 0;
        var mode = CameraManager.Instance?.GetCameraModeByType(Modes.Type.ThirdPersonVehicle) as VehicleCameraMode;
        mode?.SetDriverCamera(LastDrivableVehicle, freeLook);
        Run(HideCamLabel());
    }

    private IEnumerator HideCamLabel()
    {
        yield return new Wait(2f);
        if (camChangeText.Exists())
            camChangeText.SceneObject.SetActive(false);
    }

    public bool TeleportPlayerToPosition(Vector3 position) => TeleportPlayerToPosition(position, Quaternion.Identity);

    public bool TeleportPlayerToPosition(Transform target) =>
        TeleportPlayerToPosition(target.Position, target.Rotation);

    /// <summary>Moves the player once he is out of any vehicle and on his feet; a new request replaces a waiting one.</summary>
    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation)
    {
        Player.Player? player = Player;
        if (player == null)
            return false;
        m_TeleportCoroutine?.Stop();
        m_TeleportCoroutine = Run(Teleport(player, position, rotation));
        return true;
    }

    private IEnumerator Teleport(Player.Player player, Vector3 position, Quaternion rotation)
    {
        while (inVehicle || PlayerManager.Instance?.IsGettingInOrOut == true || player.CurrentRagdoll != null)
            yield return teleportWait;
        SceneObject o = player.SceneObject;
        o.SetActive(false);
        o.Transform.SetPositionAndRotation(position, rotation);
        o.SetActive(true);
        m_TeleportCoroutine = null;
    }
}
