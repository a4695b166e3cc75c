namespace Game.Input.Panels;

/// <summary>The on-foot layout.</summary>
public sealed class CharacterControlPanel : StickPanel { }
