using Engine.Maths;
using Engine.Scenes;
using Game.Player.Effects;

namespace Game.Weapons;

// The muzzle particle groups, one per kind of shot, and the puff where a shot meets the world.
public sealed partial class WeaponManager
{
    public GunSFX? GunShotSfx;
    public GunSFX? LaserShotSfx;
    public GunSFX? AlternativeLaserShotSfx;

    /// <summary>Dust and sparks where a shot strikes something that cannot be hurt.</summary>
    public GunSFX? ImpactSfx;

    public GunSFX? GetShotSFX(ShotSFXType type) =>
        type switch
        {
            ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
            ShotSFXType.Laser => LaserShotSfx,
            _ => GunShotSfx,
        };

    private void EmitMuzzle(Transform muzzle, ShotSFXType type) =>
        GetShotSFX(type)?.Emit(muzzle.Position, muzzle.Forward);

    /// <summary>Shows the impact puff at a point, facing back along the shot.</summary>
    public void StartImpactSfx(Vector3 position, Vector3 shotDirection) => ImpactSfx?.Emit(position, -shotDirection);

    private void ParkMuzzleGroups()
    {
        GunShotSfx?.Transform.SetParent(Transform, false);
        LaserShotSfx?.Transform.SetParent(Transform, false);
        AlternativeLaserShotSfx?.Transform.SetParent(Transform, false);
    }
}
