using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Economy;
using Game.Services;
using Game.UI.Ads;
using Playtest.Areas.Quests;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The free-reward buttons on the counters: an offer declined pays nothing and starts the cool-down, during which
/// both buttons are greyed; once it has passed, an offer accepted pays through the stand-in advert.
/// </summary>
public sealed class FreeRewardScenario : FreePlayScenario
{
    public override string Area => "missions";
    public override string Name => "free-reward";

    // Arranged: the advert service as the splash starts it, and a player done with the tutorial's hints.
    public override void Arrange(Driver driver)
    {
        AdMediation.Init("", AdUnit.RewardedVideo, AdUnit.Interstitial);
        base.Arrange(driver);
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        yield return d.Seconds(0.5f);
        // Arranged: a short cool-down, so that the scenario need not wait a minute and a half.
        AdsTestManager.Instance!.HelpTimerLength = 4f;
        int gems = PlayerInfoManager.Gems;
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return d.Click("FreeGems");
        yield return d.Frames(3);
        d.Shot("01-offer");
        d.Check(SceneObject.Find("Dialog")?.ActiveInHierarchy == true, "the + asks first");
        yield return d.Click("DialogNo");
        yield return d.Frames(3);
        d.Check(PlayerInfoManager.Gems == gems, "declined, it pays nothing");
        yield return d.Seconds(1.5f);
        d.Check(!Button("FreeGems").Interactable && !Button("FreeMoney").Interactable, "both wait for the cool-down");
        d.Shot("02-cooling");
        yield return d.WaitUntil(() => Button("FreeGems").Interactable, 8f, "the cool-down to pass");
        int shown = AdMediation.RewardedVideosShown;
        yield return d.Click("FreeGems");
        yield return d.Frames(3);
        yield return d.Click("DialogYes");
        yield return d.Frames(3);
        d.Release(Key.LeftAlt);
        d.Check(AdMediation.RewardedVideosShown == shown + 1, "accepting plays the advert");
        d.Check(PlayerInfoManager.Gems == gems + 100, "and pays 100 gems, " + gems + " to " + PlayerInfoManager.Gems);
        d.Shot("03-paid");
    }

    private static UIButton Button(string name) => SceneObject.Find(name)!.GetComponent<UIButton>()!;
}
