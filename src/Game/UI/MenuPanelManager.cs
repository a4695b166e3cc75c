/*
 * Keeps one panel as the current one and replaces it in two ways: OpenPanel goes to a given panel,
 * while SwitchPanel works as a toggle that returns to FirstOpen when the current panel is asked
 * for again. Both close the old panel before recording the new one, then play the switch sound. Of
 * the two, only SwitchPanel moves the tab title and button pictures, using indexes that TabOf
 * derives from the panel's name. OnStart opens the first panel and, in the Menu scene, passes the
 * stored weather and season back through their setters.
 */
using System;
using System.Collections;
using Engine.Audio;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Services;

namespace Game.UI;

/// <summary>
/// Switches the panels of a screen, one open at a time; in the menu it also drives the tab bar, re-applies the
/// stored weather and season choice, resets the saves and quits.
/// </summary>
public sealed class MenuPanelManager : Component
{
    public const string AnimKey = PanelAnimator.OpenKey;

    public SceneObject? winterBtn;
    public SceneObject[] selectedWeather = Array.Empty<SceneObject>();
    public SceneObject[] selectedSeaon = Array.Empty<SceneObject>();

    /// <summary>The panel opened first and returned to.</summary>
    public PanelAnimator? FirstOpen;
    /// <summary>
    /// Both picture arrays run parallel to the children of the buttons parent: entry i belongs to
    /// tab button i.
    /// </summary>
    public Sprite[] buttonActiveSprites = Array.Empty<Sprite>();
    public Sprite[] buttonInactiveSprites = Array.Empty<Sprite>();

    /// <summary>Parent of the tab buttons, by index.</summary>
    public Transform? buttons;
    public int currentlyActiveButton;

    /// <summary>Parent of the tab titles, by index.</summary>
    public Transform? menuTitles;
    public int currentlyActiveIndex;

    /// <summary>The switch sound, played when a panel changes.</summary>
    public SoundSource? SwitchSound;

    /// <summary>
    /// Null until a first panel opens, and again after OpenPanel is given null.
    /// </summary>
    private PanelAnimator? _currentPanelAnimator;

    public PanelAnimator? GetCurrentPanel() => _currentPanelAnimator;

    /// <summary>
    /// Null closes the current panel and opens nothing. Asking for the panel that is already
    /// current returns early, without a sound. Tab title and buttons stay as they are.
    /// </summary>
    public void OpenPanel(PanelAnimator? panelAnimator)
    {
        if (panelAnimator == _currentPanelAnimator)
            return;
        Close(_currentPanelAnimator);
        if (panelAnimator != null)
        {
            panelAnimator.SceneObject.SetActive(true);
            SetOpen(panelAnimator, true);
        }
        _currentPanelAnimator = panelAnimator;
        PlaySwitchSound();
    }

    public void SwitchPanel(PanelAnimator switchPanel)
    {
        // The old title has to be hidden before the index changes below, or it would stay visible
        // beside the new one.
        SetTitle(currentlyActiveIndex, false);
        if (switchPanel == _currentPanelAnimator)
        {
            Close(_currentPanelAnimator);
            if (FirstOpen != null)
            {
                FirstOpen.SceneObject.SetActive(true);
                SetOpen(FirstOpen, false);
            }
            // With no FirstOpen this leaves no current panel, though the tab bar still goes back
            // to index 0.
            _currentPanelAnimator = FirstOpen;
            currentlyActiveButton = 0;
            currentlyActiveIndex = 0;
        }
        else
        {
            Close(_currentPanelAnimator);
            SetOpen(switchPanel, false);
            switchPanel.SceneObject.SetActive(true);
            _currentPanelAnimator = switchPanel;
            TabOf(switchPanel.SceneObject.Name, ref currentlyActiveButton, ref currentlyActiveIndex);
        }
        SetTitle(currentlyActiveIndex, true);
        ShowButtons();
        PlaySwitchSound();
    }

    /// <summary>The tab button and title of a panel, by a part of its name; other names keep the current ones.</summary>
    public static void TabOf(string panelName, ref int button, ref int title)
    {
        // Button and title order differ, hence the pairs: "SettingsPanel" gives button 3 and title
        // 1. The first match wins, so a name holding both "Upgrade" and "Shop" gets (5, 3).
        // Matching is case-sensitive, and renaming a panel object can change its tab.
        if (panelName.Contains("Achievement", StringComparison.Ordinal))
            (button, title) = (1, 2);
        else if (panelName.Contains("Setting", StringComparison.Ordinal))
            (button, title) = (3, 1);
        else if (panelName.Contains("Upgrade", StringComparison.Ordinal))
            (button, title) = (5, 3);
        else if (
            panelName.Contains("Qwest", StringComparison.Ordinal)
            || panelName.Contains("Quest", StringComparison.Ordinal)
        )
            (button, title) = (4, 4);
        else if (panelName.Contains("Shop", StringComparison.Ordinal))
            (button, title) = (2, 5);
    }

