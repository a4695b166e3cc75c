/*
 * Checks whom an Explosion hurts, by how much, and which bodies it pushes. Blast places an
 * explosion with walls as its blocking layer, and Target makes an entity with a round collider.
 * Tests set the targets, run a frame and then call Init, which deals the damage at once. Pushes
 * show in a body's velocity after a further frame.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Weapons.Blasts;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class ExplosionTests : WeaponFixture
{
    private const int WallLayer = 9;

    private Explosion Blast(Vector3 at, float range = 10f, float damage = 100f)
    {
        var o = new SceneObject("Blast");
        o.Transform.Position = at;
        return o.Add(
            new Explosion
            {
                ExplosionRange = range,
                MaxDamage = damage,
                ExplosionBlockerLayerMask = 1 << WallLayer,
            }
        );
    }

    private static HitEntity Target(string name, Vector3 at)
    {
        HitEntity e = Entity(name);
        e.Transform.Position = at;
        e.SceneObject.Add(new SphereCollider { Radius = 0.5f });
        return e;
    }

    [Fact]
    public void Damage_falls_off_with_distance_each_entity_is_hurt_once_and_a_wall_shields()
    {
        HitEntity near = Target("near", new Vector3(2.5f, 0f, 0f));
        // A second collider on the same entity, which must not bring a second hit. Its near face
        // is at 2, like the sphere's, so the order in which they are found does not matter.
        near.SceneObject.Add(new BoxCollider { Size = new Vector3(1f, 1f, 1f) });
        HitEntity behind = Target("behind", new Vector3(0f, 0f, 6.5f));
        // The wall stands at 3, between the blast and the target at 6.5, which is itself within
        // the range of 10.
        var wall = new SceneObject("wall") { Layer = WallLayer };
        wall.Transform.Position = new Vector3(0f, 0f, 3f);
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.3f) });
        HitEntity outside = Target("outside", new Vector3(0f, 0f, -20f));
        Rt.Frame(0.02f);
        Explosion blast = Blast(Vector3.Zero);
        blast.Init(null, 100f, 10f, null);
        // The nearest surface is 2 away in a range of 10, so 80 of the 100 damage lands and 20
        // health is left.
        Assert.Equal(20f, near.Health.Current, 3);
        Assert.Equal(100f, behind.Health.Current);
        Assert.Equal(100f, outside.Health.Current);
        // The record of entities already hurt must be empty after the blast, or a later one would
        // skip them.
        Assert.Empty(blast.explodedEntities);
    }

    [Fact]
    public void Ignored_objects_and_their_children_and_disabled_entities_take_nothing()
    {
        var player = new SceneObject("player");
        HitEntity body = Target("body", new Vector3(1f, 0f, 0f));
        // The entity is a child of the ignored object and is not named itself, so the ignore test
        // has to look up through its parents.
        body.Transform.SetParent(player.Transform, true);
        HitEntity off = Target("off", new Vector3(-1f, 0f, 0f));
        off.Enabled = false;
        Rt.Frame(0.02f);
        // This form of Init is given no damage or range, so the values set in Blast apply.
        Blast(Vector3.Zero).Init(null, new[] { player });
        Assert.Equal(100f, body.Health.Current);
        Assert.Equal(100f, off.Health.Current);
    }

    /// <summary>
    /// The limit is inclusive: a mass of 4.5 is pushed and 4.4 is not.
    /// </summary>
    [Theory]
    [InlineData(4.4f, false)]
    [InlineData(4.5f, true)]
    public void Bodies_lighter_than_the_limit_are_not_pushed(float mass, bool pushed)
    {
        var crate = new SceneObject("crate");
        crate.Transform.Position = new Vector3(3f, 0f, 0f);
        crate.Add(new SphereCollider { Radius = 0.5f });
        Body body = crate.Add(new Body { Mass = mass, UseGravity = false });
        Rt.Frame(0.02f);
        Explosion blast = Blast(Vector3.Zero);
        // These three fields are filled by hand because ExplodeRigidbody is called here without
        // Init.
        blast.currentTargetPos = crate.Transform.Position;
        blast.currentDirection = Vector3.Right;
        blast.currentForce = 100f;
        blast.ExplodeRigidbody(body, 1f);
        Rt.Frame(0.02f);
        Assert.Equal(pushed, body.Velocity.X > 1f);
    }

    [Fact]
    public void A_body_lying_on_the_ground_is_pushed_away_by_a_throwing_blast()
    {
        var rig = new SceneObject("ragdoll");
        rig.Transform.Position = new Vector3(3f, 0f, 0f);
        rig.Add(new SphereCollider { Radius = 0.5f });
        Body body = rig.Add(new Body { Mass = 10f, UseGravity = false });
        Game.Population.Ragdolls.RagdollStatus lying = rig.Add(new Game.Population.Ragdolls.RagdollStatus());
        // Health far above the 10 damage, so the body is hurt but not killed.
        lying.Health.Setup(1000f, 1000f);
        Rt.Frame(0.02f);
        Explosion blast = Blast(Vector3.Zero);
        blast.ChangeHumanOnRagdoll = true;
        blast.Init(null, 10f, 10f, 1000f, null);
        Rt.Frame(0.02f);
        Assert.True(lying.Health.Current < 1000f);
        // The body lies at X 3 and the blast at the origin, so a push away from it is a positive X
        // velocity.
        Assert.True(body.Velocity.X > 1f);
    }
}
