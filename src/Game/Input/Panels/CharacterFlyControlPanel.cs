namespace Game.Input.Panels;

/// <summary>The super-flight layout.</summary>
public sealed class CharacterFlyControlPanel : StickPanel { }
