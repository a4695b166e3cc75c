namespace Game.Camera.Effects;

/// <summary>A noise shake of the whole view.</summary>
public sealed class Earthquake : NoiseShake { }
