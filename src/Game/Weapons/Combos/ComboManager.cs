using Engine.Scenes;
using Engine.UI;
using Game.Economy.Shop;
using Game.Player;
using Game.UI.Quality;
using Game.Vehicles;
using Game.Vehicles.Status;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Combos;

/// <summary>
/// Counts the player's kills in quick succession: an overall combo of every kill inside the window and a weapon
/// combo of kills in a row with one weapon or ability. It shows the combo meter and tells the combo controllers.
/// </summary>
public sealed partial class ComboManager : Component
{
    public delegate void ComboDelegate(ComboPlayerInfoManager info);

    /// <summary>The combo state handed to listeners; the same object every time, so read it during the call.</summary>
    public sealed class ComboPlayerInfoManager
    {
        public WeaponNameList WeaponNameInList = WeaponNameList.None;
        public int ComboMultiplier;
        public HitEntity? LastVictim;
    }

    private static ComboManager? instance;

    public bool DebugLog;

    /// <summary>Seconds between kills that still chain, when the automatic window is off.</summary>
    public float MaxTimeBetweenKills = 3f;
    public bool AutoCalculateMaxTime = true;
    public float AutoCalculateMult = 1f;
    public UIRect? ComboPanel;
    public UIText? ComboMeterText;
    public UISlider? ComboMeterSlider;

    /// <summary>Seconds between two meter updates that show a value.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;
    public ComboDelegate? OverallComboEvent;
    public ComboDelegate? WeaponComboEvent;
    public PlayerBody? player;
    public WeaponController? weaponController;
    public WeaponNameList previousWeapon = WeaponNameList.None;
    public float maxTimeBetweenKills;
    public float previousKillTime;
    public float previousComboMeterUpdateTime = float.NegativeInfinity;
    private readonly ComboPlayerInfoManager weaponComboPlayerInfoManager = new();
    private readonly ComboPlayerInfoManager overallComboPlayerInfoManager = new();

    // The controller whose update is on the meter now: only it may hide it.
    private object? meterOwner;

