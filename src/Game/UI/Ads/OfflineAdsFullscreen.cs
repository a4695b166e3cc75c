using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Game.UI.Ads;

/// <summary>
/// The house advert shown full screen when no outside one is to be had: its close control appears after 5 s, and
/// closing reports the advert as skipped to whoever asked for it.
/// </summary>
public class OfflineAdsFullscreen : Component
{
    private static Action<AdsResult>? callback;

    public SceneObject? CloseButton;
    private float timeToEnableCoseButton;

    public static bool HasPending => callback != null;

    public void ShowAd(Action<AdsResult>? adsCallback)
    {
        callback = adsCallback;
        Transform.Parent?.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        CloseButton?.SetActive(false);
        timeToEnableCoseButton = Time.RealNow + 5f;
    }

    protected override void OnFrame()
    {
        if (CloseButton != null && !CloseButton.ActiveSelf && Time.RealNow > timeToEnableCoseButton)
            CloseButton.SetActive(true);
    }

    public void CloseButtonClick()
    {
        CloseButton?.SetActive(false);
        var all = new List<OfflineAdsFullscreen>();
        if (Transform.Parent != null)
            Transform.Parent.SceneObject.GetComponentsInChildren(all, true);
        else
            all.Add(this);
        foreach (OfflineAdsFullscreen ad in all)
            ad.SceneObject.SetActive(false);
        Action<AdsResult>? pending = callback;
        callback = null;
        pending?.Invoke(AdsResult.Skipped);
    }

    public virtual void Click() { }
}
