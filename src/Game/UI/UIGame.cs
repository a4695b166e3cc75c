using System;
using System.Collections;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Audio;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Core;
using Game.Core.Startup;
using Game.Services;
using Game.UI.Levels;

namespace Game.UI;

/// <summary>
/// The root of the game scene's HUD: pauses and resumes the game, tells its listeners when the pause panel opens or
/// the player leaves for the menu, shows the win and lose panels of a level, and ends the HUD's first-run hint.
/// </summary>
public sealed class UIGame : Component
{
    private static UIGame? instance;
    private static bool _isCompleted;

    /// <summary>HUD groups shown when the first-run hint ends.</summary>
    public SceneObject? uI1;
    public SceneObject? ui;

    /// <summary>The pointing hand of the first-run hint.</summary>
    public SceneObject? hand;

    /// <summary>The timer image of the hint, set going when the weather slider is first used.</summary>
    public GraphPlayer? timerImage;

    /// <summary>The umbrella control; the clips' lengths time its routines.</summary>
    public GraphPlayer? umbrillaStick;
    public GraphPlayer? umbrilla;
    public BoneClip? umbrillaOff;
    public BoneClip? umbrillastickOn;
    public BoneClip? umbrillaStickoff;
    public SceneObject? diloguePanel;
    public SceneObject? settingPanel;

    /// <summary>HUD buttons; the first-run hint leaves only the first visible.</summary>
    public SceneObject[] Btn = Array.Empty<SceneObject>();

    public MenuPanelManager? PanelManager;

    /// <summary>The badge an achievement shows when it completes.</summary>
    public SceneObject? achievmentUI;
    public PanelAnimator? LoosePanel;
    public PanelAnimator? WinPanel;
    public SoundSource? LooseSound;
    public SoundSource? WinSound;
    public UIText? Timer;
    public UIText? Score;
    public UISlider? ProgeressBar;
    public UISlider? HpBar;

    /// <summary>Raised when the pause panel opens; the counters and the quests save here.</summary>
    public Action? OnPausePanelOpen;

    /// <summary>Raised before leaving for the menu.</summary>
    public Action? OnExitInMenu;

    /// <summary>Takes a screenshot; the key is the game's own, with no on-screen control.</summary>
    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>A debugging break; no effect outside development.</summary>
    public Key PauseKey = Key.KeypadPeriod;

    /// <summary>Screenshots at twice the window's size.</summary>
    public bool HDScreenshots;

    /// <summary>The scene's HUD root, or null.</summary>
    public static UIGame? Instance => instance.Exists() ? instance : null;

    public static bool IsCompleted => _isCompleted;

    protected override void OnCreate()
    {
        GameplayUtils.ResumeGame();
        _isCompleted = false;
        instance = this;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
    }

    public void Pause()
    {
        OnPausePanelOpen?.Invoke();
        GameplayUtils.PauseGame();
    }

    public void Resume()
    {
        GameplayUtils.ResumeGame();
        if (!HintRuns())
            return;
        foreach (SceneObject b in Btn)
            b.SetActive(true);
        settingPanel?.SetActive(false);
        ui?.SetActive(true);
        uI1?.SetActive(true);
        Preferences.SetInt("Cutsceneactive1", 1);
    }

    public void ExitInMenu()
    {
        DilogusPanelsSet? dialog = DilogusPanelsSet.Instance;
        if (dialog == null)
        {
            LeaveForMenu();
            return;
        }
        dialog.DisplayOffer("Exit game", "Are you sure?", LeaveForMenu, null, false);
    }

    private void LeaveForMenu()
    {
        OnExitInMenu?.Invoke();
        System.Threading.Thread.Sleep(500);
        SceneFlow.Load("Menu");
    }

    public void Win() => Complete(true, 2);

    public void Loose() => Complete(false, 0);

    public void Complete(bool won, int starsCount)
    {
        if (_isCompleted)
            return;
        _isCompleted = true;
        GameplayUtils.PauseGame();
        if (!won)
        {
            PanelManager?.OpenPanel(LoosePanel);
            LooseSound?.Play();
            return;
        }
        PanelManager?.OpenPanel(WinPanel);
        WinSound?.Play();
        WinPanel?.SceneObject.GetComponentInChildren<WinnerStarsController>(true)?.SetStarts(starsCount);
        int level = MApplication.CurrentLevel;
        LevelPlayerInfoManager current = LevelsProfile.GetLevelPlayerInfoManager(level);
        if (current.StarsCount < starsCount)
        {
            current.StarsCount = starsCount;
            LevelsProfile.SetLevelPlayerInfoManager(level, current);
        }
        LevelPlayerInfoManager next = LevelsProfile.GetLevelPlayerInfoManager(level + 1);
        if (!next.IsAvailable)
            LevelsProfile.SetLevelPlayerInfoManager(level + 1, new LevelPlayerInfoManager { IsAvailable = true });
    }

    public void ads()
    {
        if (!AdMediation.IsInterstitialReady())
            return;
        AdMediation.ShowInterstitial();
        AdMediation.LoadInterstitial();
    }

    public void SetProgress(float value)
    {
        if (ProgeressBar != null)
            ProgeressBar.Value = value;
    }

    public void SetHP(float value)
    {
        if (HpBar != null)
            HpBar.Value = value;
    }

    public void SetTime(DateTime time)
    {
        if (Timer != null)
            Timer.Text = time.ToString("mm:ss.f", System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetScore(int score)
    {
        if (Score != null)
            Score.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>First hint step: only the first HUD button stays, and the hint's dialogue follows after 3 s.</summary>
    public void UmbrillaOn()
    {
        if (!HintRuns())
            return;
        Invoke(DiloguepanelOn, 3f);
        foreach (SceneObject b in Btn)
            b.SetActive(false);
        if (Btn.Length > 0)
            Btn[0].SetActive(true);
    }

    public void DiloguepanelOn()
    {
        if (HintRuns())
            diloguePanel?.SetActive(true);
    }

    public void weatherslider()
    {
        if (Preferences.GetInt("Cutsceneactive1", 0) != 0)
            return;
        if (Btn.Length > 0)
            Btn[0].SetActive(true);
        timerImage?.Play("New State");
        hand?.SetActive(false);
    }

    /// <summary>The umbrella opens once its stick is out; real time, so it also runs in a pause.</summary>
    public IEnumerator Umbrillaon()
    {
        yield return new WaitRealtime(umbrillastickOn?.Length ?? 0f);
        umbrilla?.Play("On");
    }

    /// <summary>The umbrella closes, then its stick folds away and goes.</summary>
    public IEnumerator Umbrillaoff()
    {
        yield return new WaitRealtime(umbrillaOff?.Length ?? 0f);
        umbrillaStick?.Play("umbrillaoff");
        yield return new WaitRealtime(umbrillaStickoff?.Length ?? 0f);
        umbrillaStick?.SceneObject.SetActive(false);
    }

    public void UmbrillaoffinCar() { }

    public void UmbrillaoffinCaroff() { }

    // The first-run hint lives only in the game scene, until its end is stored: a pause in another scene (the
    // opening) leaves it for the city.
    private bool HintRuns() => Preferences.GetInt("Cutsceneactive1", 0) == 0 && SceneObject.Scene?.Name == "Game";
}
