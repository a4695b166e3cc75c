/*
 * Exercises PlayerDieManager.RessurectPlayer by its effects: the money left, the hero's position
 * and the guard's previousPosition. Most cases set LastHitOwner and LastDamageType by hand instead
 * of killing the hero, because those are what the bill and the point are chosen by. The remaining
 * tests cover what a death in a vehicle records and the state of a gun caught in the middle of a
 * reload.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Economy;
using Game.Player;
using Game.Player.Death;
using Game.Population;
using Game.Tests.Economy;
using Xunit;

namespace Game.Tests.Player;

/// <summary>
/// What a resurrection charges, by who or what killed him, and that he stays where the death put him: the chosen
/// point only seeds the sweep guard.
/// </summary>
public sealed class ResurrectionTests : EconomyFixture
{
    /// <summary>
    /// Serves both as the hero's starting place and as the police point, away from the hospital and
    /// the ports, so a hero moved to one of those would show up in the position check.
    /// </summary>
    private static readonly Vector3 PoliceAt = new(-40f, 0f, 10f);

    private readonly Game.Player.Player _hero;
    private readonly DontGoThroughThings _guard;
    private readonly PlayerDieManager _deaths;

    public ResurrectionTests()
    {
        MakeCounters();
        var body = SceneObject.Create("Hero", PoliceAt, Quaternion.Identity);
        _hero = body.Add(new Game.Player.Player());
        _guard = body.Add(new DontGoThroughThings());
        new SceneObject("PlayerManager").Add(new PlayerManager());
        _deaths = new SceneObject("Deaths").Add(
            new PlayerDieManager
            {
                HospitalRessurectPoint = Point(new Vector3(100f, 0f, 0f)),
                PoliceRessurectPoint = Point(PoliceAt),
                Ports = [Point(new Vector3(0f, 0f, 300f)), Point(new Vector3(0f, 0f, -60f))],
            }
        );
    }

    private static SceneObject Point(Vector3 at) => SceneObject.Create("Point", at, Quaternion.Identity);

    private static HitEntity Killer(Faction faction)
    {
        HitEntity e = new SceneObject("Killer").Add(new HitEntity());
        e.Faction = faction;
        return e;
    }

    /// <summary>
    /// A police kill costs 1000 and any other here 500, taken whole or not at all: 1500 leaves 500,
    /// but 700 stays 700 because it does not cover the bill. With 900 the hospital's 500 leaves
    /// 400, and with 0 nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(Faction.Police, 700, 700, true)]
    [InlineData(Faction.Police, 1500, 500, true)]
    [InlineData(Faction.Gang, 900, 400, false)]
    [InlineData(Faction.Gang, 0, 0, false)]
    public void The_bill_follows_the_killer_and_is_taken_only_when_he_can_pay(
        Faction killer,
        int money,
        int left,
        bool seededAtPolice
    )
    {
        PlayerInfoManager.Money = money;
        _hero.LastHitOwner = Killer(killer);
        _hero.LastDamageType = DamageType.Bullet;
        _deaths.RessurectPlayer();
        Assert.Equal(left, PlayerInfoManager.Money);
        Assert.Equal(PoliceAt, _hero.Transform.Position);
        // An officer's kill seeds the guard at the police point, any other at the hospital.
        Assert.Equal(seededAtPolice ? PoliceAt : new Vector3(100f, 0f, 0f), _guard.previousPosition);
    }

    /// <summary>
    /// Drowning costs the hospital's 500, so 600 leaves 100. From (-40, 0, 10) the port at Z = -60
    /// is about 81 away and the one at Z = 300 about 293, so the second port in the list wins,
    /// which shows that the choice is not simply the first.
    /// </summary>
    [Fact]
    public void A_drowned_hero_pays_the_hospital_and_the_guard_starts_at_the_nearest_port()
    {
        PlayerInfoManager.Money = 600;
        _hero.LastDamageType = DamageType.Water;
        _deaths.RessurectPlayer();
        Assert.Equal(100, PlayerInfoManager.Money);
        Assert.Equal(new Vector3(0f, 0f, -60f), _guard.previousPosition);
        Assert.Equal(PoliceAt, _hero.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_in_a_seat_is_reported_as_a_car_accident(bool seated)
    {
        // The vehicle manager exists in both rows and only inVehicle differs, so dieInCar must
        // come from that flag at the moment of OnDie.
        new SceneObject("Vehicles").Add(new Game.Vehicles.PlayerInteractionsManager()).inVehicle = seated;
        _hero.OnDie();
        Assert.True(_hero.Dead);
        Assert.Equal(seated, _deaths.dieInCar);
    }

    [Fact]
    public void A_reload_that_the_death_cut_short_leaves_the_gun_ready_on_resurrection()
    {
        var hands = _hero.SceneObject.Add(new Game.Weapons.WeaponController());
        var gun = new SceneObject("Pistol", _hero.Transform).Add(
            new Game.Weapons.RangedWeapon { AmmoCartridgeCapacity = 12, AmmoOutOfCartridgeCount = 30 }
        );
        hands.Weapons.Add(gun);
        hands.InitWeapon(0);
        // An empty cartridge with IsRecharging still set is the state a death in mid-reload leaves
        // behind. Resurrection has to clear the flag and load the full 12, for which the 30 spare
        // rounds are enough.
        gun.ammoInCartridgeCount = 0;
        gun.IsRecharging = true;
        _hero.LastDamageType = DamageType.Bullet;
        _deaths.RessurectPlayer();
        Assert.False(gun.IsRecharging);
        Assert.Equal(12, gun.ammoInCartridgeCount);
    }
}
