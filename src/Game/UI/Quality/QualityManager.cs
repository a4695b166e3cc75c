/*
 * Turns a quality level into engine settings and keeps it in the profile, from where OnStart
 * applies it again. ChangeQuality pairs a level with its view distance and calls SetQuality, which
 * applies the preset, resets the traffic limits, stores the values and raises updateQuality. That
 * path is static and works without an instance; the instance carries the scene's weather and
 * season objects and finds the sun light. Traffic limits and view distance can also be changed on
 * their own, and then last until the next preset is chosen.
 */
using System;
using System.Collections;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;

namespace Game.UI.Quality;

/// <summary>
/// Applies and stores the device settings: the quality preset, the far clip plane with the sun's shadows, and the
/// traffic limits; it also keeps the player's weather and season choice.
/// </summary>
public sealed class QualityManager : Component
{
    /// <summary>
    /// These numbers are indexes into QualitySettings.Levels, the stored value of QualityLevel and,
    /// through SetQuality, the traffic limits that come with a preset. Changing one alters all
    /// three.
    /// </summary>
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;
    public const int LowQualityClipPlane = 50;
    public const int MidQualityClipPlane = 250;
    public const int HighQualityClipPlane = 450;
    public const int UltraQualityClipPlane = 650;
    public const int MinFarClipPlane = 100;
    public const int MaxFarClipPlane = 650;
    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;

    public delegate void UpdateQuality();

    public static event UpdateQuality? updateQuality;

    private static QualityManager? instance;
    /// <summary>
    /// Static so that the static ChangeQuality can reach it. The light may belong to a scene that
    /// is gone, hence the Exists check in SetShadows.
    /// </summary>
    private static Light? dirLight;

    public SceneObject[] selectedWeather = Array.Empty<SceneObject>();
    public SceneObject[] selectedSeaon = Array.Empty<SceneObject>();
    public SceneObject? snowBtn;

    /// <summary>The camera whose far clip plane the settings set; the main camera when none is given.</summary>
    public static Func<SceneCamera?>? GameCamera;

    public static QualityManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("QualityManager is not initialized");

    public static bool HasInstance => instance.Exists();

