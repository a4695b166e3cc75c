using Engine.Scenes;
using Game.Missions.Story;
using Game.Vehicles;
using static Content.Story.StoryGuide;

namespace Content.Story;

// What the player is told to do next, and what the car's buttons start.
public static partial class BankStory
{
    private static void Guide(Cutscenestart1 s, StoryHud ui, PlayerInteractionsManager pim, SceneObject set)
    {
        // The arrow ends for good once the camera comes within 2 m of its goal, so it never points at the car
        // the hero sits in (its ring marks it): from the start it points at the garage.
        SceneObject garage = set.Transform.Find("Garage door marker")!.SceneObject;
        ui.Arrow.target = garage.Transform;
        SceneObject friends = set.Transform.Find("Friends marker")!.SceneObject;
        SceneObject bankDoor = set.Transform.Find("Bank door")!.SceneObject;
        SceneObject cash = set.Transform.Find("Cash marker")!.SceneObject;
        Transform safe = s.savepoint!.Transform.Find("Safe gate marker")!;
        bool InCar() => pim.inVehicle;
        StoryGuide guide = ui.Canvas.Add(new StoryGuide { Line = ui.Objective, Arrow = ui.Arrow });
        guide.Rules.AddRange([
            new Rule(() => ui.LosePanel.ActiveSelf, "The police got you."),
            new Rule(() => ui.FinalImage.ActiveSelf || s.finalFamily[0].ActiveSelf, ""),
            new Rule(() => s.finalPoint!.ActiveSelf, "Walk up to the gangster and hand him the money"),
            new Rule(
                () => s.gangsterpoint!.SceneObject.ActiveSelf,
                "Drive on to the gangster down the street",
                s.gangsterpoint
            ),
            new Rule(
                () => s.savepoint.ActiveSelf,
                "Shake off the police: turn left at the next corner into the safe zone",
                safe
            ),
            new Rule(() => s.robbersccucess, "Get back in the car with the crew"),
            new Rule(() => s.bankAlarmTimeline!.ActiveSelf || s.bankTimeLine!.ActiveSelf, "Get out of the bank!"),
            new Rule(() => !bankDoor.ActiveSelf && cash.ActiveSelf, "Take the money from the counter"),
            new Rule(() => s.Robbers[0].ActiveSelf && bankDoor.ActiveSelf, "Lead the crew into the bank"),
            new Rule(() => s.fadeIMage!.ActiveSelf || s.fadeImageGarage!.ActiveSelf, ""),
            // The crew comes to the bank only with its gear from the garage: a driver who passed the garage and
            // picked up the friends first is sent back to it rather than left waiting at the bank.
            new Rule(
                () => garage.ActiveSelf && InCar() && !friends.ActiveSelf,
                "Drive back to the garage for the crew's gear",
                garage.Transform
            ),
            new Rule(() => garage.ActiveSelf && InCar(), "Drive into the garage on the right", garage.Transform),
            new Rule(() => garage.ActiveSelf, "Get in the car"),
            new Rule(
                () => s.bankPosition!.SceneObject.ActiveSelf && InCar(),
                "Drive to the bank and get out",
                s.bankPosition
            ),
            new Rule(() => s.bankPosition!.SceneObject.ActiveSelf, "Wait for the crew"),
            new Rule(
                () => !garage.ActiveSelf && friends.ActiveSelf,
                "Pick up your friends on the right",
                friends.Transform
            ),
        ]);
    }

    /// <summary>
    /// Getting out at the bank brings the robbers; getting in with them aboard starts the getaway. Watched on the
    /// hero's seat, however he got in or out.
    /// </summary>
    private static void BindButtons(Cutscenestart1 s, PlayerInteractionsManager pim) =>
        s.SceneObject.Add(new CarDoorWatch { Vehicles = pim, Opening = s });
}
