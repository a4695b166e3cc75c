using System.Globalization;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Equipment;
using Game.Economy.Shop;

namespace Game.Economy.Items;

/// <summary>
/// A bought item that runs for a while once switched on, then cools down. Each owned unit gives Duration seconds;
/// the time left counts down in 3 s steps of game time while it runs and the shop is closed, and is saved at
/// every step. When it is used up or switched off a wall-clock cool-down starts.
/// </summary>
public class GameItemPowerUp : GameItem
{
    public const int updateCD = 3;
    public const string durationStorePrefix = "duration";
    public const string cdStartStorePrefix = "cdStart";

    /// <summary>Running seconds per owned unit.</summary>
    public int Duration = 60;

    /// <summary>Cool-down in seconds.</summary>
    public long Cooldawn = 600;

    /// <summary>Start of the current cool-down, as a file time.</summary>
    public long cdStartTime;
    public float remainingUpdateCD = updateCD;

    private bool subscribed;

    public bool Paused { get; private set; }

    public int RemainingDuration { get; protected set; }

    public int RemainingCooldawn { get; protected set; }

    public bool isActive { get; protected set; }

    private string DurationKey => durationStorePrefix + ID.ToString(CultureInfo.InvariantCulture);

    private string CdStartKey => cdStartStorePrefix + ID.ToString(CultureInfo.InvariantCulture);

    public override bool CanBeEquiped => RemainingDuration > 0 || !TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    protected bool CoolingDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    protected override void OnCreate() => Subscribe();

    public override void Init() => Subscribe();

    public override void UpdateItem()
    {
        if (!ShopManager.BoughtAlredy(this))
            return;
        cdStartTime = BaseProfile.ResolveValueWitoutDefault<long>(CdStartKey);
        RemainingDuration = BaseProfile.ResolveValueWitoutDefault<int>(DurationKey);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        if (!isActive && !CoolingDown)
            ResetDuration();
    }

    /// <summary>Refills the time: Duration for every owned unit.</summary>
    public void ResetDuration()
    {
        RemainingDuration = Duration * ShopManager.GetBIValue(ID, ShopVariables.gemPrice);
        BaseProfile.StoreValue(RemainingDuration, DurationKey);
    }

    /// <summary>A fresh grant is not cooling down and has its full time.</summary>
    public override void OnBuy()
    {
        cdStartTime = TimeManager.Now - Cooldawn * 10_000_000;
        ResetDuration();
        StoreTimers();
    }

    public virtual void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!isActive)
            return;
        cdStartTime = TimeManager.Now;
        StoreTimers();
        isActive = false;
        StuffManager.ActivePowerUps.Remove(this);
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    protected override void OnStep()
    {
        if (!isActive || Paused)
            return;
        remainingUpdateCD -= Time.DeltaTime;
        if (remainingUpdateCD > 0f)
            return;
        remainingUpdateCD = updateCD;
        RemainingDuration -= updateCD;
        BaseProfile.StoreValue(RemainingDuration, DurationKey);
        if (RemainingDuration <= 0)
            Deactivate();
    }

    private void StoreTimers()
    {
        BaseProfile.StoreValue(cdStartTime, CdStartKey);
        BaseProfile.StoreValue(RemainingDuration, DurationKey);
    }

    private void Subscribe()
    {
        if (subscribed)
            return;
        ShopManager? shop = ShopManager.Instance;
        if (shop == null)
            return;
        subscribed = true;
        shop.ShopOpeningEvent += Pause;
        shop.ShopCloseningEvent += Resume;
    }
}
