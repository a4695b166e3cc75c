using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;

namespace Game.Core.Sound;

/// <summary>On an animation state: plays a configured sound of one kind where the animated body stands, as the state starts.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    // How often bodies land depends on animation timing: their sounds draw variants from a stream of their own, so
    // that they never shift the game's own random choices.
    private static readonly RandomSource Variants = new(7919);

    public TypeOfSound soundType = TypeOfSound.None;

    public override void OnEnter(GraphPlayer player, in StateInfo state) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(player.Transform.Position, soundType, Variants);
}
