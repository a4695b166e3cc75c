using Engine.Maths;
using Engine.Scenes;

namespace Game.Player.Controller;

// Melee lock-on, the ground smash and the kill slow-down.
public sealed partial class PlayerControllers
{
    public Transform? nearEnemyTransorm;

    private void MeleeStep() { }

    private void OnMeleeStep() { }

    private Vector2 AimOffset() => Vector2.Zero;
}
