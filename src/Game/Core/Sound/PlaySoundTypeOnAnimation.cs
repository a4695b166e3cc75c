using Engine.Animation;
using Engine.Animation.Playback;

namespace Game.Core.Sound;

/// <summary>On an animation state: plays a configured sound of one kind where the animated body stands, as the state starts.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    public TypeOfSound soundType = TypeOfSound.None;

    public override void OnEnter(GraphPlayer player, in StateInfo state) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(player.Transform.Position, soundType);
}
