using Game.UI.Menu;

namespace Game.UI.Ads;

/// <summary>A house advert that opens its web page when clicked (an http or https address only).</summary>
public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public string ExternalLink = "";

    public override void Click()
    {
        if (FollowUs.IsWebAddress(ExternalLink))
            FollowUs.OpenPage(ExternalLink);
    }
}
