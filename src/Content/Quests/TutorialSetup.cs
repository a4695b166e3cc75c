using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Training;
using Game.UI;

namespace Content.Quests;

/// <summary>
/// The tutorial of the city: hints that point at the on-screen controls and teach their keys, shown one at a time
/// over a dimmed screen. Moving and jumping are learnt by doing; the rope, flight, the map and the shop are
/// explained and closed with a click or Enter; the metro and the quest objective are explained when they first
/// appear. Build it last, when every control it points at exists.
/// </summary>
public static class TutorialSetup
{
    public const int Order = 55;

    public static TrainingManager? Place()
    {
        SceneObject? stick = SceneObject.Find("MoveStick");
        if (stick == null)
            return null;
        ScreenCanvas canvas = UIBuild.Canvas("Tutorial canvas", Order);
        var panel = new SceneObject("TrainingPanel", canvas.Transform, false);
        UIRect panelRect = panel.Add(new UIRect());
        panelRect.Stretch();
        UIImage shade = panel.Add(new UIImage { Color = new Color(0.01f, 0.015f, 0.03f, 0.45f) });
        shade.TakesPointer = true;
        // Its key cap sits on the hint card's corner, where the eye already is.
        UIButton blocker = panel.Add(new UIButton { TargetGraphic = shade, BindingName = ScreenKeys.Continue });

        UIImage frame = UIBuild.Image(
            panel.Transform,
            "PointerRing",
            ScreenIcons.MapFrame,
            ScreenStyle.Amber,
            100f,
            100f
        );
        frame.Kind = ImageKind.Sliced;
        frame.TakesPointer = false;
        // The control's own picture, redrawn softly in amber over it.
        UIImage picture = UIBuild.Image(
            panel.Transform,
            "Pointer",
            null,
            new Color(1f, 0.78f, 0.35f, 0.35f),
            100f,
            100f
        );
        // A finger on the highlighted control reaches the control itself, so a hint that asks to try it can be
        // answered with the mouse as well as with its key.
        picture.SceneObject.Add(new ClickableReverse());
        var helper = UIRect.Create("PointerHelper", panel.Transform);

        UIImage card = ScreenKit.Panel(panel.Transform, "HintCard", 760f, 190f, ScreenStyle.GlassDeep);
        card.At(0.5f, 0.5f, 0f, 120f);
        card.TakesPointer = false;
        panel.Add(new CapOnCard { Button = blocker, Card = card.Rect });
        UIImage edge = UIBuild.Image(card.Transform, "Edge", null, ScreenStyle.Amber, 6f, 190f);
        edge.Rect.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(6f, 0f));
        edge.Rect.Pivot = new Vector2(0f, 0.5f);
        UIText message = ScreenKit.Text(
            card.Transform,
            "HintText",
            "",
            ScreenStyle.Heading,
            ScreenStyle.SemiBold,
            w: 680f,
            h: 110f
        );
        message.At(0f, 1f, 40f, -24f);
        UIText next = ScreenKit.Text(
            card.Transform,
            "HintContinue",
            "",
            ScreenStyle.Small,
            ScreenStyle.SemiBold,
            ScreenStyle.Amber,
            w: 500f,
            h: 30f
        );
        next.At(0f, 0f, 40f, 22f);

        var hints = new SceneObject("Hints", panel.Transform);
        TrainingInput? move = Input(
            hints,
            "Move",
            "MoveStick",
            "Walk with W A S D: forward, back and to each side. Hold Shift to run.",
            Axis("Horizontal"),
            Axis("Vertical")
        );
        TrainingInput? jump = Input(hints, "Jump", "Jump", "Press Space to jump.", Button("Jump"));
        TrainingBase? rope = Hint(
            hints,
            "Rope",
            "ShootRope",
            "Hold E to shoot your rope at a wall, and swing or pull yourself up."
        );
        TrainingBase? fly = Hint(
            hints,
            "Fly",
            "Fly",
            "Press G to take off. W flies where you look; hold Shift to race."
        );
        TrainingBase? map = Hint(
            hints,
            "Map",
            "MapButton",
            "Press M for the map: beacons mark quests, and a click sets a way-mark."
        );
        TrainingBase? shop = Hint(
            hints,
            "Shop",
            "ShopButton",
            "Press B for the shop: outfits, weapons, powers and cars."
        );
        TrainingBase? quest = Hint(
            hints,
            "Objective",
            "ObjectivePlate",
            "What to do next is shown here. The amber arrow over your head points the way."
        );
        TrainingBase? metro = Hint(
            hints,
            "Metro",
            "MetroButton",
            "A metro station! Press F to ride to another part of the city."
        );

