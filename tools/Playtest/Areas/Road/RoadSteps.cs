using System.Collections;
using System.Collections.Generic;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>Steps that several road scenarios share.</summary>
public static class RoadSteps
{
    /// <summary>Waits for the hero and the daily bonus panel of a first start, and takes the bonus with Enter.</summary>
    public static IEnumerator TakeTodaysBonus(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.WaitUntil(() => BonusPanel()?.ActiveInHierarchy == true, 5f, "today's bonus on offer");
        yield return d.Seconds(0.3f);
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => BonusPanel()?.ActiveInHierarchy != true, 3f, "Enter to take it");
    }

    /// <summary>The car the city leaves at the kerb up the avenue from the start, not one of the same kind in the traffic.</summary>
    public static DrivableVehicle KerbCar()
    {
        VehicleLab.StreetSpot(out Vector3 at, out Quaternion heading);
        Vector3 kerb = at + heading * Vector3.Forward * 14f;
        var cars = new List<DrivableVehicle>();
        SceneObject.FindComponents(cars);
        DrivableVehicle? best = null;
        foreach (DrivableVehicle c in cars)
        {
            if (
                best == null
                || Vector3.Distance(c.Transform.Position, kerb) < Vector3.Distance(best.Transform.Position, kerb)
            )
                best = c;
        }
        return best!;
    }

    private static SceneObject? BonusPanel() => SceneObject.Find("DailyBonus");
}
