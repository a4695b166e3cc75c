using Game.Core;

namespace Game.UI.Ads;

/// <summary>Whether adverts are enabled: a stored switch, read once, on by default.</summary>
public static class AdsProfiler
{
    private static bool? cached;

    public static bool AdsEnabled
    {
        get => cached ??= BaseProfile.ResolveValue("AdsEnabled", true);
        set
        {
            cached = value;
            BaseProfile.StoreValue(value, "AdsEnabled");
        }
    }
}
