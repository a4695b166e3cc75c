/*
 * Tests travel by metro, with MetroManager holding the current station, the chosen terminus and
 * whether a trip is on. A trip runs in a fixed order: PlayerAt names the station and shows the
 * button, GetInMetro starts the trip, a tap on a map mark chooses a terminus, and a second tap on
 * the same mark rides there. The constructor builds the factions, the manager and two stations 100
 * units apart, then runs a frame.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Population;
using Game.Population.Factions;
using Game.UI.Metro;
using Xunit;

namespace Game.Tests.UI;

public sealed class MetroTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly MetroManager _metro;
    private readonly Metro _a;
    private readonly Metro _b;
    private readonly SceneObject _button;

    public MetroTests()
    {
        Preferences.DeleteAll();
        new SceneObject("Factions").Add(new FactionsManager());
        _button = new SceneObject("GetIn");
        _metro = new SceneObject("Metro").Add(new MetroManager { getInButton = _button });
        _a = Station("A", new Vector3(0f, 0f, 0f));
        _b = Station("B", new Vector3(100f, 0f, 0f));
        _rt.Frame(0.02f);
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The object is placed and its mark made first, so the Metro component is added with both
    /// already there.
    /// </summary>
    private static Metro Station(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var mark = new SceneObject("Mark", o.Transform).Add(new MetroMarkForMiniMap());
        return o.Add(new Metro { StationName = name, MetroMark = mark });
    }

    /// <summary>
    /// The rows pin down where the relation rises by 4 (-5 to -1, 3 to 7) and where it stays (-7
    /// and 1). The rise is not tied to one simple threshold.
    /// </summary>
    [Theory]
    [InlineData(-5f, -1f)]
    [InlineData(-7f, -7f)]
    [InlineData(3f, 7f)]
    [InlineData(1f, 1f)]
    public void Entering_forgives_one_or_two_stars_of_police_interest(float before, float after)
    {
        FactionsManager f = FactionsManager.Instance;
        // ChangePlayerRelations takes a difference, so the current value is subtracted to land
        // exactly on the wanted start.
        f.ChangePlayerRelations(Faction.Police, before - f.GetPlayerRelationsValue(Faction.Police));
        _metro.ChangePoliceRelationOnEnter();
        Assert.Equal(after, f.GetPlayerRelationsValue(Faction.Police), 3);
    }

    [Fact]
    public void A_tap_chooses_a_destination_a_second_tap_rides_and_taps_outside_a_trip_do_nothing()
    {
        Assert.Equal(2, _metro.Metros.Count);
        // Nobody has got in yet, so the tap must leave the terminus empty.
        _b.MetroMark!.MarckOnClick();
        Assert.Null(_metro.TerminusMetro);

        _metro.PlayerAt(_a);
        Assert.True(_button.ActiveSelf);
        _metro.GetInMetro();
        Assert.True(_metro.InMetro);
        Assert.False(_button.ActiveSelf);
        // The station of departure can be chosen too. Tapping another mark then only moves the
        // choice; the ride needs the same mark twice in a row.
        _a.MetroMark!.MarckOnClick();
        Assert.Equal(_a, _metro.TerminusMetro);
        _b.MetroMark.MarckOnClick();
        Assert.Equal(_b, _metro.TerminusMetro);
        _b.MetroMark.MarckOnClick();
        // With no ride scene the arrival is at once: the trip is over at B.
        Assert.False(_metro.InMetro);
        Assert.Equal(_b, _metro.CurrentMetro);
        Assert.Null(_metro.TerminusMetro);
    }

    [Fact]
    public void A_second_entry_during_a_trip_is_refused()
    {
        _metro.PlayerAt(_a);
        _metro.GetInMetro();
        // Without this refusal the trip's point of departure would change under way.
        _metro.PlayerAt(_b);
        Assert.Equal(_a, _metro.CurrentMetro);
    }

    [Fact]
    public void The_get_in_button_goes_within_two_seconds_of_walking_away()
    {
        var hero = new SceneObject("Hero");
        // The hero starts at the origin, where station A stands, and is then moved 8 units off.
        _metro.player = hero.Transform;
        _metro.PlayerAt(_a);
        hero.Transform.Position = new Vector3(8f, 0f, 0f);
        // 110 frames of 0.02 s are 2.2 s, just over the two seconds allowed.
        for (int i = 0; i < 110; i++)
            _rt.Frame(0.02f);
        Assert.False(_button.ActiveSelf);
    }
}
