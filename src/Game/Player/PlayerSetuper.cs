using Engine.Scenes;
using Game.Camera;
using Game.UI.Map;
using Game.Weapons;

namespace Game.Player;

/// <summary>Wires a player body into the scene: the camera and the map follow it, and the HUD's widgets move onto it.</summary>
public static class PlayerSetuper
{
    public static void SetUpManagers(PlayerSetuperHelper playerSetupHelperInstance, SceneObject? UIGO = null)
    {
        CameraManager.Instance?.SetCameraTarget(playerSetupHelperInstance.Transform);
        MiniMap.Instance?.SetTarget(playerSetupHelperInstance.SceneObject);
    }

    /// <summary>Moves the shared widgets from the default body to the new one: ammunition, weapon image, bars.</summary>
    public static void SetUpUI(
        PlayerSetuperHelper playerSetupHelperInstance,
        PlayerSetuperHelper defaultHelper,
        SceneObject? UIGO = null
    )
    {
        WeaponController? from = defaultHelper.GetComponent<WeaponController>();
        WeaponController? to = playerSetupHelperInstance.GetComponent<WeaponController>();
        if (from != null && to != null && from != to)
        {
            to.AmmoText = from.AmmoText;
            to.WeaponImage = from.WeaponImage;
        }
        Player? oldBody = defaultHelper.PlayerScript;
        Player? newBody = playerSetupHelperInstance.PlayerScript;
        if (oldBody == null || newBody == null || oldBody == newBody)
            return;
        newBody.Health.StatDisplay = oldBody.Health.StatDisplay;
        newBody.stats.stamina.StatDisplay = oldBody.stats.stamina.StatDisplay;
    }
}
