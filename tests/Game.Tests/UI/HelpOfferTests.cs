/*
 * Tests the offer of help in return for a rewarded video. AdsTestManager puts the question through
 * the shared dialog; Yes pays into PlayerInfoManager, while No or a running cooldown answers the
 * requester with false. The constructor clears the static state, starts ad mediation, builds
 * counters, dialog and offers, and then runs one frame before a test asks for anything.
 */
using System;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Economy;
using Game.Services;
using Game.UI;
using Game.UI.Ads;
using Xunit;

namespace Game.Tests.UI;

public sealed class HelpOfferTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly DilogusPanelsSet _dialog;
    private readonly AdsTestManager _ads;
    private readonly PlayerInfoManager _info;

    public HelpOfferTests()
    {
        Preferences.DeleteAll();
        GameplayUtils.Reset();
        AdMediation.Init("test", AdUnit.RewardedVideo, AdUnit.Interstitial);
        _info = new SceneObject("Counters").Add(new PlayerInfoManager());
        _dialog = new SceneObject("Dialog").Add(new DilogusPanelsSet { Content = new SceneObject("Content") });
        // The parent stays inactive while its parts are added, so the manager wakes with its
        // MoneyAds child already there.
        var o = new SceneObject("Offers", null, false);
        new SceneObject("Free", o.Transform).Add(
            new MoneyAds
            {
                AdsType = HelpfullAdsType.FreeMoney,
                AddedMoney = 300,
                Message = "Free money?",
            }
        );
        // The 60 second cooldown does not block the first request, which is accepted after a
        // single frame of 0.02 s.
        _ads = o.Add(new AdsTestManager { HelpTimerLength = 60f });
        o.SetActive(true);
        _rt.Frame(0.02f);
    }

    public void Dispose()
    {
        AdMediation.Reset();
        _rt.Dispose();
    }

    [Fact]
    public void Yes_pays_the_rewarded_amount_and_the_next_request_waits_for_the_cooldown()
    {
        int before = _info.GetInfoValue(PlayerInfoType.Money);
        _ads.OfferAssistance(HelpfullAdsType.FreeMoney, null);
        Assert.True(_dialog.IsOpen);
        _dialog.YesClick();
        // The sum paid is 2000 and not the 300 given as AddedMoney, so that field does not decide
        // this payment.
        Assert.Equal(before + 2000, _info.GetInfoValue(PlayerInfoType.Money));

        // Null stands for "not called yet". Assert.False fails on null too, so it also proves that
        // the callback ran.
        bool? answer = null;
        _ads.OfferAssistance(HelpfullAdsType.FreeMoney, ok => answer = ok);
        Assert.False(answer);
        Assert.False(_dialog.IsOpen);
    }

    [Fact]
    public void No_tells_the_requester_and_pays_nothing_and_an_unknown_kind_says_so()
    {
        int before = _info.GetInfoValue(PlayerInfoType.Money);
        bool? answer = null;
        _ads.OfferAssistance(HelpfullAdsType.FreeMoney, ok => answer = ok);
        _dialog.NoClick();
        Assert.False(answer);
        Assert.Equal(before, _info.GetInfoValue(PlayerInfoType.Money));
        _rt.Frame(0.02f);
        // A second manager with no offers under it and no cooldown: the request gets as far as the
        // search for the kind instead of being turned away by the timer.
        var ready = new SceneObject("Later", null, false);
        AdsTestManager other = ready.Add(new AdsTestManager { HelpTimerLength = 0f });
        ready.SetActive(true);
        _rt.Frame(0.02f);
        var e = Assert.Throws<InvalidOperationException>(() => other.OfferAssistance(HelpfullAdsType.Heal, null));
        Assert.Equal("HelpfullAds for Heal type not found!", e.Message);
    }
}
