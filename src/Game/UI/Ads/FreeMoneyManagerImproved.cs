using Engine.UI;

namespace Game.UI.Ads;

/// <summary>
/// The free-reward button that can stay in place: it is hidden while cooling down when <see cref="HideOnDeactivate"/>,
/// otherwise only greyed out; a press takes effect at once and the next tick shows the cool-down again.
/// </summary>
public sealed class FreeMoneyManagerImproved : MoneyCollection
{
    public bool HideOnDeactivate;
    private UIButton? button;

    protected override void SetUp()
    {
        base.SetUp();
        button = MoneyButton?.GetComponent<UIButton>() ?? MoneyButton?.GetComponentInChildren<UIButton>(true);
    }

    public override void ButtonClick()
    {
        base.ButtonClick();
        if (HideOnDeactivate)
            MoneyButton?.SetActive(false);
        else if (button != null)
            button.Interactable = false;
    }

    protected override void SlowUpdate()
    {
        bool ready = AdsTestManager.Instance?.IsReady == true;
        if (HideOnDeactivate)
            MoneyButton?.SetActive(ready);
        else if (button != null)
            button.Interactable = ready;
    }
}
