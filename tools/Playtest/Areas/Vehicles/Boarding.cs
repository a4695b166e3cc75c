using System;
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>Taking a vehicle and leaving it, as the vehicle scenarios share them.</summary>
public static class Boarding
{
    /// <summary>The first vehicle of a model standing in the scene.</summary>
    public static DrivableVehicle Find(VehicleList model) =>
        SceneObject.Find(model + "(Clone)")?.GetComponent<DrivableVehicle>()
        ?? throw new InvalidOperationException("no " + model + " in the scene");

    /// <summary>The name of the player's own car of a model, as the shop sells it and his garage keeps it.</summary>
    public static string Owned(VehicleList model) => Content.Vehicles.CarTable.Find(model).TemplateName + "(Clone)";

    /// <summary>The player's own car of a model standing in the scene.</summary>
    public static DrivableVehicle FindOwned(VehicleList model) =>
        SceneObject.Find(Owned(model))?.GetComponent<DrivableVehicle>()
        ?? throw new InvalidOperationException("no own " + model + " in the scene");

    /// <summary>Arranged: the hero stands before his garage, his own car in it.</summary>
    public static IEnumerator AtGarage(Driver d)
    {
        Transform garage = SceneObject.Find("Garage")!.Transform;
        yield return Teleport(
            d,
            garage.Position + garage.Forward * 9f + Vector3.Up,
            Quaternion.LookRotation(-garage.Forward)
        );
        yield return d.WaitUntil(
            () => SceneObject.Find(Owned(VehicleList.Alpine))?.ActiveInHierarchy == true,
            10f,
            "his car in the garage"
        );
    }

