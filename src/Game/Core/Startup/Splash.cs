using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Services;

namespace Game.Core.Startup;

/// <summary>The first scene's start-up: brings up the outside services, spins the logo, then loads the menu.</summary>
public sealed class Splash : Component
{
    /// <summary>Seconds one full turn of the logo takes.</summary>
    private const float TurnTime = 0.75f;

    public UIImage? filimage;

    protected override void OnStart() => Run(StartUp());

    private IEnumerator StartUp()
    {
        AdMediation.Init(
            ServiceSettings.AdAppKey,
            AdUnit.RewardedVideo,
            AdUnit.Interstitial,
            AdUnit.Offerwall,
            AdUnit.Banner
        );
        AdMediation.LoadInterstitial();
        AdMediation.LoadBanner(new BannerPlacement("smart", "top"));
        AdMediation.DisplayBanner();
        _ = AppPlatform.CheckDependenciesAsync();
        if (filimage != null)
            Spin();
        yield return new Wait(2.75f);
        SceneFlow.Load(Constants.Scenes.Menu.ToString());
    }

    /// <summary>A full turn clockwise about the logo's own z axis, started again each time it completes.</summary>
    private void Spin()
    {
        Transform logo = filimage!.Transform;
        Quaternion start = logo.LocalRotation;
        Tween
            .Value(0f, -360f, TurnTime, a => logo.LocalRotation = start * Quaternion.Euler(0f, 0f, a), SceneObject)
            .SetEase(Ease.Linear)
            .OnComplete(Spin);
    }
}
