/*
 * Checks that StashManager shows listed objects by the sectors around the viewer, and that it can
 * rebuild its list from the scene. The first test puts it beside a SectorManager on one object,
 * runs a frame, then moves the camera and looks at which objects are active. The second needs no
 * sectors: it calls UpdateObjects directly and compares the resulting list, order included.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Traffic;
using Game.Weapons.Areas;
using Xunit;

namespace Game.Tests.Core;

public sealed class StashManagerTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly Transform _viewer;

    public StashManagerTests()
    {
        // The sector code follows the object tagged as main camera, so it is created before any
        // test adds a SectorManager.
        var cam = new SceneObject("Main Camera") { Tag = SceneCamera.MainTag };
        cam.Add(new SceneCamera());
        _viewer = cam.Transform;
        _viewer.Position = new Vector3(40f, 0f, 40f);
    }

    public void Dispose() => _rt.Dispose();

    private static SceneObject At(string name, float x, float z) =>
        SceneObject.Create(name, new Vector3(x, 0f, z), Quaternion.Identity);

    [Fact]
    public void OnlyTheObjectsOfActiveSectorsAreShownAndTheyFollowTheViewer()
    {
        // With sectors of 100 units the viewer and this object share sector 55. The far object is
        // in 58, two columns beyond the neighbours 44 to 66, and x = 900 is off the grid, which
        // gives -1.
        SceneObject near = At("Near", 60f, 60f);
        SceneObject far = At("Far", 340f, 40f);
        SceneObject outside = At("Outside", 900f, 0f);
        var sectors = new SceneObject("Sectors");
        sectors.Add(new SectorManager());
        sectors.Add(new StashManager { ObjectsToManage = [near, far, outside] });
        _rt.Frame(0.02f);
        Assert.True(near.ActiveSelf);
        Assert.False(far.ActiveSelf);
        // Sector -1 is active only while the viewer is outside the grid too.
        Assert.False(outside.ActiveSelf);

        // The viewer jumps to sector 58, whose neighbours start at column 7, so sector 55 drops
        // out. The 150 frames, 3 s of steps, give the managers time to notice.
        _viewer.Position = new Vector3(340f, 0f, 40f);
        for (int i = 0; i < 150; i++)
            _rt.Frame(0.02f);
        Assert.False(near.ActiveSelf);
        Assert.True(far.ActiveSelf);
    }

    [Fact]
    public void RebuildingTheListGathersEveryKindAndKeepsTheEntriesAlreadyListed()
    {
        var city = new SceneObject("City");
        SceneObject prop = At("Bin", 0f, 0f);
        prop.Transform.SetParent(city.Transform, true);
        prop.Add(new PseudoDynamicObject());
        // This prop has no parent, so it must be missing from the rebuilt list although it carries
        // the same component as the one under the city.
        SceneObject strayProp = At("Stray bin", 0f, 0f);
        strayProp.Add(new PseudoDynamicObject());
        SceneObject spot = At("Spot", 10f, 0f);
        spot.Add(new ObjectRespawner());
        SceneObject light = At("Light", 20f, 0f);
        light.Add(new TrafficLight());
        SceneObject area = At("Fire", 30f, 0f);
        area.Add(new EffectArea());
        SceneObject gone = At("Gone", 40f, 0f);

        // The light is listed beforehand and is also found by the search, so the result must hold
        // it once, still in first place.
        StashManager stash = new SceneObject("Stash").Add(
            new StashManager { RootCity = city, ObjectsToManage = [light, gone] }
        );
        // Destroyed after it was listed, so the list holds a dead entry when the rebuild begins.
        SceneObject.DestroyNow(gone);
        stash.UpdateObjects();

        // The listed light keeps its place, the destroyed entry goes, the rest follow in the order of their kinds;
        // props count only under the city's root.
        Assert.Equal(new[] { light, prop, spot, area }, stash.ObjectsToManage);
    }
}
