namespace Engine.Rendering.Effects;

/// <summary>A number of particles released at once, at a time in seconds into each emission cycle.</summary>
public readonly record struct EmitterBurst(float Time, int Count);