    public void ExitApplication() => Application.Quit();

    public void ads()
    {
        if (!AdMediation.IsInterstitialReady())
            return;
        AdMediation.ShowInterstitial();
        // Requests the next ad straight after showing this one, since a call that finds none ready
        // returns without asking for one.
        AdMediation.LoadInterstitial();
    }

    public void SelectedWeather(int a)
    {
        foreach (SceneObject o in selectedWeather)
            o.SetActive(false);
        // The choice is stored as given; only the highlight falls back. With three entries, 7 is
        // saved as 7 while entry 0 lights up.
        Preferences.SetInt("SelectedWeatherset", a);
        if (selectedWeather.Length > 0)
            selectedWeather[StoredIndex(a, selectedWeather.Length)].SetActive(true);
    }

    public void Seasonset(int a)
    {
        Log.Info("sesson" + a);
        Preferences.SetInt("seasonset", a);
        // The winter button depends on the raw value 3, not on the index that ends up highlighted.
        winterBtn?.SetActive(a == 3);
        foreach (SceneObject o in selectedSeaon)
            o.SetActive(false);
        if (selectedSeaon.Length > 0)
            selectedSeaon[StoredIndex(a, selectedSeaon.Length)].SetActive(true);
    }

    public void WeatherSet(int a) => Preferences.SetInt("WeatherSystem", a);

    // A stored choice out of range (an older or edited file) falls back to the first.
    private static int StoredIndex(int a, int count) => a >= 0 && a < count ? a : 0;

    protected override void OnEnable()
    {
        if (menuTitles == null || menuTitles.ChildCount == 0)
            return;
        // Clears the title and buttons left from the last time, then selects tab 0. Without titles
        // the method has already returned, so the button pictures stay untouched too.
        if (currentlyActiveIndex >= 0)
        {
            SetTitle(currentlyActiveIndex, false);
            // No button has index -1, so all of them get their inactive picture.
            SetButtonSprites(-1);
        }
        currentlyActiveIndex = 0;
        SetTitle(0, true);
        SetButtonSprites(0);
    }

    protected override void OnStart()
    {
        string scene = SceneObject.Scene?.Name ?? "";
        if (FirstOpen != null && _currentPanelAnimator == null)
        {
            OpenPanel(FirstOpen);
            // In the Game scene, a first panel named "Map" is opened and then hidden half a second
            // later, as long as the Cutsceneactive1 preference is 0 or missing.
            if (scene == "Game" && Preferences.GetInt("Cutsceneactive1", 0) == 0 && FirstOpen.SceneObject.Name == "Map")
            {
                Log.Info("MapOff");
                Run(SwitchOffFirstPanel(FirstOpen.SceneObject));
            }
        }
        else
        {
            Log.Info("MapOn");
            OpenPanel(_currentPanelAnimator);
        }
        if (scene == "Menu")
        {
            // Goes through the setters so the highlights match the stored values; a missing
            // preference counts as 0.
            SelectedWeather(Preferences.GetInt("SelectedWeatherset", 0));
            Seasonset(Preferences.GetInt("seasonset", 0));
        }
    }

    private static IEnumerator SwitchOffFirstPanel(SceneObject panel)
    {
        yield return new WaitRealtime(0.5f);
        // Only the object is switched off; the panel stays recorded as the current one.
        panel.SetActive(false);
    }

    private static void Close(PanelAnimator? panel)
    {
        if (panel == null)
            return;
        SetOpen(panel, false);
        panel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Does nothing for a panel that isn't initialized or has no controller, so callers switch the
    /// object on or off themselves.
    /// </summary>
    private static void SetOpen(PanelAnimator panel, bool open)
    {
        if (panel.IsInitialized && panel.HasController)
            panel.SetBool(AnimKey, open);
    }

    private void SetTitle(int index, bool shown)
    {
        // An index without a title is ignored, so a screen may have fewer titles than TabOf can
        // return.
        if (menuTitles == null || menuTitles.ChildCount == 0 || index < 0 || index >= menuTitles.ChildCount)
            return;
        menuTitles.GetChild(index).SceneObject.SetActive(shown);
    }

    private void ShowButtons() => SetButtonSprites(currentlyActiveButton);

    // Every tab button gets its inactive picture and the one at the index its active picture.
    private void SetButtonSprites(int active)
    {
        if (buttons == null || buttons.ChildCount == 0)
            return;
        for (int i = 0; i < buttons.ChildCount; i++)
        {
            UIImage? image = buttons.GetChild(i).SceneObject.GetComponent<UIImage>();
            if (image == null)
                continue;
            Sprite[] sprites = i == active ? buttonActiveSprites : buttonInactiveSprites;
            // A button beyond the end of the chosen array keeps the picture it has.
            if (i < sprites.Length)
                image.Sprite = sprites[i];
        }
    }

    private void PlaySwitchSound()
    {
        if (SwitchSound != null && SwitchSound.IsActiveAndEnabled)
            SwitchSound.Play();
    }
}
