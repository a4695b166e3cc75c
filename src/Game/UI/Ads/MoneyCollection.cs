using Engine.Scenes;
using Game.Core;

namespace Game.UI.Ads;

/// <summary>
/// A free-reward button's controller: the button shows while the help offers' cool-down has passed, and a press
/// asks for free money (or gems) through a help offer.
/// </summary>
public class MoneyCollection : Component
{
    public bool ByGems;
    public SceneObject? MoneyButton;
    protected SlowUpdateProc? slowUpdateProc;

    /// <summary>Seconds of the help offers' cool-down.</summary>
    public float UpdateTime => AdsTestManager.Instance?.HelpTimerLength ?? 0f;

    protected override void OnCreate() => SetUp();

    protected virtual void SetUp() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);

    protected override void OnStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    public virtual void ButtonClick() =>
        AdsTestManager.Instance?.OfferAssistance(ByGems ? HelpfullAdsType.FreeGems : HelpfullAdsType.FreeMoney, null);

    protected virtual void SlowUpdate() => MoneyButton?.SetActive(AdsTestManager.Instance?.IsReady == true);
}
