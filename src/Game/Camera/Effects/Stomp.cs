/*
 * Restarts a spring from the scene values on each play and adds its displacement to the camera's
 * height on each update.
 */
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Effects;

/// <summary>A springy bump of the camera up and down.</summary>
public sealed class Stomp : SpringEffect
{
    private Spring spring = new();

    public override void Init()
    {
        base.Init();
        spring = new Spring();
    }

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    protected override void OnUpdate()
    {
        if (viewCamera == null)
            return;
        // The spring advances only while there is a camera to move.
        float d = spring.Calculate(Time.DeltaTime);
        viewCamera.Transform.Position += Vector3.Up * (Share(d) * d);
    }
}
