using Engine.Scenes;

namespace Game.UI.Ads;

/// <summary>One kind of help: the offer's text and how it is granted.</summary>
public class HelpfulAds : Component
{
    public string Message = "";

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    public virtual void HelpAccepted() { }
}