    public static int QualityLevel
    {
        get => BaseProfile.ResolveValue("QualityLevel", LowQualityLevelIndex);
        set => BaseProfile.StoreValue(value, "QualityLevel");
    }

    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue("FarClipPlane", LowQualityClipPlane);
        set => BaseProfile.StoreValue(value, "FarClipPlane");
    }

    public static int CountVehicles
    {
        get => BaseProfile.ResolveValue("MaxCountVehicles", 5);
        // Clamps on writing only: 20 is stored as 10, while a value read back is returned as it
        // stands.
        set => BaseProfile.StoreValue(Math.Clamp(value, MinCountVehicles, MaxCountVehicles), "MaxCountVehicles");
    }

    public static int CountPedestrians
    {
        get => BaseProfile.ResolveValue("MaxCountPedestrians", 5);
        set =>
            BaseProfile.StoreValue(Math.Clamp(value, MinCountPedestrians, MaxCountPedestrians), "MaxCountPedestrians");
    }

    public static QualityLvls QualityLvl =>
        QualityLevel switch
        {
            MidQualityLevelIndex => QualityLvls.Mid,
            HighQualityLevelIndex => QualityLvls.High,
            UltraQualityLevelIndex => QualityLvls.Ultra,
            _ => QualityLvls.Low,
        };

    protected override void OnCreate() => dirLight = RenderSettings.Sun ?? SceneObject.FindComponent<Light>();

    protected override void OnEnable() => instance = this;

    protected override void OnStart()
    {
        // Entering a scene applies the stored preset and view distance; the player's traffic limits stay as stored.
        SetQuality(QualityLevel, FarClipPlane, true, false);
        HandTrafficLimits(CountPedestrians, CountVehicles);
        if (SceneObject.Scene?.Name != "Game")
            return;
        SelectedWeather(Preferences.GetInt("SelectedWeatherset", 0));
        Run(SeasonLater());
    }

    private IEnumerator SeasonLater()
    {
        yield return new Wait(1f);
        SeasonSet(Preferences.GetInt("seasonset", 1));
    }

    /// <summary>Applies and stores a preset and its far clip plane.</summary>
    public static void SetQuality(int level, int farClip, bool change) => SetQuality(level, farClip, change, true);

    private static void SetQuality(int level, int farClip, bool change, bool resetTraffic)
    {
        if (change && WaitingPanelController.Instance != null)
            WaitingPanelController.Instance.StartWaiting(() => ApplyPreset(level, farClip));
        ApplyPreset(level, farClip);
        if (resetTraffic)
        {
            // The level number doubles as the limit: Mid is 7, so both limits become 7 and the
            // player's own choice is overwritten. OnStart avoids this by passing false.
            SetCountPedestrians(level);
            SetCountVehicles(level);
        }
        // Stored before the event, because the quality buttons answer it by reading the stored
        // level.
        QualityLevel = level;
        FarClipPlane = farClip;
        updateQuality?.Invoke();
    }

    private static void ApplyPreset(int level, int farClip)
    {
        // Skips a level that the engine's list does not hold; the far clip plane is still set.
        if (level >= 0 && level < QualitySettings.Levels.Count)
            QualitySettings.SetLevel(level);
        SceneCamera? camera = Camera();
        if (camera != null)
            camera.FarClip = farClip;
    }

    // Only the view of play takes the view distance: the menu's and the benchmark's backdrops circle the city from
    // far out and would shrink to a skyline at the lowest distance.
    private static SceneCamera? Camera() =>
        GameCamera != null ? GameCamera()
        : SceneFlow.ActiveScene.Name == "Game" ? SceneCamera.Main
        : null;

    public static void ChangeQuality(int level, bool setNow)
    {
        switch (level)
        {
            case MidQualityLevelIndex:
                SetShadows(ShadowMode.None);
                SetQuality(level, MidQualityClipPlane, setNow);
                break;
            case HighQualityLevelIndex:
                SetShadows(ShadowMode.None);
                SetQuality(level, HighQualityClipPlane, setNow);
                break;
            case UltraQualityLevelIndex:
                SetShadows(ShadowMode.Soft);
                SetQuality(level, UltraQualityClipPlane, setNow);
                break;
            // Level 6 and any unknown number end up as Low.
            default:
                SetQuality(LowQualityLevelIndex, LowQualityClipPlane, setNow);
                break;
        }
    }

    public static void ChangeQuality(QualityLvls lvl, bool setNow)
    {
        switch (lvl)
        {
            // Low shares Mid's case, so this overload does not set the lowest preset; that takes
            // the overload with the level number, which the benchmark uses.
            case QualityLvls.Low:
            case QualityLvls.Mid:
                ChangeQuality(MidQualityLevelIndex, setNow);
                break;
            case QualityLvls.High:
                ChangeQuality(HighQualityLevelIndex, setNow);
                break;
            case QualityLvls.Ultra:
                ChangeQuality(UltraQualityLevelIndex, setNow);
                break;
        }
    }

    private static void SetShadows(ShadowMode mode)
    {
        if (dirLight.Exists())
            dirLight.Shadows = mode;
    }

    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficSlider.UpdteValue();
        // -1 leaves the vehicle limit as it is, so the two limits can be set apart.
        HandTrafficLimits(value, -1);
    }

    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficSlider.UpdteValue();
        HandTrafficLimits(-1, value);
    }

    // The city's traffic takes the limits as given, unclamped; a scene without traffic (the menu) only stores them.
    private static void HandTrafficLimits(int pedestrians, int vehicles)
    {
        if (!Game.Traffic.TrafficManager.HasInstance)
            return;
        Game.Traffic.TrafficManager traffic = Game.Traffic.TrafficManager.Instance;
        if (pedestrians >= 0)
            traffic.MaxCountPedestrians = pedestrians;
        if (vehicles >= 0)
            traffic.MaxCountVehicles = vehicles;
    }

    public void ChangeCameraCliping(float farClip)
    {
        // The cast drops the fraction, so 250.9 becomes 250. The quality level stays the same and
        // updateQuality is not raised.
        int clip = (int)farClip;
        SceneCamera? camera = Camera();
        if (camera != null)
            camera.FarClip = clip;
        // Stored even when no camera was found, so a distance picked outside play is applied by
        // OnStart in the Game scene.
        FarClipPlane = clip;
    }

    public static void ChangeFog(bool disable)
    {
        if (QualityLevel == LowQualityLevelIndex || disable)
        {
            RenderSettings.Fog = false;
            return;
        }
        // Fog is full at the far clip plane, which hides the edge where the view is cut off.
        // Integer division puts its start at 62 for a distance of 250.
        int far = FarClipPlane;
        RenderSettings.Fog = true;
        RenderSettings.FogEnd = far;
        RenderSettings.FogStart = far / 4;
    }

    public static void ChangeTrafficDensity(int qualityLevel)
    {
        if (qualityLevel == LowQualityLevelIndex)
        {
            SetCountPedestrians(MinCountPedestrians);
            SetCountVehicles(MinCountVehicles);
            return;
        }
        // Writing the stored limits back also passes them to the running traffic, which is what
        // this call adds when the numbers stay the same.
        SetCountPedestrians(CountPedestrians);
        SetCountVehicles(CountVehicles);
    }

    public void SelectedWeather(int a)
    {
        // All are switched off first, so only the chosen one is left on.
        foreach (SceneObject o in selectedWeather)
            o.SetActive(false);
        // The raw choice is stored; Index corrects it only for picking the object. With 3 objects,
        // a choice of 5 is kept as 5 and shows object 0.
        Preferences.SetInt("SelectedWeatherset", a);
        if (selectedWeather.Length > 0)
            selectedWeather[Index(a, selectedWeather.Length)].SetActive(true);
    }

    public void SeasonSet(int a)
    {
        Log.Info("Seeaasn" + a);
        // Compares the choice itself, not the corrected index used below, so 3 shows the button
        // even when there are fewer season objects.
        snowBtn?.SetActive(a == 3);
        Preferences.SetInt("seasonset", a);
        foreach (SceneObject o in selectedSeaon)
            o.SetActive(false);
        if (selectedSeaon.Length > 0)
            selectedSeaon[Index(a, selectedSeaon.Length)].SetActive(true);
    }

    /// <summary>
    /// Only stores the choice, under a key apart from the one SelectedWeather uses; no object is
    /// switched.
    /// </summary>
    public void weatherChanGE(int a) => Preferences.SetInt("WeatherSystem", a);

    // A stored choice out of range falls back to the first.
    private static int Index(int a, int count) => a >= 0 && a < count ? a : 0;
}
