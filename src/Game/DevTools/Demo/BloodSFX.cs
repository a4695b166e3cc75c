using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;

namespace Game.DevTools.Demo;

/// <summary>Blood where a demo enemy is hit: a random pooled burst at the point, handed back after five seconds.</summary>
public sealed class BloodSFX : Component
{
    public Template[] BloodSFXPrefabs = System.Array.Empty<Template>();
    public readonly List<ParticleEmitter> emmiters = new();

    public static BloodSFX? Instance;

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.GetComponentsInChildren(emmiters);
    }

    public void Emit(Vector3 position)
    {
        Transform.Position = position;
        if (BloodSFXPrefabs.Length == 0)
            return;
        Template t = BloodSFXPrefabs[RandomSource.Shared.Range(0, BloodSFXPrefabs.Length)];
        SceneObject burst = PoolManager.Instance.GetFromPool(t, position, Quaternion.Identity);
        PoolManager.Instance.ReturnToPoolWithDelay(burst, 5f);
    }
}