        SceneObject[] blocking = Blocking();
        var o = new SceneObject("Tutorial", null, false);
        TrainingManager manager = o.Add(
            new TrainingManager
            {
                StartTrainings = Present(move, jump, rope, fly, map, shop),
                OnActiveTrainings = Present(quest, metro),
                TimeToStartTrainings = 5f,
                TimeBetweenTrainings = 3f,
                TrainingPanel = panel,
                MessageText = message,
                ToContinueMessageText = next,
                Pointers = new[] { picture.Rect, frame.Rect },
                EmptyHelper = helper,
                m_BlockingUIObjects = blocking,
            }
        );
        blocker.Clicked += manager.ClickOnBlockerPanel;
        // A hint that is up steps aside while one of those screens opens over it.
        panel.Add(new GiveWay { Groups = new[] { panel.Add(new UIGroup()) }, Over = blocking });
        UIButton skip = ScreenKit.Button(
            panel.Transform,
            "SkipTutorial",
            "SKIP TUTORIAL",
            manager.SkipTraining,
            ScreenKeys.Back,
            260f,
            56f,
            false,
            HorizontalAlign.Center
        );
        skip.At(0.5f, 0.5f, 0f, -110f);
        o.SetActive(true);
        // While a hint is up, the HUD's own keys and controls wait.
        FindGate()?.Add(panel);
        return manager;
    }

    private static TrainingBase[] Present(params TrainingBase?[] hints)
    {
        var list = new System.Collections.Generic.List<TrainingBase>();
        foreach (TrainingBase? h in hints)
            if (h != null)
                list.Add(h);
        return list.ToArray();
    }

    private static ModalGate? FindGate()
    {
        SceneObject? hud = SceneObject.Find("HUD");
        return hud?.GetComponent<ModalGate>();
    }

    // Screens during which no hint begins: the pause, the maps, dialogs, rewards, the shop and today's bonus.
    private static SceneObject[] Blocking()
    {
        string[] names =
        {
            "Pause",
            "FullMap",
            "QwestList",
            "Dialog",
            "DialogPanel",
            "RewardPanel",
            "Shop",
            "DailyBonus",
            "MetroFade",
        };
        var found = new System.Collections.Generic.List<SceneObject>();
        foreach (string n in names)
        {
            SceneObject? o = FindAny(n);
            if (o != null)
                found.Add(o);
        }
        return found.ToArray();
    }

    private static SceneObject? FindAny(string name)
    {
        var all = new System.Collections.Generic.List<UIRect>();
        SceneObject.FindComponents(all, true);
        foreach (UIRect r in all)
            if (r.SceneObject.Name == name)
                return r.SceneObject;
        return null;
    }

    private static TrainingInput.TestAxis Axis(string name) =>
        new()
        {
            AxisName = name,
            HoldTime = 1.2f,
            CanBeNegative = true,
        };

    private static TrainingInput.TestAxis Button(string name) =>
        new()
        {
            AxisName = name,
            HoldTime = 0.01f,
            IsButton = true,
        };

    private static TrainingInput? Input(
        SceneObject parent,
        string name,
        string control,
        string text,
        params TrainingInput.TestAxis[] tests
    )
    {
        UIRect? target = FindAny(control)?.GetComponent<UIRect>();
        if (target == null)
            return null;
        var o = new SceneObject(name + "Hint", parent.Transform, false);
        return o.Add(
            new TrainingInput
            {
                TrainingName = name,
                ObjectForActive = target,
                ObjectDescription = text,
                AdditionalPointerScalling = 0.15f,
                TestableAxis = tests,
            }
        );
    }

    private static TrainingBase? Hint(SceneObject parent, string name, string control, string text)
    {
        UIRect? target = FindAny(control)?.GetComponent<UIRect>();
        if (target == null)
            return null;
        var o = new SceneObject(name + "Hint", parent.Transform, false);
        return o.Add(
            new TrainingBase
            {
                TrainingName = name,
                ObjectForActive = target,
                ObjectDescription = text,
                AdditionalPointerScalling = 0.15f,
            }
        );
    }
}
