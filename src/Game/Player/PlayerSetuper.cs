using System;
using Engine.Scenes;
using Game.Camera;
using Game.Input;
using Game.Input.Panels;
using Game.UI.Map;
using Game.Vehicles;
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
        FollowBody(playerSetupHelperInstance);
        Player? oldBody = defaultHelper.PlayerScript;
        Player? newBody = playerSetupHelperInstance.PlayerScript;
        if (oldBody == null || newBody == null || oldBody == newBody)
            return;
        newBody.Health.StatDisplay = oldBody.Health.StatDisplay;
        newBody.stats.stamina.StatDisplay = oldBody.stats.stamina.StatDisplay;
    }

    /// <summary>The vehicle layouts whose morph button follows the body.</summary>
    public static readonly ControlsType[] allControlsPanels =
    [
        ControlsType.Moto,
        ControlsType.Car,
        ControlsType.Copter,
        ControlsType.Mech,
        ControlsType.Tank,
    ];

    /// <summary>The name of a layout's morph button.</summary>
    public const string TransformationButton = "Transform";

    /// <summary>The character layout that holds the on-foot buttons.</summary>
    public const string OnFootLayout = "OnFoot";

    // The buttons the body has: the morph button where it can change, the rope and flight buttons where it has them
    // and their powers are on.
    private static void FollowBody(PlayerSetuperHelper body)
    {
        ControlsPanelManager? controls = ControlsPanelManager.Instance;
        if (controls == null)
            return;
        ControlsType[] morphs = body.TransformationControlsPanels;
        Transform? onFoot = controls.FindControlPanel(ControlsType.Character)?.Find(OnFootLayout);
        Show(onFoot, TransformationButton, morphs.Length > 0);
        Show(onFoot, "ShootRope", body.Rope && body.PlayerControllers?.useRope == true);
        Show(onFoot, "Fly", body.SuperFly && body.PlayerControllers?.UseSuperFly == true);
        foreach (ControlsType kind in allControlsPanels)
            Show(controls.FindControlPanel(kind), TransformationButton, Array.IndexOf(morphs, kind) >= 0);
        HideVehicleButtons(morphs.Length > 0);
    }

    // A body that changes into its own car has no get-in or get-out button. The vehicle buttons leave such a body
    // alone, so one shown for the body before would stay; a body without changes gets its buttons back from them.
    private static void HideVehicleButtons(bool transforms)
    {
        PlayerInteractionsManager? vehicles = PlayerInteractionsManager.Instance;
        if (!transforms || vehicles == null)
            return;
        if (vehicles.GetInVehicleButton.Exists())
            vehicles.GetInVehicleButton.SceneObject.SetActive(false);
        if (vehicles.GetOutVehicleButton.Exists())
            vehicles.GetOutVehicleButton.SceneObject.SetActive(false);
    }

    private static void Show(Transform? layout, string button, bool shown) =>
        layout?.Find(button)?.SceneObject.SetActive(shown);
}
