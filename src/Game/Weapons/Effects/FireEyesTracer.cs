/*
 * Adds a beam from the second muzzle to the one LaserTracer draws, using the same drawing, fading
 * and pool-return helpers. Both beams are timed by the shared lastLaserTime, so they expire
 * together.
 */
using Engine.Rendering.Effects;

namespace Game.Weapons.Effects;

/// <summary>The hero's two beams: one from each eye, both ending on the last hit point.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    public Polyline? secondLaser;

    public override void ShootLaser()
    {
        if (!IsActiveAndEnabled || currentRangedWeapon is not FireEyes eyes)
            return;
        base.ShootLaser();
        // Passed by reference so the line taken from the pool is kept and redrawn by later shots.
        if (eyes.SecondMuzzle != null)
            LineFromMuzzle(eyes.SecondMuzzle, ref secondLaser);
    }

    protected override void OnFrame()
    {
        if (secondLaser == null)
            return;
        base.OnFrame();
        Fade(secondLaser);
    }

    protected override void OnDisable()
    {
        if (secondLaser == null)
            return;
        base.OnDisable();
        Release(ref secondLaser);
    }
}
