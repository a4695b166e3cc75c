namespace Content.Audio.Engines;

/// <summary>The engine voices: each vehicle model picks the one that suits it.</summary>
public enum EngineKind
{
    Car,
    Sports,
    Heavy,
    Motorbike,
    Helicopter,
}
