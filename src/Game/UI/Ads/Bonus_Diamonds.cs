/*
 * Runs the gem bonus panel: enabling it hides the connection notice and the gem text, Add_diamond1
 * shows a rewarded advert and credits the gems, and close hides the panel and notice.
 */
using Engine.Scenes;
using Game.Economy;
using Game.Services;

namespace Game.UI.Ads;

/// <summary>The gem bonus panel: a rewarded advert pays 100 gems at once.</summary>
public sealed class Bonus_Diamonds : Component
{
    public SceneObject? panel;
    public SceneObject? internet_panel;
    public SceneObject? Diamond_Text;

    protected override void OnEnable()
    {
        internet_panel?.SetActive(false);
        Diamond_Text?.SetActive(false);
    }

    public void Add_diamond1()
    {
        // Without an available advert the press ends here, and no gems are credited.
        if (!AdMediation.IsRewardedVideoAvailable())
            return;
        AdMediation.ShowRewardedVideo();
        PlayerInfoManager.Instance?.ChangeInfoValue(PlayerInfoType.Gems, 100);
    }

    public void text_off() => Diamond_Text?.SetActive(false);

    public void close()
    {
        panel?.SetActive(false);
        internet_panel?.SetActive(false);
    }
}
