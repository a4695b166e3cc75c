/*
 * Flies the city scene's camera forward with W and compares which prop groups are shown before and
 * after. Play turns the camera's position into a sector number and the number into a scene object
 * through Group, which falls back on FindInactive when the scene-wide search returns nothing.
 */
using System.Collections;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Playtest.Scenarios;

namespace Playtest.Areas.City;

/// <summary>The city's props are shown only in the sectors round the camera, and follow it as it flies on.</summary>
public sealed class SectorsScenario : Scenario
{
    public override string Area => "city";
    public override string Name => "sectors";
    public override string? StartScene => Content.City.CityScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(5);
        SectorManager sectors = SectorManager.Instance;
        int start = sectors.GetSector(SceneCamera.Main!.Transform.Position);
        SceneObject here = Group(start);
        d.Check(here.ActiveSelf, "the props round the camera are shown");
        // Stepping away from the nearer end keeps the number from going negative: a start of 12
        // gives 52, a start of 50 gives 10.
        int farAway = start >= 50 ? start - 40 : start + 40;
        d.Check(!Group(farAway).ActiveSelf, "the props of a far sector are hidden");
        d.Shot("01-start");
        yield return d.Hold(Key.W, 10f);
        yield return d.Seconds(2.5f);
        int now = sectors.GetSector(SceneCamera.Main!.Transform.Position);
        d.Check(now != start, "the flight crossed into another sector (from " + start + " to " + now + ")");
        d.Check(Group(now).ActiveSelf, "the props round the camera's new sector are shown");
        // The reference was taken while the group was shown, so no search by name is needed now
        // that it is hidden.
        d.Check(!here.ActiveSelf, "the props of the sector it left behind are hidden");
        d.Shot("02-moved-on");
    }

    private static SceneObject Group(int sector) =>
        SceneObject.Find("Props sector " + sector) ?? FindInactive("Props sector " + sector);

    private static SceneObject FindInactive(string name)
    {
        SceneObject props = SceneObject.Find("Props")!;
        Transform? t = props.Transform.Find(name);
        return t?.SceneObject ?? throw new ScenarioFailure("no prop group named " + name);
    }
}
