namespace Game.Weapons.Combos;

/// <summary>A combo buff with no effect of its own: its visual and its finisher block are the point.</summary>
public sealed class EnrageCombo : ComboManager.BaseComboEffect { }
