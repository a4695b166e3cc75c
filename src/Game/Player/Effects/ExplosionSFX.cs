using System.Collections;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;

namespace Game.Player.Effects;

/// <summary>The scene's one explosion effect: a sound at the point and, with a template, a pooled blast there.</summary>
public sealed class ExplosionSFX : Component
{
    public static ExplosionSFX? Instance;

    /// <summary>Seconds a pooled blast stays before it goes back.</summary>
    public float PrefabDestructTime = 3f;

    public readonly List<ParticleEmitter> emmiters = new();

    /// <summary>The template of the current emission.</summary>
    public Template? ExplosionPrefab;

    protected override void OnCreate()
    {
        GetComponentsInChildren(emmiters, true);
        Instance = this;
    }

    public void Emit(Vector3 pos, Template? prefub) => Emit(pos, prefub, null, 1f);

    public void Emit(Vector3 pos, Template? prefub, SoundClip? customSound, float customVolume)
    {
        ExplosionPrefab = prefub;
        PointSoundManager? sounds = PointSoundManager.Instance;
        if (sounds != null)
        {
            if (customSound != null)
                sounds.PlaySoundAtPoint(pos, customSound, customVolume);
            else
                sounds.PlaySoundAtPoint(pos, TypeOfSound.Explosion);
        }
        if (prefub != null)
            Run(Blast(pos, prefub));
        else
            Transform.Position = pos;
    }

    private IEnumerator Blast(Vector3 pos, Template prefab)
    {
        SceneObject blast = PoolManager.Instance.GetFromPool(prefab, pos, Quaternion.Identity);
        yield return new Wait(PrefabDestructTime);
        PoolManager.Instance.ReturnToPool(blast);
    }
}
