/*
 * Covers two habits of Human: its immunity flags, which count requests instead of storing a plain
 * bool, and what it drops when it dies. The second test needs a whole setting, with a pool, a
 * PickUpManager holding templates, a player whose health decides the drop and a body with a gun in
 * hand, and it reads the result from the manager's list of dropped pickups.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.PickUps;
using Game.Player;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Player;

public sealed class HumanBodyTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Setting true adds a request and setting false takes one away. Two on and one off leave 1, so
    /// the flag still reads true; the next off gives 0. One more off must stay at 0 and not go to
    /// -1, or the single true after it would only bring the count back to 0.
    /// </summary>
    [Fact]
    public void Immunities_are_counted_requests()
    {
        Human h = new SceneObject("Body").Add(new Human());
        h.RDCollInvul = true;
        h.RDCollInvul = true;
        h.RDCollInvul = false;
        Assert.True(h.RDCollInvul);
        h.RDCollInvul = false;
        h.RDCollInvul = false;
        Assert.False(h.RDCollInvul);
        h.RDCollInvul = true;
        Assert.True(h.RDCollInvul);
        h.RDFullInvul = true;
        Assert.True(h.RDFullInvul);
    }

    /// <summary>
    /// A player at 40 of 100 health gets a health pack, one at 80 gets rounds for the gun the body
    /// carried.
    /// </summary>
    [Theory]
    [InlineData(40f, "Pack")]
    [InlineData(80f, "Rounds")]
    public void A_dying_body_drops_money_behind_it_and_rounds_or_a_health_pack_in_front(
        float playerHealth,
        string ahead
    )
    {
        new SceneObject("Pools").Add(new PoolManager());
        // The three sizes of health pack share the name Pack, so the check on the name accepts
        // whichever size is chosen.
        var drops = new SceneObject("Drops").Add(
            new PickUpManager
            {
                Pickups =
                [
                    new Template("Cash", o => o.Add(new MoneyPickup())),
                    new Template(
                        "Pack",
                        o => o.Add(new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Small })
                    ),
                    new Template(
                        "Pack",
                        o => o.Add(new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Medium })
                    ),
                    new Template(
                        "Pack",
                        o => o.Add(new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Large })
                    ),
                    new Template("Rounds", o => o.Add(new BulletsPickup { BulletType = AmmoTypes.mm9 })),
                ],
            }
        );
        Game.Player.Player hero = new SceneObject("Hero").Add(new Game.Player.Player());
        new SceneObject("Players").Add(new PlayerManager());
        hero.Health.Setup(playerHealth, 100f);

        var bodyObject = SceneObject.Create("Body", new Vector3(10f, 0f, 0f), Quaternion.Identity);
        WeaponController hands = bodyObject.Add(new WeaponController());
        // The gun's mm9 ammunition matches the BulletType of the Rounds template, so there are
        // fitting rounds to drop.
        var gun = new SceneObject("Pistol", bodyObject.Transform).Add(
            new RangedWeapon { Archetype = WeaponArchetype.Ranged, AmmoType = AmmoTypes.mm9 }
        );
        hands.Weapons.Add(gun);
        hands.GetWeapon(0);
        Human body = bodyObject.Add(new Human());
        body.Initialization(true);
        body.Die();

        // Order matters here: money comes first in the list, then the pack or rounds. The body
        // stands at X = 10 facing along Z, so behind is Z = -1 and in front is Z = 1.
        Assert.Equal(2, drops.dropedPickup.Count);
        PickUp money = drops.dropedPickup[0];
        Assert.IsType<MoneyPickup>(money);
        Assert.Equal(new Vector3(10f, 0f, -1f), money.Transform.Position);
        PickUp front = drops.dropedPickup[1];
        Assert.StartsWith(ahead, front.SceneObject.Name);
        Assert.Equal(new Vector3(10f, 0f, 1f), front.Transform.Position);
    }
}
