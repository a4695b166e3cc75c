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

    private static int MeleeWeaponTypeOf(AttackState s) => 0;

    // The locked body's character has no health left.
    private static bool LockedEnemyDead(Engine.Scenes.Transform enemy) => false;

    private void StartSmash(Engine.Scenes.SceneObject blast) { }

    private Engine.Maths.Vector2 AimOffset() => Engine.Maths.Vector2.Zero;
}
