/*
 * Creation registers the component and gathers its emitters; Emit then moves and turns the shared
 * object before playing them, so callers reach it through Instance, which may be null.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons;

/// <summary>The scene's one bullet-trace emitter, moved to each shot and played along it.</summary>
public sealed class TraceSFX : Component
{
    private static TraceSFX? instance;

    public ParticleEmitter[] emmiters = System.Array.Empty<ParticleEmitter>();

    public static TraceSFX? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        instance = this;
        var found = new List<ParticleEmitter>();
        GetComponentsInChildren(found, true);
        emmiters = found.ToArray();
    }

    protected override void OnDestroy()
    {
        // A later instance may have taken over the field, so only the registered one clears it.
        if (instance == this)
            instance = null;
    }

    public void Emit(Vector3 position, Vector3 direction)
    {
        Transform.Position = position;
        // A direction no longer than 1e-5 gives no usable heading, so the previous rotation stays.
        if (direction.LengthSquared > 1e-10f)
            Transform.Rotation = Quaternion.LookRotation(direction.Normalized, Vector3.Up);
        for (int i = 0; i < emmiters.Length; i++)
            emmiters[i].Play();
    }
}
