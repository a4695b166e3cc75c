using Engine.Audio;

namespace Game.Core.Sound;

/// <summary>
/// A piece of music whose sound may not exist yet: long tunes are rendered on demand, off the frame, and only a
/// few stay in memory. Its name and length are known at once.
/// </summary>
public abstract class MusicClip
{
    public abstract string Name { get; }

    /// <summary>Seconds.</summary>
    public abstract float Length { get; }

    /// <summary>The sound when it is ready; otherwise null, and its rendering starts in the background.</summary>
    public abstract SoundClip? Ready();

    public override string ToString() => Name;
}
