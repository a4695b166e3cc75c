using System.Collections;
using System.Collections.Generic;
using Content.City;
using Content.City.Geometry;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Player;
using Playtest.Areas.Economy;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// The hero on foot in the city: the mouse orbits the view and stops at its pitch limits; left alone, the view
/// swings back behind him smoothly; backed against a building the camera stays in front of the wall however the
/// view turns; a tree between him and the camera fades instead of pushing the camera in, and comes back once he
/// walks on.
/// </summary>
public sealed class StreetScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "street";

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.HeroOnFeet(d);
        Player hero = PlayerManager.CurrentPlayer!;
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;
        yield return d.Seconds(1f);
        d.Check(CameraSteps.Behind(hero.Transform, cam) > 0.95f, "the camera starts behind the hero");
        d.Shot("street-1-behind");

        yield return CameraSteps.OrbitAndLimits(d, director, hero.Transform);
        yield return CameraSteps.SwingBack(d, director, hero.Transform, "street");

        yield return AgainstWall(d, hero, cam);
        yield return ThroughTree(d, hero, cam);
    }

    // Arranged: the hero stands with his back a step from a building. The camera's usual place is inside it.
    private static IEnumerator AgainstWall(Driver d, Player hero, Transform cam)
    {
        (Vector3 point, Vector3 normal) = NearestWall(hero.Transform.Position + Vector3.Up * 1.2f);
        Vector3 at = point + normal * 0.8f;
        at.Y = hero.Transform.Position.Y;
        yield return Boarding.Teleport(d, at, Quaternion.LookRotation(normal.Flat.Normalized));
        yield return CameraSteps.LookAlong(d, cam, normal);
        yield return d.Seconds(1f);
        d.Shot("street-2-back-to-wall");
        float clear = Vector3.Dot(cam.Position - point, normal);
        d.Note("backed against the wall the camera stands " + clear + " m in front of it");
        d.Check(clear > 0.05f, "the camera stays in front of the wall, " + clear + " m");
        d.Check(SeesHead(hero, cam), "and sees the hero's head");
        // Turning along the wall: at no frame does the camera go into it.
        float worst = float.MaxValue;
        for (int i = 0; i < 50; i++)
        {
            d.Input.MoveBy(new Vector2(i < 25 ? 12f : -24f, 0f));
            yield return null;
            worst = System.MathF.Min(worst, Vector3.Dot(cam.Position - point, normal));
            if (i == 20)
                d.Shot("street-3-turning-at-wall");
        }
        d.Check(worst > 0f, "turning along the wall keeps the camera out of it, worst " + worst + " m");
    }

    // Arranged: a street tree stands between the hero and the camera.
    private static IEnumerator ThroughTree(Driver d, Player hero, Transform cam)
    {
        SceneObject tree = NearestTree(hero.Transform.Position);
        MeshRenderer leaves = tree.GetComponent<MeshRenderer>()!;
        Material shared = leaves.Material!;
        Vector3 away = (tree.Transform.Position - GameScene.Start).Flat.Normalized;
        if (away.LengthSquared < 0.5f)
            away = Vector3.Forward;
        // The view looks over his right shoulder, so he stands a little left of the line through the trunk.
        Quaternion facing = Quaternion.LookRotation(away);
        Vector3 at = tree.Transform.Position + away * 1.3f - facing * Vector3.Right * 0.3f;
        at.Y = hero.Transform.Position.Y;
        yield return Boarding.Teleport(d, at, facing);
        yield return CameraSteps.LookAlong(d, cam, away);
        yield return d.Seconds(1f);
        float alpha = leaves.Material!.Color.A;
        float distance = Vector3.Distance(cam.Position, hero.Transform.Position);
        d.Shot("street-4-tree-faded");
        d.Note("tree alpha " + alpha + ", camera " + distance + " m from the hero");
        d.Check(alpha < 0.6f, "the tree in the camera's way fades, alpha " + alpha);
        d.Check(shared.Color.A == 1f, "alone: the benches and lamps drawn with its material stay whole");
        d.Check(
            Vector3.Dot(cam.Position - tree.Transform.Position, away) < 0f,
            "and the camera stays behind it instead of coming in front"
        );
        d.Press(Key.W);
        yield return d.Seconds(1.2f);
        d.Release(Key.W);
        yield return d.WaitUntil(() => leaves.Material == shared, 3f, "the tree to come back whole");
        d.Shot("street-5-tree-back");
    }

    private static bool SeesHead(Player hero, Transform cam)
    {
        Vector3 head = hero.Transform.Position + Vector3.Up * 1.6f;
        return !Physics.CastLine(cam.Position, head, out RayHit hit, PhysicsWorld.DefaultMask, false)
            || hit.Collider.SceneObject.Tag == "Player"
            || hit.Collider.Transform.IsChildOf(hero.Transform);
    }

    // The nearest building face round a point, found by looking about at chest height.
    private static (Vector3 Point, Vector3 Normal) NearestWall(Vector3 from)
    {
        RayHit best = default;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < 16; i++)
        {
            Vector3 dir = Quaternion.Euler(0f, i * 22.5f, 0f) * Vector3.Forward;
            if (
                Physics.CastRay(from, dir, out RayHit hit, 25f, PhysicsWorld.DefaultMask, false)
                && hit.Body == null
                && System.MathF.Abs(hit.Normal.Y) < 0.1f
                && hit.Distance < bestDistance
                && hit.Collider.SceneObject.GetComponent<CityProp>() == null
            )
            {
                best = hit;
                bestDistance = hit.Distance;
            }
        }
        if (bestDistance == float.MaxValue)
            throw new ScenarioFailure("no building within 25 m of " + from);
        return (best.Point, best.Normal.Flat.Normalized);
    }

    private static SceneObject NearestTree(Vector3 from)
    {
        var props = new List<CityProp>();
        SceneObject.FindComponents(props);
        SceneObject? best = null;
        float bestDistance = float.MaxValue;
        foreach (CityProp p in props)
        {
            float distance = Vector3.Distance(p.Transform.Position, from);
            if (p.Kind == PropKind.Tree && p.SceneObject.ActiveInHierarchy && distance < bestDistance)
            {
                best = p.SceneObject;
                bestDistance = distance;
            }
        }
        return best ?? throw new ScenarioFailure("no tree standing near " + from);
    }
}
