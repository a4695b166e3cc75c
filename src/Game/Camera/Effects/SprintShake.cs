namespace Game.Camera.Effects;

/// <summary>The looping shake while the hero sprints.</summary>
public sealed class SprintShake : NoiseShake { }
