using Engine.Animation;

namespace Game.Weapons;

/// <summary>A melee attack state that stands for one fixed blow rather than the animator's "Melee" integer.</summary>
public sealed class MeleeHitAssistant1 : MeleeHitAssistant
{
    /// <summary>The blow (a melee attack state's value) this state plays.</summary>
    public int animInteger;

    protected override int BlowOf(GraphPlayer player) => animInteger;
}
