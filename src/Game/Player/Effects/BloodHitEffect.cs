using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;
using Game.Weapons.Effects;

namespace Game.Player.Effects;

/// <summary>The scene's blood effect: moves to a hit and, with splash templates, leaves one there for a while.</summary>
public sealed class BloodHitEffect : BaseHitEffect
{
    /// <summary>Seconds a splash stays before it goes back to its pool.</summary>
    public const float DestructPrefabTime = 5f;

    public static BloodHitEffect? Instance;

    public Template[] BloodSFXPrefabs = [];

    protected override void Created()
    {
        var found = new List<ParticleEmitter>();
        GetComponentsInChildren(found, true);
        emmiters = found.ToArray();
        Instance = this;
    }

    public override void Emit(Vector3 position)
    {
        Transform.Position = position;
        for (int i = 0; i < emmiters.Length; i++)
            emmiters[i].Play();
        if (BloodSFXPrefabs.Length == 0 || !PoolManager.HasInstance)
            return;
        Template t = BloodSFXPrefabs[RandomSource.Shared.Range(0, BloodSFXPrefabs.Length)];
        SceneObject splash = PoolManager.Instance.GetFromPool(t, position, Quaternion.Identity);
        PoolManager.Instance.ReturnToPoolWithDelay(splash, DestructPrefabTime);
    }
}
