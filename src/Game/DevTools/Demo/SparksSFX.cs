using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.DevTools.Demo;

/// <summary>Sparks that follow the last hit on the demo player: its emitters play where it was moved.</summary>
public sealed class SparksSFX : Component
{
    public readonly List<ParticleEmitter> emmiters = new();

    public static SparksSFX? Instance;

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.GetComponentsInChildren(emmiters);
    }

    public void Emit(Vector3 position) => Transform.Position = position;
}
