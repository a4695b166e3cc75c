namespace Game.Input.Panels;

/// <summary>A sub-layout of the character layout with the three character widgets.</summary>
public sealed class SubCharacterPanel : StickPanel { }
