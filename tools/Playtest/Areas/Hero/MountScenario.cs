/*
 * Takes the hero through a full ride cycle for each row of a table: go to the vehicle, stand at
 * its entry point, board with F, sit, leave with F, stand again. Each step waits for the state the
 * next one needs, because F is pressed only while its button is shown. The boarding and leaving
 * animations are recognised by the start of their state names, and shots are named after the
 * model.
 */
using System.Collections;
using Content.Scenes;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city F takes the hero onto the parked motorbike, one leg swung over the saddle, into its seat; F takes
/// him off again, back on his feet beside it.
/// </summary>
public sealed class MountScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "mount";
    public override string? StartScene => GameScene.SceneName;
    /// <summary>
    /// The waits of one ride may take up to 15+6+15+8+10+5+6+4 = 69 s, and its fixed pauses add 3.2
    /// s, before counting the bonus and the trip to the vehicle. A second row could bring that to
    /// about 144 s, so raise this limit when adding rows.
    /// </summary>
    public override float TimeoutSeconds => 150f;

    private static readonly (VehicleList Model, float Away, string In, string Out)[] Rides =
    [
        (VehicleList.ShadowFighter, 3f, "GetOnMotorbike", "GetOffMotorbike"),
    ];

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        foreach (var (model, away, into, outOf) in Rides)
        {
            yield return Boarding.GoTo(d, model, away);
            DrivableVehicle v = Boarding.Find(model);
            // Arranged: he has walked up to its side.
            Transform door = v.VehiclePoints.EnterFromPositions[0];
            Vector3 near = door.Position + Vector3.Up * 0.2f;
            hero.Transform.SetPositionAndRotation(near, Quaternion.LookRotation(door.Forward.Flat));
            // Comparing with "!= false" lets the wait pass at once when there is no surface; only
            // a surface not yet baked at this spot holds it up.
            yield return d.WaitUntil(
                () => NavigationSystem.Current.Surface?.IsBakedAt(near) != false,
                15f,
                "the walkable surface by the " + model
            );
            // The button alone could belong to another vehicle close by, so the last drivable one
            // must be this one too.
            yield return d.WaitUntil(() => pim.GetInButtonShown && pim.LastDrivableVehicle == v, 6f, "F shown");
            yield return d.Tap(Key.F);
            yield return d.WaitUntil(() => anim.CurrentState().Name.StartsWith(into), 15f, "the way onto the " + model);
            for (int i = 0; i < 6; i++)
            {
                d.Shot(model + "-in-" + i);
                yield return d.Seconds(0.2f);
            }
            yield return d.WaitUntil(
                () => pim.inVehicle && pim.CharacterHips?.Parent == pim.DriverHips?.Parent,
                8f,
                "in the " + model + "'s seat"
            );
            yield return d.Seconds(1f);
            d.Shot(model + "-seated");
            yield return d.WaitUntil(
                () => pim.GetOutButtonShown && pim.IsPossibleGetOut(),
                10f,
                "F to get out shown, once he has settled"
            );
            yield return d.Tap(Key.F);
            yield return d.WaitUntil(() => anim.CurrentState().Name.StartsWith(outOf), 5f, "the way off the " + model);
            for (int i = 0; i < 4; i++)
            {
                d.Shot(model + "-out-" + i);
                yield return d.Seconds(0.25f);
            }
            // Leaving the vehicle takes three things: the flag cleared, the hero no longer
            // parented to it, and his own component enabled again.
            yield return d.WaitUntil(
                () => !pim.inVehicle && !hero.Transform.IsChildOf(v.Transform) && hero.Enabled,
                6f,
                "off the " + model + " and walking"
            );
            yield return d.WaitUntil(
                () => anim.CurrentState().Is(Game.Player.Controller.PlayerControllers.GroundedState),
                4f,
                "standing beside it"
            );
            d.Shot(model + "-off");
        }
    }
}
