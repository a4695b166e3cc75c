/*
 * Sorts what a downward ray hits into water, by layer, and solid ground, and keeps the height of
 * each. CheckSurface replaces the base version, so it runs each step and on Init, and it rewrites
 * all three flags of the state pack. While the body is inside a water volume, the height taken on
 * entering it stands and the ray's water hits don't change it.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Sensors;

/// <summary>
/// A water sensor with a ray straight down that finds the ground and water below the body; the movement
/// controller's on-ground flag is what it reports.
/// </summary>
public class SurfaceSensor : WaterSensor
{
    private const int MaxHits = 10;

    public bool PSS_DebugLog;
    public int SurfaceLayerMask = Layers.Everything;
    public Vector3 TransformPositionOffset;

    /// <summary>Metres below the sensor that still count as ground.</summary>
    public float CheckingRayLenght = 3f;

    protected readonly List<RayHit> surfaceRaycastHits = new(MaxHits);
    protected float groundHeight;

    public bool AboveGround
    {
        get => currSurfaceStatePack.AboveGround;
        set => currSurfaceStatePack.AboveGround = value;
    }

    public float CurrGroundSurfaceHeight => groundHeight;
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must follow base.OnCreate, which sets waterHeight to the "not measured" value copied
        // here.
        groundHeight = waterHeight;
    }

    protected override void CheckSurface()
    {
        bool inWater = waterTriggersCount > 0;
        currSurfaceStatePack.InWater = inWater;
        surfaceRaycastHits.Clear();
        Physics.CastRayAll(
            Transform.Position + TransformPositionOffset,
            Vector3.Down,
            surfaceRaycastHits,
            CheckingRayLenght,
            SurfaceLayerMask,
            triggers: true
        );
        if (surfaceRaycastHits.Count > MaxHits)
            surfaceRaycastHits.RemoveRange(MaxHits, surfaceRaycastHits.Count - MaxHits);
        bool aboveGround = false,
            aboveWater = false;
        for (int i = 0; i < surfaceRaycastHits.Count; i++)
        {
            RayHit hit = surfaceRaycastHits[i];
            float h = hit.Point.Y;
            if (hit.Collider.SceneObject.Layer == WaterLayerNumber)
            {
                // The first water hit replaces the old height and later ones only raise it: hits
                // at 2 and 5 give 5 in either order.
                if (!inWater)
                    waterHeight = aboveWater ? MathF.Max(waterHeight, h) : h;
                aboveWater = true;
            }
            else if (!hit.Collider.IsTrigger)
            {
                // Highest solid hit wins here too. With no ground hit, groundHeight keeps its last
                // value, so read it together with AboveGround.
                groundHeight = aboveGround ? MathF.Max(groundHeight, h) : h;
                aboveGround = true;
            }
        }
        currSurfaceStatePack.AboveGround = aboveGround;
        currSurfaceStatePack.AboveWater = aboveWater && !inWater;
    }
}
