namespace Game.Weapons.Combos;

public sealed partial class ComboManager
{
    /// <summary>A buff that a kill combo starts; with <see cref="MultAsStackCount"/> the multiplier sets its stacks.</summary>
    public class BaseComboEffect : BaseBuff
    {
        public bool MultAsStackCount;

        /// <summary>Ends every other buff of its controller and blocks that controller's combos for its duration.</summary>
        public bool IsFinisher;

        public BaseComboEffect()
        {
            MaxStacks = 1;
            EffectDuration = 5f;
        }

        protected override void AddStackEffect() { }

        protected override void ClearStacksEffects() { }

        public virtual void StartEffect(ComboPlayerInfoManager info)
        {
            if (MultAsStackCount)
                currStacks = info.ComboMultiplier;
            StartEffect();
        }

        public virtual void StopEffect(ComboPlayerInfoManager info) => StopEffect();
    }
}
