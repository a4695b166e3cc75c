/*
 * Puts a civilian in the path of a car already moving at speed and checks what follows: he is
 * knocked into a ragdoll, loses health and, if he lives, stands up again under a controller. Play
 * first polls FastCar for a suitable driver, and everything after is placed relative to that car.
 * The walker's status object ties the stages together, since its CurrentRagdoll turning non-null
 * marks the fall and turning null again marks the recovery. SeenFromAfar borrows the same camera
 * in between, so it has to run while the ragdoll still exists.
 */
using System.Collections;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>Someone steps out right in front of a moving car: the car cannot stop, and the person is thrown down, and unless the blow killed him he gets up again.</summary>
public sealed class RunOverScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "run-over";
    public override string? StartScene => PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        TrafficDriver? brain = null;
        yield return d.WaitUntil(() => (brain = FastCar()) != null, 30f, "a car drives at speed");
        DrivableVehicle car = brain!.GetComponentInParent<DrivableVehicle>()!;
        // Half the car's length plus 2.2 m, measured from its position: a 4 m long car gives a
        // spot 4.2 m ahead. The spot is fixed here, so the walker must be placed at once, before
        // the car moves on.
        Vector3 ahead =
            car.Transform.Position + car.Transform.Forward * (car.VehicleSpecificPrefab!.MaxLength * 0.5f + 2.2f);
        BaseNPC walker = PopulationSteps.Take(
            People.Civilians[1],
            ahead,
            Quaternion.LookRotation(car.Transform.Right),
            NPCControllerType.Simple
        );
        var status = (HumanoidStatusNPC)walker.StatusNpc!;
        Transform cam = SceneCamera.Main!.Transform;
        cam.Position = ahead + car.Transform.Right * 9f + car.Transform.Forward * 4f + new Vector3(0f, 2.5f, 0f);
        cam.LookAt(ahead + new Vector3(0f, 0.8f, 0f));
        yield return d.WaitUntil(() => status.CurrentRagdoll != null, 5f, "the car knocks the person down");
        d.Check(status.Health.Current < status.Health.Max, "the blow hurt (" + status.Health.Current + ")");
        yield return d.Frames(8);
        d.Shot("01-thrown");
        yield return d.Seconds(1.5f);
        d.Shot("02-lying");
        // Done before the death test, because a killed walker leaves a body to look at as well.
        yield return SeenFromAfar(d, status.CurrentRagdoll!, cam);
        // Death is an accepted outcome: the run ends here, without the checks on getting up.
        if (status.Dead)
            yield break;
        yield return d.WaitUntil(
            () => status.CurrentRagdoll == null && walker.SceneObject.ActiveInHierarchy,
            15f,
            "the person gets up again"
        );
        d.Check(
            SceneObject.FindComponent<Game.Player.Ragdolls.RagdollWakeUper>() == null,
            "the lying body is cleared away as he stands"
        );
        yield return d.Seconds(0.4f);
        d.Shot("03-up");
        d.Check(walker.CurrentController != null, "he stands with his controller again");
    }

    /// <summary>A body lying in the road is drawn as far off as a person standing: from down the street too.</summary>
    private static IEnumerator SeenFromAfar(Driver d, SceneObject ragdoll, Transform cam)
    {
        Vector3 near = cam.Position;
        Vector3 body = ragdoll.Transform.Find("metarig/hips")!.Position;
        Vector3 back = near - body;
        // Flattened so that the 90 m below are measured along the ground; the 6 m of height is
        // added separately.
        back.Y = 0f;
        cam.Position = body + back.Normalized * 90f + new Vector3(0f, 6f, 0f);
        cam.LookAt(body);
        SkinnedMeshRenderer skin = ragdoll.GetComponentInChildren<SkinnedMeshRenderer>()!;
        yield return d.Frames(3);
        d.Check(skin.IsVisible, "the lying body is still drawn 90 m away");
        // Puts the camera back where it stood, so that the last shot is taken from close by.
        cam.Position = near;
        cam.LookAt(body);
    }

    private static TrafficDriver? FastCar()
    {
        if (!TrafficManager.HasInstance)
            return null;
        foreach (DrivableVehicle car in TrafficManager.Instance.SpawnedVehicles)
        {
            TrafficDriver? b = car.SceneObject.GetComponentInChildren<TrafficDriver>();
            // A blocked driver is passed over even when fast, as he may brake before he reaches
            // the walker.
            if (b != null && b.Speed > 8f && !b.RoadBlocked)
                return b;
        }
        return null;
    }
}
