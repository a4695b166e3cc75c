/*
 * Builds the tree of touch controls: a character layout with an on-foot and a flying set, and
 * layouts for the car, the two bike kinds, the tank, the helicopter and the mech. Build binds the
 * keys, finds or makes the parent and runs the layout builders, each of which places widgets
 * through ControlWidgets, adds a panel component and leaves its root switched off. Two managers
 * then join the common root, which is switched on last. If a play screen with a PanelAnimator is
 * found, a follower is given that screen and the controls. UseGetOutButton comes later, as it
 * needs the manager that Build returns.
 */
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Camera;
using Game.Input;
using Game.Input.Panels;
using Game.Input.Widgets;
using Game.Player;
using Game.UI;
using Game.Vehicles;
using static Content.Controls.ControlWidgets;

namespace Content.Controls;

/// <summary>
/// The HUD's touch controls at "UI/Canvas/Game/Controls": the character's layout (on foot and flying) and one
/// layout per vehicle kind, shown one at a time by the panel manager.
/// </summary>
public static class ControlsHud
{
    /// <summary>
    /// Anchors run from 0 at the left and bottom to 1 at the right and top. Offsets from this
    /// corner therefore need a negative x and a positive y to stay on screen, and offsets from
    /// TopRight need both negative.
    /// </summary>
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>The HUD's screen of play, over which the controls are drawn.</summary>
    public const string PlayScreenName = "Play";

    /// <summary>Builds the controls under the HUD's game root ("UI/Canvas/Game"), made when missing.</summary>
    public static ControlsPanelManager Build()
    {
        // The bindings go in first, so the action names are in the table before any widget that
        // refers to them is added.
        ControlKeys.Bind();
        Transform game = GameRoot();
        var controls = UIRect.Create("Controls", game);
        // The root stays off while the tree is half built and is switched on below, once the
        // layouts and both managers are in place.
        controls.SceneObject.SetActive(false);
        controls.Stretch();
        SubPanelsController character = Character(controls.Transform);
        Car(controls.Transform);
        Moto(controls.Transform, ControlsType.Moto, blinkers: true);
        Moto(controls.Transform, ControlsType.Bike, blinkers: false);
        Tank(controls.Transform);
        Copter(controls.Transform);
        Mech(controls.Transform);
        // The first panel to open is the PanelAnimator that Layout put on the character's root, so
        // this needs the character layout to be built already.
        controls.SceneObject.Add(new MenuPanelManager { FirstOpen = character.GetComponent<PanelAnimator>() });
        var manager = controls.SceneObject.Add(new ControlsPanelManager());
        // This switches on the common root only. The layouts under it were each left inactive by
        // their builders, so showing one is still up to the managers.
        controls.SceneObject.SetActive(true);
        // In the city the controls belong to the HUD's play screen; the labs have none and always show them.
        if (SceneObject.Find(PlayScreenName) is SceneObject play && play.GetComponent<PanelAnimator>() != null)
            game.SceneObject.Add(new PlayScreenFollower { PlayScreen = play, Controls = controls.SceneObject });
        return manager;
    }

    /// <summary>
    /// Walks down UI, Canvas and Game, reusing each level that exists and making the ones that are
    /// missing. A scene that already has a HUD keeps its own objects, while an empty one gets all
    /// three.
    /// </summary>
    private static Transform GameRoot()
    {
        SceneObject? found = SceneObject.Find("UI");
        Transform ui = found?.Transform ?? new SceneObject("UI").Transform;
        Transform? canvas = ui.Find("Canvas");
        if (canvas == null)
        {
            ScreenCanvas c = UIBuild.Canvas("Canvas");
            c.Transform.SetParent(ui, false);
            canvas = c.Transform;
        }
        Transform? game = canvas.Find("Game");
        if (game != null)
            return game;
        // Only a newly made root is stretched over the canvas; one that was found has already been
        // returned with its placement untouched.
        var g = UIRect.Create("Game", canvas);
        g.Stretch();
        return g.Transform;
    }