    /// <summary>
    /// Arranged: the hero has walked up to within a couple of metres of the vehicle's door. F sends him to it and he
    /// gets in, as a player would. With <paramref name="offered"/>, a picture of the get-in button before F.
    /// </summary>
    public static IEnumerator Board(Driver d, DrivableVehicle v, string? strip = null, string? offered = null)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        // The street's traffic may knock him off the spot before the get-in button comes up: set him there again.
        for (int attempt = 1; ; attempt++)
        {
            Transform door = v.VehiclePoints.EnterFromPositions[0];
            Vector3 near = door.Position + Vector3.Up * 0.2f;
            // Facing the vehicle, so the camera behind him sees him climb in.
            Vector3 toVehicle = (v.Transform.Position - near).Flat;
            hero.Transform.SetPositionAndRotation(near, Quaternion.LookRotation(toVehicle.Normalized));
            yield return d.WaitUntil(
                () => NavigationSystem.Current.Surface?.IsBakedAt(near) != false,
                15f,
                "the walkable surface by the door"
            );
            double until = d.Runtime.RealTime + 6f;
            while (!(pim.GetInButtonShown && pim.LastDrivableVehicle == v) && d.Runtime.RealTime < until)
                yield return null;
            if (pim.GetInButtonShown && pim.LastDrivableVehicle == v)
                break;
            string why =
                "the get-in button for "
                + v.SceneObject.Name
                + ", shown "
                + pim.GetInButtonShown
                + " for "
                + (pim.LastDrivableVehicle.Exists() ? pim.LastDrivableVehicle!.SceneObject.Name : "none")
                + ", enterable "
                + v.IsAbleToEnter()
                + Listed(pim, hero);
            if (attempt == 3)
                throw new ScenarioFailure("timed out waiting for " + why);
            d.Note("no " + why + "; setting the hero at the door again");
            yield return d.WaitUntil(() => !hero.CurrentRagdoll.Exists(), 10f, "the hero back on his feet");
        }
        yield return d.WaitUntil(() => hero.AnimController!.AnimOnGround, 3f, "the hero to stand");
        if (offered != null)
            d.Shot(offered);
        yield return d.Tap(Key.F);
        if (strip != null)
            yield return Strip(d, strip, 8, 0.25f);
        yield return d.WaitUntil(() => pim.inVehicle && !pim.MovePlayerToVehicle, 15f, "F to take the hero in");
        yield return d.Seconds(1f);
    }

    /// <summary>Pictures of a motion: one every so many seconds.</summary>
    public static IEnumerator Strip(Driver d, string name, int count, float every)
    {
        for (int i = 0; i < count; i++)
        {
            d.Shot(name + "-" + i);
            yield return d.Seconds(every);
        }
    }

    /// <summary>F, once the get-out button shows, takes the hero out.</summary>
    public static IEnumerator Leave(Driver d, DrivableVehicle v, string? strip = null)
    {
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return Wait(
            d,
            () => pim.GetOutButtonShown,
            10f,
            () =>
                "the get-out button, in "
                + pim.inVehicle
                + " controller "
                + (v.Controller != null)
                + ", the hero at "
                + PlayerManager.CurrentPlayer?.Transform.Position
                + (PlayerManager.CurrentPlayer?.CurrentRagdoll.Exists() == true ? " lying" : "")
                + ", the vehicle at "
                + v.Transform.Position
        );
        yield return d.Tap(Key.F);
        if (strip != null)
            yield return Strip(d, strip, 8, 0.25f);
        yield return d.WaitUntil(() => !pim.inVehicle, 5f, "F to take the hero out");
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.WaitUntil(() => !hero.Transform.IsChildOf(v.Transform), 6f, "the hero to step off");
        yield return d.WaitUntil(() => v.Controller == null, 6f, "the vehicle to let its controller go");
    }

    /// <summary>Where a model is parked, its sector switched on or not.</summary>
    public static Transform Spot(VehicleList model)
    {
        Transform root = SceneObject.Find("Parked vehicles")!.Transform;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).Name == "Spot " + model)
                return root.GetChild(i);
        }
        throw new InvalidOperationException("no spot for " + model);
    }

    /// <summary>Arranged: the hero stands a few metres from a parked model, and its sector wakes round him.</summary>
    public static IEnumerator GoTo(Driver d, VehicleList model, float metres)
    {
        Transform spot = Spot(model);
        Vector3 at = spot.Position + spot.Rotation * new Vector3(metres, 1f, 0f);
        yield return Teleport(d, at, Quaternion.LookRotation((spot.Position - at).Flat.Normalized));
        yield return d.WaitUntil(
            () => SceneObject.Find(model + "(Clone)") != null,
            8f,
            "the " + model + " at its spot"
        );
        yield return d.Seconds(1f);
    }

    /// <summary>
    /// Arranged: the hero is across town. A jump is no fall through a wall, so the guard that sweeps his moves sits
    /// it out.
    /// </summary>
    public static IEnumerator Teleport(Driver d, Vector3 to, Quaternion facing)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        var guard = hero.GetComponent<Game.Player.Death.DontGoThroughThings>();
        if (guard != null)
            guard.Enabled = false;
        hero.Transform.SetPositionAndRotation(to, facing);
        yield return d.Frames(3);
        if (guard != null)
            guard.Enabled = true;
    }

    /// <summary>How many of the vehicle's drawn wheels are shown.</summary>
    public static int WheelsDrawn(DrivableVehicle v)
    {
        int shown = 0;
        foreach (MeshRenderer r in v.SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.SceneObject.Name == "WheelModel")
                shown++;
        }
        return shown;
    }

    /// <summary>km/h along the vehicle's nose.</summary>
    public static float Speed(DrivableVehicle v) => Vector3.Dot(v.MainRigidbody!.Velocity, v.Transform.Forward) * 3.6f;

    /// <summary>Degrees of roll, signed, in (-180, 180].</summary>
    public static float Roll(DrivableVehicle v) => Mathx.DeltaAngle(0f, v.Transform.EulerAngles.Z);

    /// <summary>The wreck standing in the street; the pool keeps its spare ones switched off.</summary>
    public static SceneObject? StandingWreck()
    {
        var all = new System.Collections.Generic.List<Game.Vehicles.Status.DestroyedCar>();
        SceneObject.FindComponents(all);
        foreach (Game.Vehicles.Status.DestroyedCar w in all)
        {
            if (w.SceneObject.ActiveInHierarchy)
                return w.SceneObject;
        }
        return null;
    }

    /// <summary>As the driver's wait, with the state described as it stands when the time runs out.</summary>
    public static IEnumerator Wait(Driver d, Func<bool> condition, float timeoutSeconds, Func<string> what)
    {
        double until = d.Runtime.RealTime + timeoutSeconds;
        while (!condition())
        {
            if (d.Runtime.RealTime > until)
                throw new ScenarioFailure("timed out waiting for " + what());
            yield return null;
        }
    }

    // What the get-in choice works from, for a wait that failed.
    private static string Listed(PlayerInteractionsManager pim, Player hero)
    {
        string s =
            ", from "
            + pim.GetPlayerPosition()
            + ", allowed "
            + pim.InteractionsAllowed
            + ", walking "
            + hero.MoveToCar
            + ", listed:";
        foreach (DrivableVehicle v in pim.NearestVehicles)
            s +=
                " "
                + v.SceneObject.Name
                + (v.SceneObject.ActiveInHierarchy ? " at " : " pooled at ")
                + Vector3.Distance(v.Transform.Position, hero.Transform.Position);
        return s;
    }
}