    public static ComboManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<ComboManager>();
            return instance;
        }
    }

    public ComboPlayerInfoManager WeaponComboPlayerInfoManager => weaponComboPlayerInfoManager;

    public ComboPlayerInfoManager OverallComboPlayerInfoManager => overallComboPlayerInfoManager;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (DebugLog)
            Log.Info("Combo manager started");
        EntityManager.Instance.PlayerKillEvent += ComboCount;
        SubscribePlayerDeath();
        player = PlayerManager.CurrentPlayer;
        weaponController = player?.GetComponent<WeaponController>();
        maxTimeBetweenKills = AutoCalculateMaxTime
            ? (MaxTimeBetweenKills = AutoCalculateMult * (90 / PedestrianLimit()))
            : MaxTimeBetweenKills;
        if (ComboPanel != null && ComboMeterText != null && ComboMeterSlider != null)
            ShowMeter(false);
        else
            Log.Warning("Some components of ComboManager was NOT be seted. It's may cause some problems.");
    }

    protected override void OnDestroy()
    {
        EntityManager.Instance.PlayerKillEvent -= ComboCount;
        if (instance == this)
            instance = null;
    }

    /// <summary>The stored pedestrian limit the window is reckoned from.</summary>
    private static int PedestrianLimit() => QualityManager.CountPedestrians;

    /// <summary>The handler of the player's kills.</summary>
    public void ComboCount(HitEntity enemy)
    {
        if (enemy is VehicleStatus)
            return;
        WeaponNameList w = WeaponNameList.None;
        if (Engine.Scenes.Time.Now - previousKillTime <= maxTimeBetweenKills || previousWeapon == WeaponNameList.None)
        {
            w = KillWeapon(enemy);
            overallComboPlayerInfoManager.ComboMultiplier++;
            overallComboPlayerInfoManager.WeaponNameInList = w;
            overallComboPlayerInfoManager.LastVictim = enemy;
            weaponComboPlayerInfoManager.ComboMultiplier =
                w == previousWeapon ? weaponComboPlayerInfoManager.ComboMultiplier + 1 : 1;
            weaponComboPlayerInfoManager.WeaponNameInList = w;
            weaponComboPlayerInfoManager.LastVictim = enemy;
        }
        previousKillTime = Engine.Scenes.Time.Now;
        previousWeapon = w;
        OverallComboEvent?.Invoke(overallComboPlayerInfoManager);
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim == null || !pim.inVehicle)
            WeaponComboEvent?.Invoke(weaponComboPlayerInfoManager);
        if (DebugLog)
        {
            Log.Info(
                enemy.SceneObject.Name
                    + " killed. X"
                    + overallComboPlayerInfoManager.ComboMultiplier
                    + " overallCOMBO by "
                    + w
            );
            Log.Info(
                enemy.SceneObject.Name
                    + " killed. X"
                    + weaponComboPlayerInfoManager.ComboMultiplier
                    + " weaponCOMBO by "
                    + w
            );
        }
    }

    /// <summary>The ability that killed the victim, else the weapon in the player's hands.</summary>
    private WeaponNameList KillWeapon(HitEntity enemy)
    {
        int ability = AbilityOf(enemy);
        if (ability != -1)
            return (WeaponNameList)ability;
        weaponController ??= PlayerManager.CurrentPlayer?.GetComponent<WeaponController>();
        return weaponController?.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.None;
    }

    protected override void OnFrame()
    {
        float now = Engine.Scenes.Time.Now;
        if (now - previousKillTime > maxTimeBetweenKills)
            ResetAllCombos();
        float left = TimeLeft();
        if (left <= 0.001f && previousKillTime != 0f)
        {
            UpdateComboMeter(0, "", true);
            previousKillTime = 0f;
        }
        if (ComboMeterSlider != null && ComboMeterSlider.IsActiveAndEnabled && maxTimeBetweenKills > 0f)
            ComboMeterSlider.Value = left / maxTimeBetweenKills;
    }

    public float KillingDellay() => Engine.Scenes.Time.Now - previousKillTime;

    public float TimeLeft()
    {
        float left = previousKillTime + maxTimeBetweenKills - Engine.Scenes.Time.Now;
        return left > 0f ? left : 0f;
    }

    public void ResetAllCombos()
    {
        UpdateComboMeter(0, "", true);
        previousWeapon = WeaponNameList.None;
        Reset(weaponComboPlayerInfoManager);
        Reset(overallComboPlayerInfoManager);
    }

    public void ResetWeaponCombo()
    {
        previousWeapon = WeaponNameList.None;
        Reset(weaponComboPlayerInfoManager);
    }

    public void ResetOverallCombo()
    {
        previousWeapon = WeaponNameList.None;
        Reset(overallComboPlayerInfoManager);
    }

    private static void Reset(ComboPlayerInfoManager info)
    {
        info.WeaponNameInList = WeaponNameList.None;
        info.ComboMultiplier = 0;
    }

    /// <summary>What the meter calls each weapon; the scene fills it from its weapon list.</summary>
    public readonly System.Collections.Generic.Dictionary<WeaponNameList, string> WeaponCaptions = new();

    /// <summary>The name the meter shows for a weapon: its own title, the identity's name where it has none.</summary>
    public string CaptionOf(WeaponNameList weapon) =>
        WeaponCaptions.TryGetValue(weapon, out string? caption) ? caption : weapon.ToString();

    /// <summary>Shows or hides the combo meter.</summary>
    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff) =>
        UpdateComboMeter(comboMult, weaponName, turnOff, null);

    /// <summary>
    /// As <see cref="UpdateComboMeter(int, string, bool)"/> on behalf of a controller: a controller may hide only a
    /// meter that it showed, and only showing starts the cool-down.
    /// </summary>
    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff, object? caller)
    {
        if (ComboPanel == null || ComboMeterText == null || ComboMeterSlider == null)
            return;
        float now = Engine.Scenes.Time.Now;
        if (turnOff)
        {
            if (caller != null && meterOwner != null && caller != meterOwner)
                return;
            if (!ComboPanel.SceneObject.ActiveSelf)
                return;
            ShowMeter(false);
            ComboMeterText.Text = "";
            meterOwner = null;
            return;
        }
        if (now - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
            return;
        ShowMeter(true);
        ComboMeterText.Text = "X" + comboMult + " COMBO with " + weaponName;
        meterOwner = caller;
        previousComboMeterUpdateTime = now;
    }

    private void ShowMeter(bool on)
    {
        ComboPanel!.SceneObject.SetActive(on);
        ComboMeterText!.SceneObject.SetActive(on);
        ComboMeterSlider!.SceneObject.SetActive(on);
    }
}