    /// <summary>A full-screen layout the HUD switcher opens with a short fade.</summary>
    private static UIRect Layout(Transform parent, string name)
    {
        var r = UIRect.Create(name, parent);
        r.Stretch();
        // Build reads this component back from the character's root for FirstOpen, so a layout
        // meant to open first has to be made through here.
        r.SceneObject.Add(new PanelAnimator());
        return r;
    }

    private static SubPanelsController Character(Transform parent)
    {
        UIRect root = Layout(parent, "Character");
        var sub = root.SceneObject.Add(new SubPanelsController { ControlsType = ControlsType.Character });
        SubCharacterPanel onFoot = CharacterSet(root.Transform, "OnFoot", flying: false);
        SubCharacterPanel flying = CharacterSet(root.Transform, "Flying", flying: true);
        // Only the flying set is switched off. The on-foot set stays active in itself, so it is
        // the one that appears when the character's root is first shown.
        flying.SceneObject.SetActive(false);
        // The order is on foot, then flying; keep it in step with whatever picks a set from this
        // array by index.
        sub.ControlPanels = new[] { onFoot.SceneObject, flying.SceneObject };
        root.SceneObject.SetActive(false);
        return sub;
    }

    /// <summary>
    /// Makes one of the character's two sets. Both get the look pad, aim pad, move stick and the
    /// jump, run, rope, fly and aim buttons; the on-foot set adds more. The pads and the stick are
    /// made first because the panel added at the end takes references to them.
    /// </summary>
    private static SubCharacterPanel CharacterSet(Transform parent, string name, bool flying)
    {
        UIRect root = Layout(parent, name);
        Transform t = root.Transform;
        // The pad starts at 0.4 of the width and the stick's area ends at 0.35. On the 1920-unit
        // canvas that is 768 against 672, which leaves a strip of 96 units between them.
        TouchPad look = LookPad(t, new Vector2(0.4f, 0f), Vector2.One);
        (LookControlsSwitcher _, JoyPad aim) = LookSwitch(t, look);
        Joystick move = Stick(
            t,
            "MoveStick",
            Vector2.Zero,
            new Vector2(0.35f, 0.6f),
            new Vector2(-170f, -110f),
            AxisOption.Both,
            "Horizontal",
            "Vertical",
            ControlKeys.MoveForward,
            ControlKeys.MoveBack,
            ControlKeys.MoveLeft,
            ControlKeys.MoveRight
        );
        // Positions are those of the disc's centre. Here it lies at x 1920 - 120 = 1800 and y 110,
        // so a disc of 112 units covers 1744 to 1856 across and 54 to 166 up. Check neighbours
        // this way before moving or enlarging a button.
        Hold(t, "Jump", "JUMP", "Jump", ControlKeys.Jump, BottomRight, new Vector2(-120f, 110f), 112f);
        Hold(t, "Sprint", "RUN", "Sprint", ControlKeys.Sprint, BottomRight, new Vector2(-250f, 80f));
        Hold(t, "ShootRope", "ROPE", "ShootRope", ControlKeys.ShootRope, BottomRight, new Vector2(-110f, 250f));
        Hold(t, "Fly", "FLY", "Fly", ControlKeys.Fly, BottomRight, new Vector2(-240f, 210f));
        // There is no key action here, so the binding is null and the right mouse button holds it
        // instead.
        Hold(t, "Aim", "AIM", "Aim", null, BottomRight, new Vector2(-360f, 70f), 72f, MouseButton.Right);
        if (!flying)
        {
            Hold(t, "Crouch", "CROUCH", "Crouch", ControlKeys.Crouch, BottomRight, new Vector2(-470f, 64f), 78f);
            Hold(t, "Walk", "WALK", "Walk", ControlKeys.Walk, BottomRight, new Vector2(-570f, 64f), 78f);
            Hold(
                t,
                "SuperKick",
                "KICK",
                "SuperKick",
                ControlKeys.SuperKick,
                BottomRight,
                new Vector2(-120f, 380f),
                76f
            );
            Hold(
                t,
                "SuperPunch",
                "PUNCH",
                "SuperPunch",
                ControlKeys.SuperPunch,
                BottomRight,
                new Vector2(-230f, 340f),
                76f
            );
            // The morph button presses the virtual button Action, although its key comes from the
            // Transform action. Among the character's sets only this one has it.
            Morph(t, new Vector2(-340f, 300f));
        }
        return root.SceneObject.Add(
            new SubCharacterPanel
            {
                ControlsType = ControlsType.Character,
                AimJoystick = aim,
                RotatePad = look,
                MoveJoystick = move,
            }
        );
    }

