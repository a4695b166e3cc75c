using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Player.Effects;
using Game.Player.Powers;
using Game.Population.Ragdolls;
using Game.Population.Status;
using Game.Vehicles.Kinds;
using Game.Vehicles.Status;

namespace Game.Weapons.Blasts;

// How a blast treats each kind of thing it finds: ragdolls, characters and vehicles.
public sealed partial class Explosion
{
    /// <summary>The push by kind of target.</summary>
    public ForceMultipliers ForceMultipliers = new();

    private float CarMultiplier => ForceMultipliers.car;
    private float HumanMultiplier => ForceMultipliers.human;
    private float RagdollMultiplier => ForceMultipliers.ragdoll;
    private float PdoMultiplier => ForceMultipliers.PDO;
    private float HeavyVehicleMultiplier => ForceMultipliers.hevyVehicle;

    private static Component? FindBodyPart(SceneObject o) => o.GetComponent<Hits.BodyPartDamageReciever>();

    private static Component? FindRagdollMark(SceneObject o) => o.GetComponent<RagdollMark>();

    /// <summary>A body part: the body that owns it takes the blast, once however many of its parts are in range.</summary>
    public void ExplodeBodyPart(Component? component)
    {
        if (component is Hits.BodyPartDamageReciever part && part.RerouteEntity != null)
            ExplodeHitEntity(part.RerouteEntity);
    }

    /// <summary>A finished body's marked hips: pushed, never hurt.</summary>
    public void ExplodeRagdoll(Component? component)
    {
        if (component != null)
            ExplodeRigidbody(component.GetComponent<Body>(), RagdollMultiplier);
    }

    private void ThrowOrPush(HitEntity entity)
    {
        switch (entity)
        {
            case Human human:
                ExplodeHuman(human);
                break;
            case HumanoidStatusNPC npc:
                ExplodeNPC(npc);
                break;
            case RagdollStatus lying:
                ExplodeRigidbody(lying.GetComponent<Body>(), RagdollMultiplier);
                break;
            case VehicleStatus vehicle:
                PushVehicle(vehicle);
                break;
        }
    }

    /// <summary>Throws a living character down, unless he is immune to blasts.</summary>
    public void ExplodeHuman(Human human)
    {
        if (human.Dead || human.RDExpInvul)
            return;
        human.ReplaceOnRagdoll(true, currentDirection * currentForce * HumanMultiplier + Vector3.Up, false);
    }

    public void ExplodeNPC(HumanoidStatusNPC npc)
    {
        if (npc.Dead || !npc.Ragdollable)
            return;
        npc.ReplaceOnRagdoll(true, currentDirection * currentForce * HumanMultiplier + Vector3.Up);
    }

    /// <summary>Throws the vehicle up and away and tips it over its far side.</summary>
    private void PushVehicle(VehicleStatus status)
    {
        Body? body = status.RootVehicle?.MainRigidbody;
        if (body == null)
            return;
        float m = status.RootVehicle is DrivableTank ? HeavyVehicleMultiplier : CarMultiplier;
        float r = Engine.Maths.RandomSource.Shared.Range(0.3f, 1f);
        float s = currentDirection.Y < 0f ? 1f : -1f;
        Vector3 force = m * currentForce * (currentDirection + r * Vector3.Up);
        Vector3 torque = m * s * currentForce * body.Mass * Vector3.Cross(currentDirection, Vector3.Up);
        ExplodeRigidbody(body, force, torque);
    }

    private void ShowBlast(Vector3 at) => ExplosionSFX.Instance?.Emit(at, ExplosionFxPrefab);
}
