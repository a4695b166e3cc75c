namespace Game.Core;

/// <summary>Device settings: kept by the profile's partial reset.</summary>
public enum SystemSettingsList
{
    QualityLevel = 0,
    FarClipPlane = 1,
    SoundVolume = 2,
    MusicVolume = 3,
    PerformanceDetected = 4,
}
