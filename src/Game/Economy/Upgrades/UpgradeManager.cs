using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Economy.Upgrades;

/// <summary>
/// The upgrade screen: a raise costs one upgrade point and stores the stat's next level; a refused raise (no
/// points, or the player's level too low for the stat's next level) shows a short dialog that grows and shrinks,
/// also in a paused game.
/// </summary>
public sealed class UpgradeManager : Component
{
    public const int TopStatLevel = 5;

    public List<UpgradePanel> Panels = new();

    /// <summary>Entry k is the player level needed to raise a stat from level k to k + 1.</summary>
    public List<int> LevelPerStatLevel = new();
    public SceneObject? dialogPanel;

    private static UpgradeManager? instance;

    public static UpgradeManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<UpgradeManager>(true);
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnEnable()
    {
        if (dialogPanel != null && dialogPanel.ActiveSelf)
            dialogPanel.SetActive(false);
    }

    public bool EnoughLevelForStatUping(UpgradeElement element)
    {
        if (LevelPerStatLevel.Count == 0)
            return true;
        int level = PlayerInfoManager.Level;
        if (level >= LevelPerStatLevel[^1])
            return true;
        int stat = StatsManager.GetStat(element.stat);
        return stat < LevelPerStatLevel.Count && level >= LevelPerStatLevel[stat];
    }

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    public void Upgrade(UpgradeElement element)
    {
        if (PlayerInfoManager.UpgradePoints <= 0 || !EnoughLevelForStatUping(element))
        {
            if (dialogPanel != null && !dialogPanel.ActiveSelf)
            {
                dialogPanel.Transform.LocalScale = Vector3.Zero;
                dialogPanel.SetActive(true);
                Run(DialogPanelAnim());
            }
            return;
        }
        int level = StatsManager.GetStat(element.stat);
        if (level >= TopStatLevel)
            return;
        PlayerInfoManager.UpgradePoints -= 1;
        StatsManager.SaveStat(element.stat, level + 1);
        if (element.progressBar != null)
            element.progressBar.Value = level + 1;
        UpgradeHooks.RefreshPlayer();
    }

    public void SwitchBackground(PanelsList panel)
    {
        foreach (UpgradePanel p in Panels)
        {
            bool selected = p.type == panel;
            p.OnState?.SetActive(selected);
            p.OffState?.SetActive(!selected);
        }
    }

    private IEnumerator DialogPanelAnim()
    {
        Transform dialog = dialogPanel!.Transform;
        // The scalings run beside the waits: it has grown by 0.5 s, shrinks from 1.5 s to 2 s, and goes at 2.25 s.
        Log.Info("DialogPanelAnim");
        Run(Scale(dialog, Vector3.One, 0.5f));
        Log.Info("The Panel Should Appear");
        yield return new WaitRealtime(1.5f);
        Run(Scale(dialog, Vector3.Zero, 0.5f));
        Log.Info("The Panel Should Disappear");
        yield return new WaitRealtime(0.75f);
        dialogPanel.SetActive(false);
    }

    /// <summary>A linear scale over real time, so that it also runs in a paused game.</summary>
    private static IEnumerator Scale(Transform t, Vector3 to, float seconds)
    {
        Vector3 from = t.LocalScale;
        float start = Time.RealNow;
        while (Time.RealNow - start < seconds)
        {
            t.LocalScale = Vector3.Lerp(from, to, (Time.RealNow - start) / seconds);
            yield return null;
        }
        t.LocalScale = to;
    }
}