    /// <summary>The aim pad under the look area, and the switch that swaps to it while a finger or the mouse fires.</summary>
    private static (LookControlsSwitcher, JoyPad) LookSwitch(Transform layout, TouchPad look)
    {
        // This area takes the pointer, while the look pad's own area does not. It begins at 0.45
        // of the height, 486 units, which clears the highest button of the set: the kick button is
        // centred at 380 with a size of 76 and so ends at 418.
        UIRect area = Area(layout, "LookArea", new Vector2(0.4f, 0.45f), Vector2.One, true);
        UIImage ring = Circle(area.Transform, "AimBase", 150f, Ring);
        UIImage knob = Circle(area.Transform, "AimThumb", 64f, Knob);
        ring.SceneObject.SetActive(true);
        var aim = area.SceneObject.AddComponent<JoyPad>();
        aim.Thumb = knob.SceneObject;
        aim.Base = ring.SceneObject;
        aim.HorizontalAxisName = "Horizontal_R";
        aim.VerticalAxisName = "Vertical_R";
        aim.PadControlStyle = ControlStyle.Look;
        aim.HideWhenIdle = true;
        // The aim pad writes the same two axes as the look pad, so it starts disabled and leaves
        // them to the look pad. The switcher below holds both.
        aim.Enabled = false;
        var buttons = area.SceneObject.Add(new ButtonHandler());
        var sw = area.SceneObject.Add(
            new LookControlsSwitcher
            {
                TouchPad = look,
                JoyPad = aim,
                ButtonHandler = buttons,
            }
        );
        return (sw, aim);
    }

    /// <summary>Canvas units from the top: the driver's row sits under the HUD's mini-map and map button.</summary>
    private const float DriverRowY = -450f;

    /// <summary>
    /// The three buttons are 64 units wide with centres 80 apart, which leaves gaps of 16. The
    /// handlers come from the layout's panel, so the panel has to exist before this is called.
    /// </summary>
    private static void Blinkers(Transform t, System.Action left, System.Action right, System.Action hazard)
    {
        Tap(t, "BlinkLeft", "LEFT", ControlKeys.BlinkLeft, TopRight, new Vector2(-330f, DriverRowY), 64f).Clicked +=
            left;
        Tap(t, "Hazard", "HAZ", ControlKeys.Hazard, TopRight, new Vector2(-250f, DriverRowY), 64f).Clicked += hazard;
        Tap(t, "BlinkRight", "RIGHT", ControlKeys.BlinkRight, TopRight, new Vector2(-170f, DriverRowY), 64f).Clicked +=
            right;
    }

    /// <summary>
    /// Gives the vehicle layouts the vehicles' own get-out button, which they show once the get-in animation has
    /// played and hide when they close.
    /// </summary>
    public static void UseGetOutButton(ControlsPanelManager manager, SceneObject button)
    {
        // One button object is shared by these five layouts. The car is not in the list, so its
        // layout is given none here.
        foreach (
            ControlsType kind in new[]
            {
                ControlsType.Moto,
                ControlsType.Bike,
                ControlsType.Tank,
                ControlsType.Copter,
                ControlsType.Mech,
            }
        )
        {
            // A layout whose object has no GetInPanel is skipped, but GetControlPanel itself must
            // return a panel for each kind, as its result is used without a null check.
            if (manager.GetControlPanel(kind).SceneObject.GetComponent<GetInPanel>() is GetInPanel panel)
                panel.GetOutButton = button;
        }
    }

