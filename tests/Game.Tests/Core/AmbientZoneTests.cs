/*
 * Checks when ambient sound zones start, go quiet and stop as the player moves. The constructor
 * builds what the zones rely on: preferences, the sound manager, pools, the points parent and a
 * player reachable through PlayerManager. Sphere zones are driven by moving the player and running
 * frames; box zones also need their trigger calls, which the tests make by hand. The sound manager
 * and preferences are reached statically and outlive a single test, so the sound manager is reset
 * at both ends and each instance opens its own folder.
 */
using System;
using System.IO;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Core;

public sealed class AmbientZoneTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ambient-" + Guid.NewGuid().ToString("N"));
    private readonly Template _bed = new("Bed", o => o.Add(new SoundSource()));
    private readonly SceneObject _player;
    private readonly Collider _body;

    public AmbientZoneTests()
    {
        Preferences.Open(_dir);
        SoundManager.Reset();
        SoundManager.instance.SetSoundValue(1f);
        new SceneObject("Pools").Add(new PoolManager());
        new SceneObject(AmbientSoundPoint.PointsParetName);
        // The zones find the player through the player's access point.
        // The player's object stays switched off: only its place matters here.
        _player = new SceneObject("Player", null, active: false);
        var manager = new SceneObject("PlayerManager").Add(new PlayerManager());
        manager.Player = _player.Add(new Game.Player.Player());
        _body = _player.Add(new CapsuleCollider());
        new SceneObject("Interactions").Add(new PlayerInteractionsManager());
    }

    public void Dispose()
    {
        SoundManager.Reset();
        _rt.Dispose();
        Preferences.Flush();
    }

    /// <summary>
    /// Builds a sphere-tested zone with a switching distance of 10 and a single sound. Tests that
    /// need another shape or size change the fields before the first frame runs.
    /// </summary>
    private AmbientSoundPoint Zone(string name, Vector3 at, Transform? parent = null)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.Position = at;
        var clip = new SoundClip(name, new float[8000], 1, 8000);
        return o.Add(
            new AmbientSoundPoint
            {
                SwitchingDistance = 10f,
                AmbiantPointPrefab = _bed,
                AmbientPoints = new[]
                {
                    new AmbientPoint
                    {
                        AmbientSound = clip,
                        MinVolume = 0.1f,
                        MaxVolume = 1f,
                    },
                },
            }
        );
    }

    /// <summary>
    /// Advances in frames of 0.02 s, so 1.2 s is about 60 frames. The zones are given this time
    /// before a check because they don't have to react in the frame in which the player moves.
    /// </summary>
    private void Run(float seconds)
    {
        for (int i = 0; i < seconds / 0.02f; i++)
            _rt.Frame(0.02f);
    }

    [Theory]
    [InlineData(9.99f, true)]
    [InlineData(10.01f, false)]
    public void A_sphere_zone_plays_inside_its_switching_distance(float distance, bool plays)
    {
        AmbientSoundPoint zone = Zone("Park", Vector3.Zero);
        _player.Transform.Position = new Vector3(distance, 0f, 0f);
        Run(1.2f);
        Assert.Equal(plays, zone.IsPlaing);
    }

    [Fact]
    public void Near_the_edge_and_under_a_playing_inner_zone_it_glides_to_quiet()
    {
        AmbientSoundPoint outer = Zone("Downtown", Vector3.Zero);
        outer.SwitchingDistance = 100f;
        AmbientSoundPoint inner = Zone("Plaza", new Vector3(50f, 0f, 0f), outer.Transform);
        _player.Transform.Position = new Vector3(55f, 0f, 0f);
        // At 55 the player is 5 from the inner centre, within its 10, and 55 from the outer
        // centre, well within its 100. The outer zone is therefore muted by the inner one and not
        // by its own edge.
        Run(1.2f);
        Assert.True(inner.IsPlaing);
        Assert.True(outer.Muting);

        _player.Transform.Position = new Vector3(30f, 0f, 0f);
        // At 30 the player is 20 from the inner centre, so that zone stops and the outer one is
        // heard again.
        Run(1.2f);
        Assert.False(inner.IsPlaing);
        Assert.False(outer.Muting);
        _player.Transform.Position = new Vector3(95f, 0f, 0f);
        // At 95 only 5 remain to the outer edge, which is enough to mute it with no inner zone
        // playing.
        Run(1.2f);
        Assert.True(outer.Muting);
    }

    [Fact]
    public void A_box_zone_switches_at_the_mean_of_its_edges()
    {
        AmbientSoundPoint zone = Zone("Beach", Vector3.Zero);
        zone.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        zone.BoxRect = new Vector3(30f, 10f, 20f);
        _player.Transform.Position = new Vector3(39f, 0f, 0f);
        Run(1.2f);
        // The switching distance is replaced by the mean of the edges: (30 + 10 + 20) / 3 = 20.
        // The trigger is on at 39 and off at 41, so it is switched near twice that distance.
        Assert.Equal(20f, zone.SwitchingDistance);
        Assert.True(zone.BoxTrigger!.Enabled);
        _player.Transform.Position = new Vector3(41f, 0f, 0f);
        Run(0.6f);
        Assert.False(zone.BoxTrigger.Enabled);
    }

    [Fact]
    public void Coming_back_into_a_box_zone_during_its_fade_keeps_it_playing()
    {
        AmbientSoundPoint zone = Zone("Beach", Vector3.Zero);
        zone.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        zone.BoxRect = new Vector3(30f, 10f, 20f);
        Run(1.2f);
        zone.OnTriggerEnter(_body);
        Run(10f);
        zone.OnTriggerExit(_body);
        // Ten frames are too few to finish the fade, so the player re-enters while it is still
        // running.
        Run(0.2f);
        zone.OnTriggerEnter(_body);
        // Back in, but near the edge: the zone itself now glides to quiet, as the fade did.
        _player.Transform.Position = new Vector3(19f, 0f, 0f);
        // Long enough for a fade left over from the exit to run out; if re-entry had not cancelled
        // it, the source would be stopped by now.
        Run(25f);
        Assert.True(zone.IsPlaing);
        Assert.True(zone.AmbientPoints[0].AudioSource!.IsPlaying);
    }

    [Fact]
    public void A_passer_by_leaving_a_box_zone_leaves_it_playing_for_the_player_inside()
    {
        AmbientSoundPoint zone = Zone("Beach", Vector3.Zero);
        zone.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        zone.BoxRect = new Vector3(30f, 10f, 20f);
        Run(1.2f);
        Collider stranger = new SceneObject("Passer-by").Add(new CapsuleCollider());
        zone.OnTriggerEnter(stranger);
        // A collider that isn't the player's doesn't start the zone.
        Assert.False(zone.IsPlaing);
        zone.OnTriggerEnter(_body);
        // The stranger leaves after the player has entered, so an exit that ignored whose collider
        // it was would stop the sound here.
        zone.OnTriggerExit(stranger);
        Run(3f);
        Assert.True(zone.IsPlaing);
        Assert.True(zone.AmbientPoints[0].AudioSource!.IsPlaying);
        zone.OnTriggerExit(_body);
        // The flag drops inside the exit call itself, with no frame in between.
        Assert.False(zone.IsPlaing);
    }
}
