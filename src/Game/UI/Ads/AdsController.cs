using Engine.Scenes;

namespace Game.UI.Ads;

/// <summary>
/// A leftover advert controller: it removes itself as soon as it is made, and every question put to it is answered
/// "not ready".
/// </summary>
public sealed class AdsController : Component
{
    private bool adsLoaded;
    private float fullscreenCountdownStart;

    /// <summary>Nothing ever becomes the instance.</summary>
    public static AdsController? Instance => null;

    protected override void OnCreate() => SceneObject.Destroy(SceneObject);

    public bool IsFullscreenReady() => false;

    public bool IsRewardReady() => false;

    public void ReloadBanner() { }

    public void InitBanner() { }

    public OfflineAdsBanner? FindOfflineAdsBanner() => null;

    public void DropFullscreenCountdown() => fullscreenCountdownStart = Time.RealNow;

    public void AdsLoadedAssurer() => adsLoaded = AdsProfiler.AdsEnabled;

    public bool AdsLoaded => adsLoaded;

    public float FullscreenCountdownStart => fullscreenCountdownStart;
}