    // The driver's camera and radio buttons, top right.
    private static void DriverButtons(Transform t)
    {
        // The player manager is looked up at the moment of the click, so the layout can be built
        // before one exists; a click without one does nothing.
        Tap(t, "CameraChange", "CAM", ControlKeys.Camera, TopRight, new Vector2(-410f, DriverRowY), 64f).Clicked +=
            () => PlayerInteractionsManager.Instance?.CamChange();
        AxisButtons(
            t,
            "Radio",
            "[ RADIO",
            "RADIO ]",
            ControlKeys.RadioPrev,
            ControlKeys.RadioNext,
            TopRight,
            new Vector2(-560f, DriverRowY)
        );
    }

    private static void Car(Transform parent)
    {
        UIRect root = Layout(parent, "Car");
        Transform t = root.Transform;
        // Added ahead of the widgets because the blinker buttons further down subscribe this
        // panel's methods.
        var panel = root.SceneObject.Add(new CarControlPanel { ControlsType = ControlsType.Car });
        UIRect wheelArea = At(t, "Wheel", BottomLeft, new Vector2(200f, 190f), new Vector2(300f, 300f));
        // An invisible image over the whole 300-unit square, 20 units beyond the 260-unit rim on
        // each side. The rim, hub, spoke and top mark all have TakesPointer off, so they do not
        // compete with it for the finger.
        wheelArea.SceneObject.Add(new UIImage { Color = new Color(0f, 0f, 0f, 0f) });
        UIImage rim = Circle(wheelArea.Transform, "WheelImage", 260f, Ring);
        Circle(rim.Transform, "Hub", 70f, Disc);
        UIRect spoke = At(rim.Transform, "Spoke", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 16f));
        spoke.SceneObject.Add(new UIImage { Color = Knob, TakesPointer = false });
        // The mark hangs from the rim's top edge: its centre is 14 units down and it is 28 high,
        // so its upper end just meets the edge. Being a child of the rim, it turns along and shows
        // how far the wheel is from straight.
        UIRect top = At(rim.Transform, "Top", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(18f, 28f));
        top.SceneObject.Add(new UIImage { Color = new Color(1f, 0.55f, 0.2f, 0.8f), TakesPointer = false });
        // The wheel turns counter-clockwise on positive; the car steers right on positive.
        wheelArea.SceneObject.Add(
            new Wheel
            {
                WheelImage = rim.SceneObject,
                AxisSign = -1f,
                KeyCounterClockwise = ControlKeys.MoveLeft,
                KeyClockwise = ControlKeys.MoveRight,
            }
        );
        Cap(rim.Transform, ControlKeys.MoveLeft, new Vector2(0f, 0.5f));
        Cap(rim.Transform, ControlKeys.MoveRight, new Vector2(1f, 0.5f));
        // Gas holds the Vertical axis at +1 and brake at -1. The holder is centred 170 units from
        // the right edge and the pedals sit 55 to either side, so gas is 115 from the edge and
        // brake 225.
        Pedals(t, "Vertical", ControlKeys.MoveForward, ControlKeys.MoveBack, new Vector2(-170f, 110f));
        // The area spans 324 to 918 in height, so the driver's row at 1080 - 450 = 630 crosses it.
        // The row's buttons are added after it.
        UIRect free = Area(t, "FreeLook", new Vector2(0.35f, 0.3f), new Vector2(0.85f, 0.85f), true);
        free.SceneObject.Add(new FixedTouchField());
        Blinkers(t, panel.TurnLeft, panel.TurnRight, panel.Hazellight);
        DriverButtons(t);
        Morph(t, new Vector2(-420f, 90f));
        root.SceneObject.SetActive(false);
    }

    // Hidden until a body that can change takes the controls (the player manager shows it then).
    private static void Morph(Transform t, Vector2 position) =>
        Hold(
            t,
            PlayerSetuper.TransformationButton,
            "MORPH",
            "Action",
            ControlKeys.Transform,
            BottomRight,
            position,
            78f
        )
            .SceneObject.SetActive(false);

    /// <summary>
    /// The element fills the ring or rim it is given and CapAnchor picks the point on it, so (0,
    /// 0.5) is the middle of the left edge. ControlWidgets has a private Cap that cannot be reached
    /// from here.
    /// </summary>
    private static void Cap(Transform t, string binding, Vector2 anchor)
    {
        UIRect r = UIRect.Create("Cap " + binding, t);
        r.Stretch();
        r.SceneObject.Add(new KeyCap { BindingName = binding, CapAnchor = anchor });
    }

    /// <summary>
    /// Serves both two-wheelers. The blinkers flag decides more than its name says: with it the
    /// layout gets free look, blinkers, camera and radio buttons, and without it a hop button
    /// instead.
    /// </summary>
    private static void Moto(Transform parent, ControlsType type, bool blinkers)
    {
        UIRect root = Layout(parent, type == ControlsType.Moto ? "Moto" : "Bike");
        Transform t = root.Transform;
        // Steering has no up or down keys and is limited to the horizontal, because the pedals
        // below drive the Vertical axis.
        Joystick steer = Stick(
            t,
            "SteerStick",
            Vector2.Zero,
            new Vector2(0.35f, 0.6f),
            new Vector2(-170f, -110f),
            AxisOption.OnlyHorizontal,
            "Horizontal",
            "Vertical",
            null,
            null,
            ControlKeys.MoveLeft,
            ControlKeys.MoveRight
        );
        // Below the driver's row of camera, radio and blinker buttons, so that it never takes their clicks.
        Joystick lean = Stick(
            t,
            "LeanStick",
            new Vector2(0.65f, 0.2f),
            new Vector2(0.85f, 0.52f),
            Vector2.Zero,
            AxisOption.OnlyVertical,
            "Horizontal",
            "Lean",
            ControlKeys.Lean,
            ControlKeys.LeanBack,
            null,
            null
        );
        ControlButtonManager pedals = Pedals(
            t,
            "Vertical",
            ControlKeys.MoveForward,
            ControlKeys.MoveBack,
            new Vector2(-170f, 110f)
        );
        // The panel sits between two dependencies: it takes the sticks and pedals made above, and
        // the blinkers below subscribe its methods.
        var panel = root.SceneObject.Add(
            new BikeControlPanel
            {
                ControlsType = type,
                Joysticks = new[] { steer, lean },
                ButtonManager = pedals,
                GetInAnimationLength = 1f,
            }
        );
        if (blinkers)
        {
            // The motorbike's free look, between the two sticks.
            UIRect free = Area(t, "FreeLook", new Vector2(0.3f, 0.3f), new Vector2(0.62f, 0.85f), true);
            free.SceneObject.Add(new FixedTouchField());
            Blinkers(t, panel.TurnLeft, panel.TurnRight, panel.Hazellight);
            DriverButtons(t);
        }
        else
            Hold(t, "Hop", "HOP", "Jump", ControlKeys.Hop, BottomRight, new Vector2(-420f, 90f), 84f);
        root.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The tank, helicopter and mech share this stick, with the same place, axes and keys as the
    /// character's, so a change here moves all three.
    /// </summary>
    private static Joystick DriveStick(Transform t) =>
        Stick(
            t,
            "MoveStick",
            Vector2.Zero,
            new Vector2(0.35f, 0.6f),
            new Vector2(-170f, -110f),
            AxisOption.Both,
            "Horizontal",
            "Vertical",
            ControlKeys.MoveForward,
            ControlKeys.MoveBack,
            ControlKeys.MoveLeft,
            ControlKeys.MoveRight
        );

    private static UIImage Reload(Transform t)
    {
        UIImage img = UIBuild.Image(t, "ReloadIndicator", UITheme.Circle, new Color(1f, 0.6f, 0.2f, 0.7f), 34f, 34f);
        // The dot sits straight above the fire button: that disc is centred at 110 with a size of
        // 112 and ends at 166, while the dot, 34 high around 190, begins at 173.
        img.Rect.Place(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(-120f, 190f), new Vector2(34f, 34f));
        img.TakesPointer = false;
        return img;
    }

    /// <summary>
    /// Neither gun has a key action; the left and right mouse buttons hold them while the layout is
    /// shown.
    /// </summary>
    private static void Guns(Transform t)
    {
        Hold(t, "Fire", "FIRE", "Fire", null, BottomRight, new Vector2(-120f, 110f), 112f, MouseButton.Left);
        Hold(t, "Fire2", "ALT", "Fire2", null, BottomRight, new Vector2(-250f, 80f), 84f, MouseButton.Right);
    }

    private static void Tank(Transform parent)
    {
        UIRect root = Layout(parent, "Tank");
        Transform t = root.Transform;
        LookPad(t, new Vector2(0.4f, 0f), Vector2.One);
        Joystick move = DriveStick(t);
        Guns(t);
        // This panel takes its stick through the Joysticks array, where the helicopter and mech
        // panels have a MoveJoystick. It is given no look pad, so the pad above works through its
        // axes alone.
        root.SceneObject.Add(
            new TankControlPanel
            {
                ControlsType = ControlsType.Tank,
                Joysticks = new[] { move },
                ReloadIndicator = Reload(t),
                GetInAnimationLength = 1.5f,
            }
        );
        root.SceneObject.SetActive(false);
    }

    private static void Copter(Transform parent)
    {
        UIRect root = Layout(parent, "Copter");
        Transform t = root.Transform;
        TouchPad look = LookPad(t, new Vector2(0.4f, 0f), Vector2.One);
        Joystick move = DriveStick(t);
        // Lift has axes of its own, so climbing stays apart from the move stick's Vertical. The
        // area reaches up to 810 units, which is possible because this layout has no driver's row
        // at 630.
        Stick(
            t,
            "LiftStick",
            new Vector2(0.65f, 0.35f),
            new Vector2(0.85f, 0.75f),
            Vector2.Zero,
            AxisOption.OnlyVertical,
            "Horizontal_Heli",
            "Vertical_Heli",
            ControlKeys.HeliUp,
            ControlKeys.HeliDown,
            null,
            null
        );
        Guns(t);
        // No GetInAnimationLength is set here, unlike for the bikes, tank and mech, so the panel
        // class's own default applies.
        root.SceneObject.Add(
            new HelicopterControlPanel
            {
                ControlsType = ControlsType.Copter,
                RotatePad = look,
                MoveJoystick = move,
                ReloadIndicator = Reload(t),
            }
        );
        root.SceneObject.SetActive(false);
    }

    private static void Mech(Transform parent)
    {
        UIRect root = Layout(parent, "Mech");
        Transform t = root.Transform;
        TouchPad look = LookPad(t, new Vector2(0.4f, 0f), Vector2.One);
        Joystick move = DriveStick(t);
        Guns(t);
        ButtonHandler left = Hold(
            t,
            "RotateLeft",
            "TURN L",
            "TurnLeft",
            ControlKeys.MechTurnLeft,
            BottomRight,
            new Vector2(-470f, 90f),
            76f
        );
        ButtonHandler right = Hold(
            t,
            "RotateRight",
            "TURN R",
            "TurnRight",
            ControlKeys.MechTurnRight,
            BottomRight,
            new Vector2(-380f, 90f),
            76f
        );
        // Both turn buttons start hidden inside the layout, so opening it does not reveal them by
        // itself. The panel below receives the two objects.
        left.SceneObject.SetActive(false);
        right.SceneObject.SetActive(false);
        root.SceneObject.Add(
            new MechControlPanel
            {
                ControlsType = ControlsType.Mech,
                RotatePad = look,
                MoveJoystick = move,
                ReloadIndicator = Reload(t),
                RotateLeft = left.SceneObject,
                RotateRight = right.SceneObject,
                GetInAnimationLength = 1.5f,
            }
        );
        root.SceneObject.SetActive(false);
    }
}
