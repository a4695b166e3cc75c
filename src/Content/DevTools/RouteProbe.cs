using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.DevTools.Traffic;
using Game.Player;
using Game.Traffic;

namespace Content.DevTools;

/// <summary>
/// Drives the lane test's queries: the road point nearest the hero, then a route stepped on from it link by link,
/// the current segment and lane drawn over the lanes.
/// </summary>
public sealed class RouteProbe : Component
{
    public SpawnTest? Test;
    public UIText? Status;
    public RoadPoint? From;
    public RoadPoint? To;
    public int Line = 1;
    public int Steps;

    private int _shown = int.MinValue;

    private static readonly Color Route = new(1f, 0.55f, 0.1f);

    public void FindNearest()
    {
        Player? hero = PlayerManager.CurrentPlayer;
        if (Test == null || hero == null)
            return;
        From = Test.FindClosestRoadPointFullSearch(hero.Transform.Position);
        To = From != null && From.RoadLinks.Length > 0 ? From.RoadLinks[0].Link : null;
        Line = 1;
        Steps = 0;
    }

    public void Step()
    {
        if (From == null || To == null)
            FindNearest();
        if (Test == null || From == null || To == null || To.RoadLinks.Length == 0)
            return;
        RoadPoint from = From,
            to = To;
        int line = Line;
        Test.GetNextRoute(ref from, ref to, ref line);
        From = from;
        To = to;
        Line = line;
        Steps++;
    }

    protected override void OnLateFrame()
    {
        if (Test == null)
            return;
        // The caption is rebuilt only when what it says changes.
        int shown =
            !Test.Loaded ? -2
            : From == null ? -1
            : Steps * 16 + Line;
        if (Status != null && shown != _shown)
        {
            _shown = shown;
            Status.Text =
                !Test.Loaded ? "Loading lanes..."
                : From == null ? Test.listRoadPoints.Count + " points"
                : "Route step " + Steps + ", lane " + Line;
        }
        if (From == null || To == null)
            return;
        Test.CalcTargetPoint(From, To, Line, out Vector3 a, out Vector3 b);
        DebugDraw.Line(a + Vector3.Up * 0.1f, b + Vector3.Up * 0.1f, Route);
        DebugDraw.Sphere(From.Point + Vector3.Up, 0.6f, Route);
    }
}
