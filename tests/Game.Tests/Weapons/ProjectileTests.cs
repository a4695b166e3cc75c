/*
 * Feeds a projectile a series of contacts and checks which of them sets it off. The Shell subclass
 * exposes the protected contact handler, so no flight or physics step is needed.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Weapons.Blasts;
using Xunit;

namespace Game.Tests.Weapons;

public class ProjectileTests : WeaponFixture
{
    /// <summary>
    /// Overriding onHit with a flag makes the burst observable and keeps the base class's own hit
    /// handling out of the test.
    /// </summary>
    private sealed class Shell : BallisticProjectile
    {
        public bool Burst;

        public void Touch(Collider c) => Touched(c, c.Transform.Position, Vector3.Up);

        public override void onHit() => Burst = true;
    }

    [Fact]
    public void A_shell_leaving_the_muzzle_passes_its_own_gunner_and_bursts_on_the_next_thing()
    {
        HitEntity gunner = Entity("Gunner", Faction.Player);
        var head = new SceneObject("head", gunner.Transform);
        Collider ownBox = head.Add(new SphereCollider { Radius = 0.2f });
        HitEntity friend = Entity("Friend", Faction.Player);
        Collider friendBody = friend.SceneObject.Add(new SphereCollider { Radius = 0.4f });
        Collider wall = new SceneObject("Wall").Add(new BoxCollider { Size = Vector3.One });
        Shell shell = new SceneObject("Shell").Add(new Shell());
        shell.Init(gunner, 10f, 5f, DamageType.Explosion, 0f);

        // The head collider sits on a child of the gunner, so ownership has to be recognised
        // through the hierarchy. The friend passes by faction, while the wall belongs to no one
        // and bursts the shell.
        shell.Touch(ownBox);
        shell.Touch(friendBody);
        Assert.False(shell.Burst);
        shell.Touch(wall);
        Assert.True(shell.Burst);
    }
}
