using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Missions.Story;

// The name is the one the story scenes use.
#pragma warning disable CS8981

/// <summary>Turns its object toward the enemy when one steps into its trigger.</summary>
public sealed class meleecheck : Component, ITriggerEnterHandler
{
    public SceneObject? player;
    public Vector3 lookPos;
    public Quaternion rotation = Quaternion.Identity;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Enemy") || !player.Exists())
            return;
        // The first enemy the scene lists, which need not be the one that entered.
        SceneObject? enemy = SceneObject.FindWithTag("Enemy");
        if (enemy == null)
            return;
        lookPos = (enemy.Transform.Position - player.Transform.Position).Flat;
        if (lookPos.LengthSquared < 1e-8f)
            return;
        rotation = Quaternion.LookRotation(lookPos);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Time.DeltaTime * 250f);
    }
}
