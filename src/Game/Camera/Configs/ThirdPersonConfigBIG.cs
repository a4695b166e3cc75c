namespace Game.Camera.Configs;

/// <summary>The large-character camera's store: the on-foot table, read from a file of its own.</summary>
public sealed class ThirdPersonConfigBIG : ThirdPersonConfig { }
