using Engine.Scenes;

namespace Game.Weapons;

// The muzzle particle groups, one per kind of shot.
public sealed partial class WeaponManager
{
    private void EmitMuzzle(Transform muzzle, ShotSFXType type) { }

    private void ParkMuzzleGroups() { }
}
