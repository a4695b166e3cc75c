namespace Game.Player.Controller;

// What the controller reads of the player's stats, weapons and camera.
public sealed partial class PlayerControllers
{
    private float MeleeAttackSpeedStat() => meleeWeaponAttackSpeedMultipler;

    private float FlySpeedStat() => 1f;

    private void ActivateFists() { }

    private void SetCameraConfig(string config) { }

    private void ResetCameraMode() { }

    private void SetFlyCameraMode() { }

    // A non-player character hooked by the rope: smart, hostile to the player, and knocked down.
    private bool DragCharacter(Engine.Scenes.SceneObject hooked, float pull) => false;

    private void PrepareVehicleForDrag(Engine.Physics.Body body) { }
}
