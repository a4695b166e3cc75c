/*
 * Divides the ground into square sectors numbered from the grid's lowest X and Z corner and tracks
 * which of them are active around the main camera. OnCreate sets the first block; after that a
 * timer driven by OnStep measures the viewer's horizontal velocity, picks the next interval and
 * finds the viewer's sector. Only when that sector differs does Recentre build a new block, raise
 * the two events with the differences and store the result. An index of -1 stands for outside the
 * grid throughout. Queries read the stored block, so they can lag behind the camera by up to one
 * interval.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Core;

/// <summary>
/// A square grid of sectors centred on this object, aligned with the world axes. It keeps the 3 by 3 block of
/// sectors around the viewer (the main camera) active, with a look-ahead block when the viewer moves fast, and
/// raises activation and deactivation events as the viewer crosses into another sector.
/// </summary>
public sealed class SectorManager : Component
{
    public delegate void SectorStatusChange(int[] sectors);

    /// <summary>Units per second below which the viewer counts as standing.</summary>
    public const float VelocityEpsilon = 0.1f;

    /// <summary>Above this speed (units per second) the look-ahead block is added and the dynamic size doubles.</summary>
    public const float ExtraSectorsAtVelocity = 15f;

    private static SectorManager? instance;

    /// <summary>
    /// Seconds between checks for a standing viewer; movement shortens it through the factor below.
    /// </summary>
    public float SectorUpdateTime = 2f;
    public float SectorUpdateTimeSpeedFactor = 0.2f;
    public float SectorSize = 100f;
    /// <summary>
    /// Sectors along one side: 10 gives 100 sectors, and with a size of 100 a grid 1000 units wide.
    /// </summary>
    public int SectorLineCount = 10;
    public bool IsDebug;

    private SectorStatusChange? activateSectors;
    private SectorStatusChange? deactivateSectors;
    private SlowUpdateProc? sectorUpdateProc;
    private Transform? dynamicWorldCenter;
    private int viewerSector = -1;
    private int[] activeSectors = Array.Empty<int>();
    public int[] debugActiveSectors = Array.Empty<int>();
    public int[] debugDeactiveSectors = Array.Empty<int>();
    private Vector3 dynamicCenterVelocity;
    /// <summary>
    /// The viewer's position at the previous check, from which the velocity is measured.
    /// </summary>
    private Vector3 dynamicWorldCenterOld;

    public static SectorManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("SectorManager is not initialized");

    public static bool HasInstance => instance.Exists();

    protected override void OnCreate()
    {
        // A second manager stops here without a timer, so its OnStep does nothing.
        if (instance.Exists())
            return;
        instance = this;
        sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, 1f);
        viewerSector = GetSector(DynamicWorldCenter);
        // No event is raised for this first block, so a listener that needs it must read it with
        // GetAllActiveSectors.
        activeSectors = GetAroundSectors(viewerSector);
        if (IsDebug)
        {
            activateSectors += s => debugActiveSectors = s;
            deactivateSectors = s => debugDeactiveSectors = s;
        }
    }

    protected override void OnStep() => sectorUpdateProc?.ProceedOnFixedUpdate();

    // --- Queries ---------------------------------------------------------------------------------

    private float HalfExtent => SectorSize * SectorLineCount * 0.5f;

    private Vector3 StartPoint()
    {
        Vector3 p = Transform.Position;
        return new Vector3(p.X - HalfExtent, p.Y, p.Z - HalfExtent);
    }

    private Vector3 EndPoint()
    {
        Vector3 p = Transform.Position;
        return new Vector3(p.X + HalfExtent, p.Y, p.Z + HalfExtent);
    }

    /// <summary>The sector index of a position, or -1 outside the grid (its maximum edge included).</summary>
    public int GetSector(Vector3 pos)
    {
        Vector3 min = StartPoint(),
            max = EndPoint();
        // Height is ignored. With the defaults and the manager at the origin, X 120 and Z -30 give
        // column 6 and row 4, so sector 46. X 500 passes this test but gives column 10, which
        // SectorByCoords turns into -1.
        if (pos.X < min.X || pos.Z < min.Z || pos.X > max.X || pos.Z > max.Z)
            return -1;
        int x = (int)((pos.X - min.X) / SectorSize);
        int z = (int)((pos.Z - min.Z) / SectorSize);
        return SectorByCoords(x, z);
    }

    /// <summary>
    /// The bounds test keeps column 10 from wrapping into the next row as a valid but wrong index.
    /// </summary>
    private int SectorByCoords(int x, int z) =>
        x < 0 || z < 0 || x >= SectorLineCount || z >= SectorLineCount ? -1 : x + z * SectorLineCount;

    public bool IsInActiveSector(Vector3 pos)
    {
        int s = GetSector(pos);
        // Compares indexes only, so while the viewer is outside the grid another position outside
        // it also matches, both being -1.
        if (s == viewerSector)
            return true;
        for (int i = 0; i < activeSectors.Length; i++)
        {
            if (activeSectors[i] == s)
                return true;
        }
        return false;
    }

    /// <summary>The active block, then the viewer's sector once more.</summary>
    public int[] GetAllActiveSectors()
    {
        var all = new int[activeSectors.Length + 1];
        activeSectors.CopyTo(all, 0);
        // With the viewer outside the grid the block is empty and this -1 is the only entry, so
        // callers must expect it.
        all[^1] = viewerSector;
        return all;
    }

    /// <summary>Appends the same sequence to a list the caller owns (and clears).</summary>
    public void GetAllActiveSectorsNonAlloc(List<int> listToFil)
    {
        for (int i = 0; i < activeSectors.Length; i++)
            listToFil.Add(activeSectors[i]);
        listToFil.Add(viewerSector);
    }

    /// <summary>The neighbours inside the grid, column by column, then the sector itself.</summary>
    public int[] GetAroundSectors(int centerSector)
    {
        // An outside sector has no block. A corner has a short one: sector 0 in a 10 by 10 grid
        // gives 10, 1, 11, 0.
        if (centerSector < 0 || centerSector > SectorLineCount * SectorLineCount - 1)
            return Array.Empty<int>();
        int cx = centerSector % SectorLineCount,
            cz = centerSector / SectorLineCount;
        var list = new List<int>(9);
        for (int x = cx - 1; x <= cx + 1; x++)
        {
            for (int z = cz - 1; z <= cz + 1; z++)
            {
                if (x == cx && z == cz)
                    continue;
                int s = SectorByCoords(x, z);
                if (s >= 0)
                    list.Add(s);
            }
        }
        list.Add(centerSector);
        return list.ToArray();
    }

    public float DistanceInSectors(int sector1, int sector2)
    {
        // Straight-line distance between grid cells: sectors 46 and 3 differ by 3 columns and 4
        // rows, so the result is 5.
        int dx = sector1 % SectorLineCount - sector2 % SectorLineCount;
        int dz = sector1 / SectorLineCount - sector2 / SectorLineCount;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public Vector3 GetSectorCenter(int sector)
    {
        Vector3 min = StartPoint();
        int x = sector % SectorLineCount,
            z = sector / SectorLineCount;
        // The half moves from the sector's corner to its middle: with the defaults at the origin,
        // sector 46 is centred on X 150, Z -50.
        return new Vector3(min.X + (x + 0.5f) * SectorSize, Transform.Position.Y, min.Z + (z + 0.5f) * SectorSize);
    }

    /// <summary>The viewer's position: the main camera, looked up again when it has gone.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (!dynamicWorldCenter.Exists())
            {
                dynamicWorldCenter = SceneCamera.Main?.Transform;
                // The old position moves with a newly found camera, so the jump between cameras is
                // not measured as speed.
                if (dynamicWorldCenter != null)
                    dynamicWorldCenterOld = dynamicWorldCenter.Position;
            }
            return dynamicWorldCenter.Exists() ? dynamicWorldCenter.Position : Transform.Position;
        }
    }

    public float DynamicSectorSize =>
        dynamicCenterVelocity.Length > ExtraSectorsAtVelocity ? SectorSize * 2f : SectorSize;

    public float SectorCount => SectorLineCount * SectorLineCount;

    public int ViewerSector => viewerSector;

    public void AddOnActivateListener(SectorStatusChange handler) => activateSectors += handler;

    public void AddOnDeactivateListener(SectorStatusChange handler) => deactivateSectors += handler;

    // --- Re-centring -----------------------------------------------------------------------------

    private void SectorStatusUpdate()
    {
        // Read before the velocity is worked out, because this getter may reset
        // dynamicWorldCenterOld.
        Vector3 p = DynamicWorldCenter;
        float dt = sectorUpdateProc!.DeltaTime;
        dynamicCenterVelocity =
            dt > 0f
                ? new Vector3((p.X - dynamicWorldCenterOld.X) / dt, 0f, (p.Z - dynamicWorldCenterOld.Z) / dt)
                : Vector3.Zero;
        float speed = dynamicCenterVelocity.Length;
        if (speed < VelocityEpsilon)
        {
            dynamicCenterVelocity = Vector3.Zero;
            speed = 0f;
        }
        // A faster viewer is checked more often: with the defaults, 2 seconds when standing and 2
        // / (1 + 20 * 0.2) = 0.4 seconds at speed 20.
        sectorUpdateProc.UpdateTime = SectorUpdateTime / (1f + speed * SectorUpdateTimeSpeedFactor);
        int center = GetSector(p);
        // Speed alone does not change the block; the look-ahead is added or dropped only when a
        // sector border is crossed.
        if (center != viewerSector)
            Recentre(center, speed);
        dynamicWorldCenterOld = p;
    }

    private void Recentre(int center, float speed)
    {
        // Empty when the viewer has left the grid, so every active sector is then deactivated.
        var next = new List<int>(GetAroundSectors(center));
        if (speed > ExtraSectorsAtVelocity && center >= 0)
        {
            Vector3 u = dynamicCenterVelocity.Normalized;
            int x = center % SectorLineCount,
                z = center / SectorLineCount;
            // A direction counts only if its share of the unit vector exceeds 0.3, so diagonal
            // travel shifts both axes. Moving almost along +X from sector 46 looks ahead to 47 and
            // adds 38, 48 and 58.
            if (MathF.Abs(u.X) > 0.3f)
                x += u.X > 0f ? 1 : -1;
            if (MathF.Abs(u.Z) > 0.3f)
                z += u.Z > 0f ? 1 : -1;
            // A look-ahead centre beyond the edge becomes -1 and adds nothing.
            foreach (int s in GetAroundSectors(SectorByCoords(x, z)))
            {
                if (!next.Contains(s))
                    next.Add(s);
            }
        }
        int[] activate = Except(next, activeSectors);
        int[] deactivate = Except(activeSectors, next);
        // Activation comes before deactivation, and either array may be empty. The fields are
        // updated only afterwards, so a handler that queries this manager still sees the old block
        // and viewer sector.
        activateSectors?.Invoke(activate);
        deactivateSectors?.Invoke(deactivate);
        activeSectors = next.ToArray();
        viewerSector = center;
    }

    /// <summary>
    /// Keeps the order of the first list. Sectors found in both blocks land in neither result, so
    /// they stay active without an event.
    /// </summary>
    private static int[] Except(IList<int> from, IList<int> minus)
    {
        var result = new List<int>();
        foreach (int s in from)
        {
            if (!minus.Contains(s))
                result.Add(s);
        }
        return result.ToArray();
    }
}
