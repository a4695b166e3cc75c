/*
 * Builds the city, stands a damage dummy near the hero and gathers the test components on a single
 * object called Tests. Each button in the panel calls straight into one of those components, so a
 * component must exist before its button is wired. The frame rate label is shared: fps writes its
 * text, while TestUI holds its rectangle.
 */
using Content.Scenes;
using Content.Showcase.Motion;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.DevTools.Tests;

namespace Content.DevTools;

/// <summary>
/// The city with the test components: buttons that hurt, ragdoll and list, a frame counter, a training dummy
/// that measures damage per second, and the control sampler in three skins.
/// </summary>
public static class TestBench
{
    public const string SceneName = "lab/devtools/tests";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        // Runs first, since the dummy is placed in the city that this builds.
        GameScene.Build();
        Dummy();
        var tests = new SceneObject("Tests");
        TestsHelper helper = tests.Add(new TestsHelper());
        TestItemSystem items = tests.Add(new TestItemSystem());
        ClearPrefsButton prefs = tests.Add(new ClearPrefsButton());
        tests.Add(new DebugController());
        ScreenCanvas canvas = UIBuild.Canvas("Test Bench Canvas", 40);
        // Nine cells are eight buttons and the frame rate label, which makes five rows. Keep the
        // count in step with the cell numbers below.
        UIImage panel = DevToolsSetup.Block(canvas.Transform, "TestPanel", "TESTS", 9);
        DevToolsSetup.Button(panel.Transform, "TestDamage", "Damage 100", 0).Clicked += helper.SetDamage;
        DevToolsSetup.Button(panel.Transform, "TestRagdoll", "Ragdoll", 1).Clicked += helper.ChangeOnRagdoll;
        DevToolsSetup.Button(panel.Transform, "TestShowItems", "List items", 2).Clicked += items.ShowAllItems;
        DevToolsSetup.Button(panel.Transform, "TestClearItems", "Clear items", 3).Clicked += items.ClearAllItems;
        DevToolsSetup.Button(panel.Transform, "TestClearPrefs", "Clear prefs", 4).Clicked += prefs.Click;
        DevToolsSetup.Button(panel.Transform, "TestAds", "Help at once", 5).Clicked += helper.HelpfulAds;
        UIText rate = UIBuild.Label(panel.Transform, "FrameRate", "", 14f, HorizontalAlign.Center);
        // Cell 8 falls in the left column of the fifth row, at x 6 and y 164, under the buttons.
        DevToolsSetup.PlaceCell(rate.Rect, 8);
        // Needs the label's rectangle, so it comes after the label and before the two buttons that
        // call it.
        TestUI feed = tests.Add(new TestUI { UIObject = rate.Rect });
        DevToolsSetup.Button(panel.Transform, "TestFeed", "Gem feed", 6).Clicked += feed.Work;
        DevToolsSetup.Button(panel.Transform, "TestSpin", "Spin counter", 7).Clicked += feed.Rotate;
        tests.Add(new fps { fpsText = rate });
        tests.Add(
            new SkinTest
            {
                thisOrangeGUISkin = TestSkins.Orange(),
                thisMetalGUISkin = TestSkins.Metal(),
                thisAmigaGUISkin = TestSkins.Retro(),
            }
        );
    }

    /// <summary>A figure on the pavement ahead of the hero that sums every blow it takes.</summary>
    private static void Dummy()
    {
        SceneObject dummy = SkinnedFigure.Build("TrainingDummy", GameScene.Start + new Vector3(1.5f, -1.2f, 4f));
        // The box is 1.8 tall and centred at 0.9, so it rises from the figure's feet.
        dummy.Add(new BoxCollider { Size = new Vector3(0.6f, 1.8f, 0.4f), Center = new Vector3(0f, 0.9f, 0f) });
        dummy.Add(new DPSMeter());
    }
}
