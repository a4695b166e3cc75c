/*
 * Supplies the origin for a crosshair shot that hit nothing, falling back to the launcher's own
 * position.
 */
using Engine.Maths;

namespace Game.Weapons;

// Where the player's camera stands.
public sealed partial class RangeWeaponProjectile
{
    private Vector3 CameraPosition()
    {
        Engine.Rendering.SceneCamera? cam = Engine.Rendering.SceneCamera.Main;
        return cam != null ? cam.Transform.Position : Transform.Position;
    }
}
