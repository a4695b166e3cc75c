/*
 * Checks that a character's ragdoll can be hurt, pushed and killed, and that its death reaches the
 * character it stands for. The first test wires a small ragdoll by hand, with RagdollWakeUper tied
 * to the character and RagdollStatus tied to the bones. The second goes through
 * HumanoidStatusNPC.ReplaceOnRagdoll, which builds the body and the rig from templates. Both then
 * hit single bones through their RagdollDamageReciever and read the health, the velocities and the
 * owner of the last hit.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Player.Ragdolls;
using Game.Population;
using Game.Population.Npc;
using Game.Population.Ragdolls;
using Game.Population.Status;
using Xunit;

namespace Game.Tests.Population;

public sealed class RagdollStatusTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Builds a bone whose speed after a hit can be worked out by hand: with a mass of 1 an impulse
    /// equals the change in velocity, and without gravity or drag nothing alters it afterwards. The
    /// Body is returned so that calls can be nested to hang one bone under another.
    /// </summary>
    private static Body Bone(SceneObject parent, string name, float x)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.Position = new Vector3(x, 0f, 0f);
        o.Add(new SphereCollider { Radius = 0.1f });
        return o.Add(
            new Body
            {
                Mass = 1f,
                UseGravity = false,
                Drag = 0f,
                AngularDrag = 0f,
            }
        );
    }

    [Fact]
    public void ALyingBodyTakesHeadShotsFiveFoldShovesItsLimbsAndDiesForItsCharacter()
    {
        HitEntity character = new SceneObject("Person").Add(new HitEntity { Faction = Faction.Civilian });
        var ragdoll = new SceneObject("Ragdoll");
        // The bones stand 1 apart with a radius of 0.1, so they do not touch and one cannot pass
        // its push on to the next by contact.
        Body head = Bone(ragdoll, "head", 0f);
        Body chest = Bone(ragdoll, "chest", 1f);
        Bone(ragdoll, "hand.L", 2f);
        var rigObject = new SceneObject("Rig", ragdoll.Transform);
        RagdollWakeUper rig = rigObject.Add(new RagdollWakeUper());
        RagdollStatus status = rigObject.Add(new RagdollStatus());
        // Ties the ragdoll to the character object, which is how the death further down comes to
        // mark the character as dead too.
        rig.Init(character.SceneObject, 100f, 80f, new Defence(), Faction.Civilian);
        status.Init(100f, 80f, new Defence(), ragdoll, Faction.Civilian);
        // Three bones were built but two take damage: the hand gets no receiver.
        Assert.Equal(2, status.DamageRecievers.Count);

        HitEntity shooter = new SceneObject("Shooter").Add(new HitEntity { Faction = Faction.Gang });
        head.GetComponent<RagdollDamageReciever>()!
            .OnHit(DamageType.Bullet, shooter, 10f, head.Position, Vector3.Forward, 0f);
        // A head shot counts five times: 80 - 10 * 5 = 30.
        Assert.Equal(30f, status.Health.Current);
        // One physics frame is needed before the shove shows up as velocity.
        _rt.Frame(0.02f);
        // The shove: the unmultiplied damage over 20, half again on the bone that was hit.
        Assert.Equal(0.75f, head.Velocity.Z, 3);
        Assert.Equal(0.5f, chest.Velocity.Z, 3);

        // The chest has no multiplier, so 40 is taken from the 30 left and the body dies.
        chest
            .GetComponent<RagdollDamageReciever>()!
            .OnHit(DamageType.Bullet, shooter, 40f, chest.Position, Vector3.Forward, 0f);
        Assert.True(status.Dead);
        Assert.True(character.Dead);
        // The shooter is carried over to the character, so the kill is credited to whoever hit the
        // ragdoll.
        Assert.Same(shooter, character.LastHitOwner);
    }

    [Fact]
    public void AKnockedDownPersonCanBeFinishedOffOnTheGroundAndNeverGetsUpAgain()
    {
        using var f = new NpcFixture();
        var ragdoll = new Template(
            "Ragdoll",
            o =>
            {
                var metarig = new SceneObject("metarig", o.Transform);
                // The inner call makes the hips and the outer one hangs the head beneath them.
                // These names form the path metarig/hips/head that is looked up later.
                Bone(Bone(metarig, "hips", 0f).SceneObject, "head", 0f);
                Bone(metarig, "chest", 1f);
            }
        );
        var rig = new Template(
            "Rig",
            o =>
            {
                o.Add(new RagdollWakeUper());
                o.Add(new RagdollStatus());
            }
        );
        HumanoidNPC npc = f.Take();
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        // Both templates have to be in place before ReplaceOnRagdoll, which builds the lying body
        // from them.
        status.Ragdoll = ragdoll;
        status.RagdollWakeUper = rig;
        status.ReplaceOnRagdoll(true);
        SceneObject lying = status.CurrentRagdoll!;
        RagdollStatus onGround = lying.GetComponentInChildren<RagdollStatus>()!;
        Assert.Equal(3, onGround.DamageRecievers.Count);

        HitEntity shooter = f.Attacker(Faction.Gang);
        Transform head = lying.Transform.Find("metarig/hips/head")!;
        head.SceneObject.GetComponent<RagdollDamageReciever>()!
            .OnHit(DamageType.Bullet, shooter, 10f, head.Position, Vector3.Forward, 0f);
        // The first head shot takes 10 * 5 = 50 and leaves 50, so a second one like it is just
        // enough to kill.
        Assert.Equal(50f, onGround.Health.Current);
        head.SceneObject.GetComponent<RagdollDamageReciever>()!
            .OnHit(DamageType.Bullet, shooter, 10f, head.Position, Vector3.Forward, 0f);

        Assert.True(status.Dead);
        Assert.Same(shooter, status.LastHitOwner);
        // Once dead the body has no receivers left, so further hits have nothing to land on.
        Assert.Empty(onGround.DamageRecievers);
        Assert.NotNull(lying.Transform.Find("metarig/hips")!.SceneObject.GetComponent<RagdollMark>());
        // Leaves three seconds in which a living person might have stood up. The NPC must stay
        // hidden and the ragdoll must stay where it is.
        f.Seconds(3f);
        Assert.False(npc.SceneObject.ActiveSelf);
        Assert.True(lying.ActiveSelf);
    }
}
