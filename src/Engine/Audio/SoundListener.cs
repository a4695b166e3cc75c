using Engine.Scenes;

namespace Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the camera: positional sounds are heard from its position, and panned by its
/// right-hand direction. With no listener, sounds are heard from the world's origin. The global pause and volume
/// act on every source.
/// </summary>
public sealed class SoundListener : Component
{
    /// <summary>Holds every source (and silences the mix) while true.</summary>
    public static bool Paused
    {
        get => AudioSystem.Current.Paused;
        set => AudioSystem.Current.Paused = value;
    }

    /// <summary>Gain of the whole mix, 0..1.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.Volume;
        set => AudioSystem.Current.Volume = value;
    }

    protected override void OnEnable() => AudioSystem.Current.AddListener(this);

    protected override void OnDisable() => AudioSystem.Current.RemoveListener(this);
}
