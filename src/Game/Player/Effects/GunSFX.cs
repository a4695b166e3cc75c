/*
 * Collects the emitters beneath it once at creation, then for each shot moves and turns itself and
 * replays them.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Player.Effects;

/// <summary>A weapon's muzzle flash: every particle system under it fires along the shot.</summary>
public sealed class GunSFX : Component
{
    public readonly List<ParticleEmitter> emmiters = new();

    protected override void OnCreate() => GetComponentsInChildren(emmiters, true);

    public void Emit(Vector3 pos, Vector3 direction)
    {
        Transform.Position = pos;
        // A near-zero direction gives no heading to look along, so the previous rotation stays.
        if (direction.LengthSquared > 1e-10f)
            Transform.Rotation = Quaternion.LookRotation(direction, Vector3.Up);
        for (int i = 0; i < emmiters.Count; i++)
            emmiters[i].Play();
    }
}
