/*
 * Fills the panel with one pooled line per reward and holds the game paused while it is up.
 * Showing swaps the old lines for new ones and pauses the game, unless it is paused already; in
 * that case OnFrame takes the pause later. Closing starts a fade, and a coroutine waits for it
 * before it resumes the game and hides the panel.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy;
using Game.Economy.Items;
using Game.UI;

namespace Game.Missions.Screens;

/// <summary>
/// The panel that lists what a finished quest or a completed achievement paid. It keeps the game paused until the
/// player closes it and it has faded out.
/// </summary>
public sealed class QwestCompletePanel : Component
{
    private static QwestCompletePanel? instance;

    /// <summary>The panel's group, whose alpha fades it out.</summary>
    public UIGroup? canvasGroup;
    public SceneObject? MissionCompletePanel;
    public Transform? ContentContainer;
    public Template? LineWithTextSample;
    public Template? LineWithImageSample;
    public UIText? HeaderText;

    /// <summary>Real seconds the panel takes to fade out when closed.</summary>
    public float FadeSeconds = 0.25f;

    /// <summary>
    /// True while the pause is this panel's own; a pause begun elsewhere is not ended here.
    /// </summary>
    private bool timeWasFreezed;
    private bool rewardShow;
    private readonly List<SceneObject> lines = new();

    public static QwestCompletePanel Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("Qwest Complete Panel Not Find");

    public static bool HasInstance => instance.Exists();

    public bool IsShown => rewardShow;

    protected override void OnCreate() => instance = this;

    public void ShowCompletedQwestPlayerInfoManager(string headerMessage, UniversalReward reward)
    {
        // A reward that pays nothing neither opens the panel nor pauses the game.
        if (!reward.IsHaveReward())
            return;
        MissionCompletePanel?.SetActive(true);
        // The last closing faded the group out, so it has to be made opaque again.
        if (canvasGroup != null)
            canvasGroup.Alpha = 1f;
        // Stays off until HideWhenFaded turns it on again.
        BackButton.BackButtonsActive = false;
        if (HeaderText != null)
            HeaderText.Text = headerMessage;
        // Closing leaves the lines in place, so those of the previous reward are returned here,
        // before new ones are added.
        ReturnLines();
        AddLines(reward);
        if (!GameplayUtils.OnPause())
        {
            GameplayUtils.PauseGame();
            timeWasFreezed = true;
        }
        rewardShow = true;
    }

    private void AddLines(UniversalReward reward)
    {
        PlayerInfoManager? info = PlayerInfoManager.Instance;
        if (reward.MoneyReward > 0)
        {
            string amount = UniversalReward.WithVipBonus(reward.MoneyReward, PlayerInfoType.Money, info);
            // Three cases for money: a transformer gets an EXP line, and only with a VIP level
            // above 0; gems show the plain reward; cash shows the amount from WithVipBonus.
            if (UniversalReward.PlayerIsTransformer())
            {
                if (PlayerInfoManager.VipLevel > 0)
                    AddTextPlayerInfoManager("+" + amount + " EXP!", Color.White);
            }
            else if (reward.RewardInGems)
                AddTextPlayerInfoManager("+" + reward.MoneyReward + " gems!", Color.White);
            else
                AddTextPlayerInfoManager("+" + amount + " $!", Color.White);
        }
        if (reward.ExperienceReward > 0)
        {
            string exp = UniversalReward.WithVipBonus(reward.ExperienceReward, PlayerInfoType.Experience, info);
            AddTextPlayerInfoManager("+" + exp + " EXP!", Color.White);
        }
        GameItem? item = reward.RewardItem();
        if (item != null)
            AddImagePlayerInfoManager(item.ShopVariables.ItemIcon);
        // Leaves the whole method, so a reward kind added below this point would be skipped when
        // there are no relation rewards.
        if (reward.RelationRewards == null)
            return;
        foreach (FactionRelationReward r in reward.RelationRewards)
        {
            // Only the sign of the change is used: it picks the plus or minus and the colour,
            // while a change of 0 adds no line.
            if (r.ChangeRelationValue > 0f)
                AddTextPlayerInfoManager("+" + r.Faction + " respect", new Color(0f, 1f, 0f, 1f));
            else if (r.ChangeRelationValue < 0f)
                AddTextPlayerInfoManager("-" + r.Faction + " respect", new Color(1f, 0f, 0f, 1f));
        }
    }

    /// <summary>The lines now shown, first to last.</summary>
    public IReadOnlyList<SceneObject> Lines => lines;

    private void AddTextPlayerInfoManager(string text, Color color)
    {
        QwestCompleteLineContent? line = Take(LineWithTextSample);
        if (line?.TextSample == null)
            return;
        line.TextSample.Text = text;
        line.TextSample.Color = color;
    }

    private void AddImagePlayerInfoManager(Sprite? sprite)
    {
        QwestCompleteLineContent? line = Take(LineWithImageSample);
        if (line?.ImageSample != null)
            line.ImageSample.Sprite = sprite;
    }

    private QwestCompleteLineContent? Take(Template? template)
    {
        // Without a template the callers get null and that reward is left out of the list.
        if (template == null)
            return null;
        SceneObject o = PoolManager.Instance.GetFromPool(template);
        o.Transform.SetParent(ContentContainer ?? Transform, false);
        o.Transform.LocalScale = Vector3.One;
        // Recorded even if the line turns out to have no content component, so ReturnLines can
        // still give it back.
        lines.Add(o);
        return o.GetComponent<QwestCompleteLineContent>();
    }

    private void ReturnLines()
    {
        foreach (SceneObject o in lines)
            PoolManager.Instance.ReturnToPool(o);
        // Emptied so that the next call does not return the same objects twice.
        lines.Clear();
    }

    protected override void OnFrame()
    {
        // A panel shown during another pause takes the pause over when that one ends.
        if (rewardShow && !timeWasFreezed && !GameplayUtils.OnPause())
        {
            GameplayUtils.PauseGame();
            timeWasFreezed = true;
        }
    }

    public void HideQwestInfo()
    {
        // Runs on real time because the game is still paused during the fade.
        if (canvasGroup != null)
            Tween.Value(canvasGroup.Alpha, 0f, FadeSeconds, a => canvasGroup.Alpha = a, SceneObject).SetRealtime();
        Run(HideWhenFaded());
    }

    private IEnumerator HideWhenFaded()
    {
        // An alpha of 0.1 counts as faded; without a group there is nothing to wait for and the
        // panel closes at once.
        while (canvasGroup != null && canvasGroup.Alpha > 0.1f)
            yield return WaitEndOfFrame.Instance;
        // Skipped if the panel never took the pause over, so the other pause goes on.
        if (timeWasFreezed)
        {
            GameplayUtils.ResumeGame();
            timeWasFreezed = false;
        }
        BackButton.BackButtonsActive = true;
        MissionCompletePanel?.SetActive(false);
        rewardShow = false;
    }
}
