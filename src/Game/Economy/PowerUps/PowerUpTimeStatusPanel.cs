/*
 * Mirrors StuffManager.ActivePowerUps as HUD entries. CheckActualPowerUp runs on enabling and then
 * periodically from the fixed step: it returns the entries of ended power-ups, lets FillContent
 * add missing ones, and resizes the panel to the number shown. trackedPowerUps and powerUpToStatus
 * hold the same power-ups and must be changed together.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy.Equipment;
using Game.Economy.Items;

namespace Game.Economy.PowerUps;

/// <summary>The HUD's list of running power-ups, checked every 2 s: entries come and go with the power-ups.</summary>
public sealed class PowerUpTimeStatusPanel : Component
{
    public const float CheckActualPowerUpPeriod = 2f;

    public UIRect? ContentContainer;
    public Template? StatusItemPrefab;

    /// <summary>The panel's own rectangle, whose width follows the number of entries.</summary>
    public UIRect? RatioFitter;
    public UIGrid? GridLayoutGroup;
    public float AdditionalAspectRatio = 0.5f;

    /// <summary>0: no limit.</summary>
    public int MaxShowedItemsCount;

    /// <summary>Seconds; 0: no limit.</summary>
    public int MinRemainingDurationToShow;
    public readonly List<GameItemPowerUp> trackedPowerUps = new();
    public readonly Dictionary<GameItemPowerUp, PowerUpTimeStatusItem> powerUpToStatus = new();
    public SlowUpdateProc? slowUpdateProc;
    public UIImage? image;
    public float lastAspectRatio;

    /// <summary>
    /// Scratch list reused by each check: ended power-ups are collected first, because removing
    /// them from trackedPowerUps while enumerating it would throw.
    /// </summary>
    private readonly List<GameItemPowerUp> dropped = new();

    protected override void OnCreate()
    {
        image = GetComponent<UIImage>();
        slowUpdateProc = new SlowUpdateProc(CheckActualPowerUp, CheckActualPowerUpPeriod);
        // The height test keeps the division from running on a panel without height.
        if (RatioFitter != null && RatioFitter.SizeOffset.Y > 0f)
            lastAspectRatio = RatioFitter.SizeOffset.X / RatioFitter.SizeOffset.Y;
    }

    protected override void OnEnable() => CheckActualPowerUp();

    protected override void OnStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    public void CheckActualPowerUp()
    {
        dropped.Clear();
        foreach (GameItemPowerUp p in trackedPowerUps)
            if (!StuffManager.ActivePowerUps.Contains(p))
                dropped.Add(p);
        foreach (GameItemPowerUp p in dropped)
        {
            if (powerUpToStatus.TryGetValue(p, out PowerUpTimeStatusItem? entry))
                Return(entry);
            trackedPowerUps.Remove(p);
            powerUpToStatus.Remove(p);
        }
        // Ended power-ups are gone by now, so each tracked one is also active and equal counts
        // mean nothing is missing. Power-ups held back by the limits keep the counts unequal, so
        // they are tried again at every check.
        if (StuffManager.ActivePowerUps.Count != trackedPowerUps.Count)
            FillContent();
        bool any = trackedPowerUps.Count > 0;
        if (image != null)
            image.Enabled = any;
        if (GridLayoutGroup != null)
            GridLayoutGroup.Enabled = any;
        if (RatioFitter != null)
            RatioFitter.Enabled = any;
        // An empty panel keeps its last width; its image, grid and rectangle have just been
        // disabled.
        if (!any || RatioFitter == null)
            return;
        // Width over height: three entries with the default 0.5 give 3.5, so a panel 40 high
        // becomes 140 wide.
        float ratio = AdditionalAspectRatio + trackedPowerUps.Count;
        if (ratio == lastAspectRatio)
            return;
        lastAspectRatio = ratio;
        RatioFitter.SizeOffset = new Vector2(RatioFitter.SizeOffset.Y * ratio, RatioFitter.SizeOffset.Y);
    }

    public void FillContent()
    {
        if (StatusItemPrefab == null || ContentContainer == null)
            return;
        foreach (GameItemPowerUp p in StuffManager.ActivePowerUps)
        {
            if (MaxShowedItemsCount > 0 && trackedPowerUps.Count >= MaxShowedItemsCount)
                return;
            if (trackedPowerUps.Contains(p))
                continue;
            // Passes over a power-up with more time left than this. With a value of 60, one with
            // 90 seconds left gets its entry at a later check, once 60 or fewer remain.
            if (MinRemainingDurationToShow > 0 && p.RemainingDuration > MinRemainingDurationToShow)
                continue;
            SceneObject copy = PoolManager.HasInstance
                ? PoolManager.Instance.GetFromPool(StatusItemPrefab)
                : StatusItemPrefab.Spawn();
            copy.Transform.SetParent(ContentContainer.Transform, false);
            copy.Transform.LocalScale = Vector3.One;
            PowerUpTimeStatusItem? entry = copy.GetComponent<PowerUpTimeStatusItem>();
            if (entry == null)
                continue;
            entry.Init(p);
            trackedPowerUps.Add(p);
            powerUpToStatus[p] = entry;
        }
    }

    /// <summary>
    /// Counterpart of the two ways FillContent gets an entry: one the pool does not take back, or
    /// one spawned without a pool, is destroyed.
    /// </summary>
    private static void Return(PowerUpTimeStatusItem entry)
    {
        if (!PoolManager.HasInstance || !PoolManager.Instance.ReturnToPool(entry))
            SceneObject.Destroy(entry.SceneObject);
    }
}
