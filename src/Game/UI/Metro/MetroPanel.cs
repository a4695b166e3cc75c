using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Player;
using Game.UI.Map;

namespace Game.UI.Metro;

/// <summary>
/// The station chooser over the full map: while it is open the game waits, every station shows the metro sign, the
/// current one glows, and the chosen destination pulses green until it is tapped again.
/// </summary>
public sealed class MetroPanel : Component
{
    /// <summary>The destination's pulse.</summary>
    public sealed class AnimationSetup
    {
        public float Scale = 2f;
        public Color StartColor = new(0.2f, 1f, 0.35f, 1f);
        public Color EndColor = new(0.7f, 1f, 0.75f, 1f);

        /// <summary>Seconds of one pulse.</summary>
        public float timePerFrame = 2f;
    }

    private static MetroPanel? instance;

    public Sprite? MenuMapSprite;
    public Sprite? MetroMapSprite;
    public float NormalScale = 26f;
    public PanelAnimator? MetroPaneleAnimator;
    public MenuPanelManager? MenuManager;

    /// <summary>Where the panel manager returns to when the chooser closes.</summary>
    public PanelAnimator? PlayPanel;
    public AnimationSetup AnimationSettings = new();

    private MetroManager? manager;
    private Metro? animatedMetro;
    private float timer;
    private bool started;

    public static MetroPanel? Instance => instance.Exists() ? instance : null;

    private MetroManager? metroManager => manager ??= MetroManager.InstanceExists ? MetroManager.Instance : null;

    protected override void OnCreate() => instance = this;

    /// <summary>Shows the full map around the chooser; set by the scene.</summary>
    public Action? ShowMap;

    /// <summary>Hides the full map again; set by the scene.</summary>
    public Action? HideMap;

    public void Open()
    {
        if (PlayerManager.CurrentPlayer is { IsDead: true })
            return;
        if (ShowMap != null)
            ShowMap();
        else
            MenuManager?.OpenPanel(MetroPaneleAnimator);
        SceneObject.SetActive(true);
    }

    public void Close()
    {
        if (!SceneObject.ActiveSelf)
            return;
        SceneObject.SetActive(false);
        if (HideMap != null)
            HideMap();
        else
            MenuManager?.OpenPanel(PlayPanel);
    }

    protected override void OnEnable()
    {
        MetroManager? m = metroManager;
        if (m == null)
            return;
        started = true;
        UIGame.Instance?.Pause();
        foreach (Metro metro in m.Metros)
            metro.MetroMark?.SetMetroSprite(MetroMapSprite);
        CheckSelected();
    }

    protected override void OnDisable()
    {
        if (!started || metroManager == null)
            return;
        UIGame.Instance?.Resume();
        foreach (Metro metro in metroManager.Metros)
            metro.MetroMark?.SetNormalSprite(MenuMapSprite);
        MiniMap.Instance?.ChangeMapSize(false);
        animatedMetro = null;
        // Closed without choosing a ride (Esc, say): the player comes back up where he went down.
        if (metroManager.InMetro && !metroManager.Riding)
            metroManager.ExitMetro();
    }

    public void CheckSelected()
    {
        MetroManager? m = metroManager;
        if (m == null || !SceneObject.ActiveInHierarchy)
            return;
        foreach (Metro metro in m.Metros)
        {
            if (metro.MetroMark == null)
                continue;
            if (metro == m.CurrentMetro)
                metro.MetroMark.SetCurrent();
            else if (metro == m.TerminusMetro)
                metro.MetroMark.Select();
            else
                metro.MetroMark.DisableSelected();
        }
    }

    protected override void OnFrame()
    {
        MetroManager? m = metroManager;
        if (m?.TerminusMetro == null)
            return;
        if (animatedMetro == null)
            animatedMetro = m.TerminusMetro;
        MetroMarkForMiniMap? mark = animatedMetro.MetroMark;
        if (mark == null)
            return;
        if (animatedMetro != m.TerminusMetro)
        {
            mark.IconScale = NormalScale;
            animatedMetro = null;
            return;
        }
        float step = Time.FixedDeltaTime;
        timer += step;
        float half = AnimationSettings.timePerFrame * 0.5f;
        float toColor = MathF.Min(8f * step, 1f);
        float toScale = MathF.Min(2f * step, 1f);
        bool rising = timer < half;
        Color goal = rising ? AnimationSettings.StartColor : AnimationSettings.EndColor;
        mark.PulseColor(goal, toColor);
        float scaleGoal = rising ? NormalScale * AnimationSettings.Scale : NormalScale;
        mark.IconScale += (scaleGoal - mark.IconScale) * toScale;
        if (timer > AnimationSettings.timePerFrame)
            timer = 0f;
    }
}
