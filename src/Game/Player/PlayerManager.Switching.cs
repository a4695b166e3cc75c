using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Collision;
using Game.Economy.Equipment;
using Game.Missions;
using Game.Player.Powers;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Game.Weapons;

namespace Game.Player;

// Changing which body the player is: a bought hero, and back to the scene's own.
public sealed partial class PlayerManager
{
    public HelperCheck? CurrentHelperCheck;
    private CameraMode? defaulCameraMode;

    public HelperCheck? DefaultHelperCheck { get; private set; }
    public HelperCheck? DefaultRagdollHelperCheck { get; private set; }

    // The parts of the default body the equipment dresses; taken with the default player.
    private void TakeDefaultChecks()
    {
        DefaultHelperCheck = Player?.GetComponentInChildren<HelperCheck>();
        CurrentHelperCheck = DefaultHelperCheck;
        DefaultRagdollHelperCheck = defaultRagdollInstance?.GetComponentInChildren<HelperCheck>();
        if (DefaultRagdollHelperCheck != null && DefaultHelperCheck != null)
            DefaultRagdollHelperCheck.DefaultClotheses = DefaultHelperCheck.DefaultClotheses;
        defaulCameraMode = CameraManager.Instance?.ActivateModeOnStart;
    }

    /// <summary>Replaces the player's body by a copy of another player template, where the old one stood.</summary>
    public void SwitchPlayer(Template template)
    {
        if (Player == null || currPlayerInstance == null)
            return;
        LeaveOldBody();
        Transform old = currPlayerInstance.Transform;
        Vector3 at = old.Position;
        Quaternion facing = old.Rotation;
        if (currPlayerInstance == defaultPlayerInstance)
            currPlayerInstance.SetActive(false);
        else
        {
            WeaponManager.Instance?.ResetShootSFX();
            SceneObject.Destroy(currPlayerInstance);
        }
        SceneObject body = template.Spawn(at, facing);
        currPlayerInstance = body;
        CurrentHelperCheck = body.GetComponentInChildren<HelperCheck>();
        PlayerSetuperHelper helper = body.GetComponent<PlayerSetuperHelper>()!;
        UseBody(helper);
        if (playerRagdollInstance != null && playerRagdollInstance != defaultRagdollInstance)
            SceneObject.Destroy(playerRagdollInstance);
        else
            playerRagdollInstance?.SetActive(false);
        playerRagdollInstance = Player?.Ragdoll?.Spawn(null, false);
        StartBody(helper);
        CameraManager? cams = CameraManager.Instance;
        if (cams != null)
        {
            CameraMode wanted = cams.GetCameraModeByType(helper.CameraModeType);
            if (cams.ActivateModeOnStart != wanted)
                cams.ActivateModeOnStart = wanted;
            CameraCollision.Instance?.SetCollisionConfig(helper.CollisionConfigName);
            cams.ResetCameraMode();
        }
        RefreshQuestArrow();
    }

    /// <summary>Back to the scene's own body, where the switched one stood.</summary>
    public void ResetPlayer()
    {
        if (currPlayerInstance == defaultPlayerInstance || defaultPlayerInstance == null || defaultHelper == null)
            return;
        LeaveOldBody();
        if (currPlayerInstance != null)
        {
            defaultPlayerInstance.Transform.Position = currPlayerInstance.Transform.Position;
            defaultPlayerInstance.Transform.Rotation = Quaternion.LookRotation(currPlayerInstance.Transform.Forward);
            WeaponManager.Instance?.ResetShootSFX();
            SceneObject.Destroy(currPlayerInstance);
        }
        currPlayerInstance = defaultPlayerInstance;
        // The switched body and its placeholders are gone: the default body's own come back.
        CurrentHelperCheck = DefaultHelperCheck;
        defaultPlayerInstance.SetActive(true);
        UseBody(defaultHelper);
        if (playerRagdollInstance != null && playerRagdollInstance != defaultRagdollInstance)
            SceneObject.Destroy(playerRagdollInstance);
        playerRagdollInstance = defaultRagdollInstance;
        playerRagdollInstance?.SetActive(false);
        StartBody(defaultHelper);
        CameraManager? cams = CameraManager.Instance;
        if (cams != null)
        {
            if (defaulCameraMode != null)
                cams.ActivateModeOnStart = defaulCameraMode;
            cams.ResetCameraMode();
        }
        CameraCollision.Instance?.SetCollisionConfig("Default");
        RefreshQuestArrow();
        defaultPlayerInstance.GetComponentInChildren<SuperKick>(true)?.Reset();
    }

    // A body in car form turns back into a robot, and a seated player steps out, before the body is replaced:
    // otherwise the old body would leave its car behind, or the new one would stand beside a car still driven.
    private void LeaveOldBody()
    {
        if (Player?.GetComponent<Transformer>() is { currentForm: TransformerForm.Car } transformer)
            transformer.ResetToRobotForm();
        PlayerInteractionsManager? vehicles = PlayerInteractionsManager.Instance;
        if (vehicles != null && vehicles.inVehicle)
            vehicles.InstantExitVehicle(false);
        Player?.ResetRagdoll();
    }

    private void UseBody(PlayerSetuperHelper helper)
    {
        Player = helper.PlayerScript;
        WeaponController = Player?.GetComponent<WeaponController>();
        PlayerControllers1 = helper.PlayerControllers;
    }

    // The new body is wired to the camera, the map and the on-screen controls, then started.
    private void StartBody(PlayerSetuperHelper helper)
    {
        PlayerSetuper.SetUpManagers(helper);
        if (defaultHelper != null)
            PlayerSetuper.SetUpUI(helper, defaultHelper);
        helper.Initializer?.Initialaize();
    }

    private static void RefreshQuestArrow()
    {
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
    }
}
