using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Audio;

namespace Game.Core.Sound;

/// <summary>On an animation state: plays one clip where the animated body stands, as the state starts.</summary>
public sealed class PlaySoundOnAnimation : StateBehaviour
{
    public SoundClip? sound;

    public override void OnEnter(GraphPlayer player, in StateInfo state)
    {
        PointSoundManager? sounds = PointSoundManager.Instance;
        sounds?.PlaySoundAtPoint(player.Transform.Position, sound, 1f);
    }
}
