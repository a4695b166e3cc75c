namespace Game.Services;

/// <summary>Where and how large the banner is asked for.</summary>
public readonly record struct BannerPlacement(string Size, string Position);
