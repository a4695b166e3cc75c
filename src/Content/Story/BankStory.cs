/*
 * Builds the bank opening and returns the script that runs it. Stage makes a set object to parent
 * the scenery, takes the car from the pool, then passes one Cutscenestart1 through the helpers,
 * which fill in its fields. The script's object stays inactive until that wiring is done, so
 * activating it must remain the last step.
 */
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Missions.Story;
using Game.Vehicles;
using static Content.Story.BankDistrict;

namespace Content.Story;

/// <summary>
/// Stages the bank-robbery opening in its district: the car and its goals, the friends, the robbers, the bank's
/// customers, the police car, the gangster and the family, the shots and captions of each step, all linked to the
/// opening's script.
/// </summary>
public static partial class BankStory
{
    /// <summary>The hero's first stand: the pavement beside the car.</summary>
    public static readonly Vector3 HeroStart = At(53.5f, 29.5f);
    /// <summary>
    /// Used for both the pooled car's spawn and the blue marker, so the two move together.
    /// </summary>
    public static readonly Vector3 CarStart = At(52f, 30f);

    public static Cutscenestart1 Stage(
        SceneObject hero,
        CameraManager camera,
        HudScreen.Parts hud,
        PlayerInteractionsManager vehicles
    )
    {
        var set = new SceneObject("Opening set");
        Cutscenestart1? script = null;
        // The lambda reads the variable when it is invoked, so the HUD can be built before the
        // script exists; until then a restart does nothing.
        StoryHud ui = StoryHud.Build(() => script?.Restart());
        CutscenePanel panel = StoryHud.CutPanel(hud);
        ui.Arrow.playerCamera = camera.ViewCamera.Transform;
        SceneObject controls = SceneObject.Find("UI")!.Transform.Find("Canvas")!.Find("Game")!.SceneObject;
        DrivableVehicle car = Car(set);
        var opening = new SceneObject("Opening script", null, false);
        script = opening.Add(new Cutscenestart1());
        script.calcu = ui.Arrow;
        script.cutsceneenv = set;
        script.cutScenePosition = StoryMarkers.Point(set.Transform, "Opening start", HeroStart);
        script.gamePlayPosiotion = StoryMarkers.Point(set.Transform, "Play start", At(17f, 301f));
        // CarDoorWatch switches this object off when the hero gets into the car.
        script.vehiclePointOn = StoryMarkers
            .Goal(set.Transform, "Car marker", CarStart, StoryMarkers.Blue, false, column: false)
            .SceneObject;
        Hud(script, ui, vehicles, controls, panel);
        // Needs the car already spawned, since the boarding points become its children.
        Route(script, set, car);
        Robbery(script, set, car, controls);
        Ending(script, set);
        Guide(script, ui, vehicles, set);
        BindButtons(script, vehicles);
        opening.SetActive(true);
        return script;
    }

    private static DrivableVehicle Car(SceneObject set)
    {
        // Found by the enum member's name, so renaming the member alone breaks the lookup.
        Template template = Templates.Find(VehicleList.Pregunta.ToString())!;
        DrivableVehicle car = Game
            .Core.PoolManager.Instance.GetFromPool(template, CarStart, Quaternion.Identity)
            .GetComponent<DrivableVehicle>()!;
        car.SceneObject.Add(new RobberyCarHooks());
        // The pool call is given no parent, so this component is what ties the car to the set.
        set.Add(new StoryCarKeeper { Car = car.SceneObject });
        return car;
    }

    private static void Hud(
        Cutscenestart1 s,
        StoryHud ui,
        PlayerInteractionsManager vehicles,
        SceneObject controls,
        CutscenePanel panel
    )
    {
        s.healthBar = ui.HealthBar;
        s.healthSlider = ui.Health;
        s.youLosepanel = ui.LosePanel;
        s.Savezone = ui.SafeZone;
        s.bankImage = ui.Alarm;
        s.FootStepsImage = ui.Footsteps;
        s.outtheCarImage = ui.Wait;
        s.fadeImageGarage = ui.GarageFade;
        s.fadeIMage = ui.FriendsFade;
        s.finalPointImage = ui.FinalPointHint;
        s.finalImageGameply = ui.FinalImage;
        s.getOutButton = vehicles.GetOutVehicleButton!.SceneObject;
        s.playercontrols = controls;
        // The hero's powers stay put away until the opening is over; walking, running and jumping stay.
        Transform onFoot = controls.Transform.Find("Controls")!.Find("Character")!.Find("OnFoot")!;
        // Each name must match a child of OnFoot exactly, or the loop below fails on a null
        // result. The order carries over, so btn[0] is ShootRope.
        string[] powers = ["ShootRope", "Fly", "SuperKick", "SuperPunch", "Transform", "Aim", "Crouch"];
        s.btn = new SceneObject[powers.Length];
        for (int i = 0; i < powers.Length; i++)
            s.btn[i] = onFoot.Find(powers[i])!.SceneObject;
        // Unlike the lookups above, a missing panel does not stop the set-up here; the field is
        // simply left null.
        s.Rightside = SceneObject.Find("Weapon panel");
        _ = panel;
    }
}
