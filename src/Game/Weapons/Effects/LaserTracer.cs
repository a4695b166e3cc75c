using System;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;

namespace Game.Weapons.Effects;

/// <summary>
/// Draws a laser gun's beam: a zig-zag of straight pieces from the muzzle to the last hit point, redrawn for every
/// shot and wiped after its life time. It joins the gun's after-attack event once, when it is created.
/// </summary>
public class LaserTracer : Component
{
    /// <summary>The most points a beam can have; longer beams take longer segments.</summary>
    private const int MaxPoints = 64;

    public Template? LaserPrefab;

    /// <summary>World units.</summary>
    public float SegmentLength = 5f;

    /// <summary>Largest sideways jitter of a segment point, on each of two axes.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds a beam stays visible.</summary>
    public float LifeTime = 0.5f;
    public RangedWeapon? currentRangedWeapon;
    public Polyline? currentLaser;
    public float lastLaserTime;

    private readonly Vector3[] points = new Vector3[MaxPoints];

    protected override void OnCreate()
    {
        currentRangedWeapon = GetComponent<RangedWeapon>();
        if (currentRangedWeapon != null)
            currentRangedWeapon.AfterAttackEvent += AttackEvent;
    }

    public void AttackEvent(Weapon weapon)
    {
        ShootLaser();
        lastLaserTime = Time.Now;
    }

    public virtual void ShootLaser()
    {
        if (IsActiveAndEnabled && currentRangedWeapon?.Muzzle != null)
            LineFromMuzzle(currentRangedWeapon.Muzzle, ref currentLaser);
    }

    /// <summary>Draws one beam from the muzzle into the line, taking a line from the pool when it holds none.</summary>
    public void LineFromMuzzle(Transform muzzle, ref Polyline? line)
    {
        if (currentRangedWeapon == null)
            return;
        if (line == null || !line.Exists())
        {
            if (LaserPrefab == null || !PoolManager.HasInstance)
                return;
            line = PoolManager.Instance.GetFromPool(LaserPrefab).GetComponent<Polyline>();
            if (line == null)
                return;
        }
        int n = BeamPoints(muzzle, currentRangedWeapon, points);
        line.SetPoints(points.AsSpan(0, n));
    }

    /// <summary>Fills the points of a beam; returns how many there are.</summary>
    public int BeamPoints(Transform muzzle, RangedWeapon weapon, Vector3[] buffer)
    {
        Vector3 start = muzzle.Position;
        Vector3 dir = weapon.LastHitDirectionVector;
        float dirLen = dir.Length;
        dir = dirLen <= 1e-5f ? Vector3.Zero : dir / dirLen;
        float length =
            weapon.LastHitPosition.LengthSquared < 1e-10f ? 100f : Vector3.Distance(start, weapon.LastHitPosition);
        int count = 0;
        buffer[count++] = start;
        float steps = length / SegmentLength;
        if (steps > 1f)
        {
            Vector3 right = muzzle.Right;
            Vector3 up = muzzle.Up;
            RandomSource rnd = RandomSource.Shared;
            for (int k = 1; k < steps && count < buffer.Length - 1; k++)
            {
                float a = rnd.Range(-LaserScatter, LaserScatter);
                float b = rnd.Range(-LaserScatter, LaserScatter);
                buffer[count++] = start + dir * (k * SegmentLength) + right * a + up * b;
            }
        }
        buffer[count++] = start + dir * length;
        return count;
    }

    protected override void OnFrame() => Fade(currentLaser);

    protected void Fade(Polyline? line)
    {
        if (line != null && Time.Now - lastLaserTime > LifeTime)
            line.PointCount = 0;
    }

    protected override void OnDisable() => Release(ref currentLaser);

    protected static void Release(ref Polyline? line)
    {
        if (line == null)
            return;
        line.PointCount = 0;
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(line);
        line = null;
    }
}
