using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core;
using Game.DevTools.Traffic;
using Game.Player;
using Game.Traffic;

namespace Content.DevTools;

/// <summary>
/// The city with the lane test: ten seconds in, every car lane and walking line near the camera is drawn in blue;
/// its buttons switch the drawing, find the road point nearest the hero and walk a random route on from it.
/// </summary>
public static class TrafficSpawnTest
{
    public const string SceneName = "tools/traffic";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        GameScene.Build();
        var o = new SceneObject("SpawnTest");
        SpawnTest test = o.Add(
            new SpawnTest
            {
                LoadedPoints = DrennetSerializier.JSONDeserialize<RoadPoint[]>(TextAssets.Load(RoadMaps.Vehicle)!),
                SerializedMapForVehicle = RoadMaps.Vehicle,
                SerializedMapForPedestrian = RoadMaps.Pedestrian,
                OffsetFromCrossRoadPoint = 1f,
                CiviliansWeightPoints = SceneObject.Find("CiviliansWeightPoints"),
            }
        );
        RouteProbe probe = o.Add(new RouteProbe { Test = test });
        ScreenCanvas canvas = UIBuild.Canvas("Lane Test Canvas", 40);
        UIImage panel = DevToolsSetup.Block(canvas.Transform, "LanePanel", "LANE TEST", 4);
        DevToolsSetup.Button(panel.Transform, "LanesToggle", "Lanes on/off", 0).Clicked += () =>
            test.DebugShowLines = !test.DebugShowLines;
        DevToolsSetup.Button(panel.Transform, "LanesNearest", "Nearest point", 1).Clicked += probe.FindNearest;
        DevToolsSetup.Button(panel.Transform, "LanesRoute", "Next route", 2).Clicked += probe.Step;
        UIText status = UIBuild.Label(panel.Transform, "LaneStatus", "Loading lanes...", 13f, HorizontalAlign.Center);
        DevToolsSetup.PlaceCell(status.Rect, 3);
        probe.Status = status;
    }
}
