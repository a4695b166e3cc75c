using Engine.Audio;
using Engine.Scenes;

namespace Game.Core.Sound;

public sealed partial class PointSoundManager
{
    /// <summary>One configured sound: its name, clip, volume factor, kind, and the object to play it with.</summary>
    public sealed class AudioClipConfig
    {
        public string name = "";
        public Template? specificPointSound;
        public SoundClip? clip;
        public float volume = 1f;
        public TypeOfSound type = TypeOfSound.None;
    }
}
