/*
 * Builds the scene that measures the machine before the menu opens. Register ties Build to the
 * scene's name, and Build sets up the city with an orbiting camera, two scene loaders, three tests
 * and the progress card. All of it is then wired into one PerformanceDetecting component, which is
 * created on an inactive object and switched on as the last step. The two loaders give it its ways
 * out, to the menu or to the game, and the card's two buttons call its PlayBonusGame and
 * PlayAnyway.
 */
using Content.City;
using Content.Scenes;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Startup;
using Game.UI.Performance;

namespace Content.Screens;

/// <summary>
/// The first launch's measurement: the city circling behind a card that says the picture is being tuned, with a
/// progress bar; drawing is timed first, then the processor and a burst of placed crates, and the menu follows.
/// </summary>
public static class BenchmarkScene
{
    public const string SceneName = "PerformanceDetecting";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    /// <summary>
    /// A crate is only a renderer with a 0.8 unit box; no collider or body is added. The mesh and
    /// material are made inside the builder, so each run of it creates its own pair.
    /// </summary>
    private static readonly Template Crate = Templates.Register(
        new Template(
            "BenchmarkCrate",
            o =>
                o.Add(
                    new MeshRenderer
                    {
                        Mesh = MeshBuilder.Box(new Vector3(0.8f, 0.8f, 0.8f)),
                        Material = new Material("benchmark crate") { Color = new Color(0.62f, 0.45f, 0.27f) },
                    }
                )
        )
    );

    public static PerformanceDetecting Build()
    {
        CityScene.BuildWorld();
        // The camera starts from the menu scene's centre and circles it with the menu's own orbit
        // component, so the tests run against a moving view of the city.
        CityScene
            .Camera("Benchmark camera", MenuScene.Centre, Vector3.Zero)
            .SceneObject.Add(new MenuOrbit { Centre = MenuScene.Centre });
        WaitingScreen.Build(UIBuild.Canvas("Quality canvas", 50).Transform);
        // Both scene loaders below share this one loading panel and differ only in the scene they
        // name.
        AsyncSceneLoader loader = LoadingPanel.Build();
        SceneLoader menu = new SceneObject("Menu loader").Add(
            new SceneLoader { Loader = loader, SceneToLoad = Constants.Scenes.Menu }
        );
        SceneLoader game = new SceneObject("Game loader").Add(
            new SceneLoader { Loader = loader, SceneToLoad = Constants.Scenes.Game }
        );
        // A new player who plays from here still starts with the story's opening, as from the menu.
        game.SceneObject.Add(new Game.Missions.Story.OpeningGate { Loader = game });

        var tests = new SceneObject("Tests");
        var fps = new SceneObject("FpsTest", tests.Transform).Add(new FpsTest { DetectingTime = 4f });
        var cpu = new SceneObject("CPUTest", tests.Transform).Add(new CPUTest { DetectingTime = 2f });
        var places = new Transform[6];
        // Six places in a row, 2.4 apart and centred on the menu's centre: x runs from -6 at i = 0
        // to 6 at i = 5. Each is turned 15 degrees more than the last, from 0 to 75, so the crates
        // do not all face the same way.
        for (int i = 0; i < places.Length; i++)
        {
            var p = new SceneObject("Place" + i, tests.Transform);
            p.Transform.Position = MenuScene.Centre + new Vector3(-6f + 2.4f * i, 0.6f, 4f);
            p.Transform.Rotation = Quaternion.Euler(0f, 15f * i, 0f);
            places[i] = p.Transform;
        }
        // Uses the single crate template and the six places above. It must be given both here,
        // since the test object has no children of its own to take them from.
        var placing = new SceneObject("InstantiateTest", tests.Transform).Add(
            new InstantiateTest
            {
                DetectingTime = 2f,
                Result = 100f,
                InstantiateObjects = new[] { Crate },
                InstantiatePoints = places,
                InstantiateObjectsCount = 120,
                MaxObjectOnScene = 30,
            }
        );

        ScreenCanvas canvas = UIBuild.Canvas("Benchmark canvas", 10);
        UIRect root = ScreenKit.Fill(canvas.Transform, "Benchmark");
        UIImage shade = UIBuild.Image(root.Transform, "Shade", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        UIRect body = ScreenKit.Card(root.Transform, "ResultPanel", "TUNING THE PICTURE", 860f, 420f, out UIImage card);
        card.At(0.5f, 0.5f, 0f, 0f);
        ScreenKit
            .Text(
                body.Transform,
                "Explain",
                "A short look at how this machine draws the city, so that the game looks its best and runs smoothly.",
                ScreenStyle.Body,
                color: ScreenStyle.TextDim,
                w: 788f,
                h: 80f
            )
            .At(0.5f, 1f, 0f, 0f);
        UISlider bar = UIBuild.Slider(body.Transform, "Progress", 0f, 1f, 0f, 640f, 26f);
        // The bar only reports progress, so input is switched off and the handle hidden; otherwise
        // the player could drag it.
        bar.Interactable = false;
        bar.Handle!.SceneObject.SetActive(false);
        bar.At(0f, 0.5f, 0f, -14f);
        UIText percent = ScreenKit.Text(
            body.Transform,
            "ProgressText",
            "0%",
            ScreenStyle.Heading,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            HorizontalAlign.Right,
            120f,
            44f
        );
        // Bar and figure share a line from opposite ends: 640 and 120 make 760 of the 788 units
        // the explanation spans, which leaves a gap of 28.
        percent.At(1f, 0.5f, 0f, -14f);
        UIText memory = ScreenKit.Text(
            body.Transform,
            "Memory",
            "",
            ScreenStyle.Small,
            color: ScreenStyle.TextDim,
            w: 300f
        );
        // The caption is 150 wide from the left edge, so 162 leaves 12 units between it and the
        // figure.
        memory.At(0f, 0f, 162f, 10f);
        ScreenKit
            .Text(
                body.Transform,
                "MemoryCaption",
                "System memory",
                ScreenStyle.Small,
                color: ScreenStyle.TextDim,
                w: 150f
            )
            .At(0f, 0f, 0f, 10f);

        // Created inactive so that the measurement cannot start while the card is still being put
        // together. The component has to exist before the buttons, because they bind to its
        // methods.
        var detecting = new SceneObject("PerformanceDetecting", null, false);
        // Drawing has a group to itself, ahead of the processor and crate tests, so their load is
        // kept out of its group. The three DetectingTime values add up to 8 (4 + 2 + 2). The menu
        // and game loaders go in separate fields, so swapping them would swap the destinations.
        PerformanceDetecting run = detecting.Add(
            new PerformanceDetecting
            {
                TestGroups = new[]
                {
                    new TestGroup { Name = "Drawing", PerformanceTests = new PerformanceTest[] { fps } },
                    new TestGroup { Name = "Processing", PerformanceTests = new PerformanceTest[] { cpu, placing } },
                },
                ResultPanel = card.SceneObject,
                MainMenuLoader = menu,
                // A development build shows the running figures over the benchmark.
                IsDebug = Application.IsDevelopmentBuild,
                BonusGameLoader = game,
                ProgressBar = bar,
                ProgressText = percent,
                Test = memory,
            }
        );
        // Clicked only: an Enter pressed for the menu's Play while the measurement comes up must not skip it.
        ScreenKit
            .Button(
                card.Transform,
                "PlayNow",
                "PLAY NOW",
                run.PlayBonusGame,
                null,
                220f,
                56f,
                true,
                HorizontalAlign.Center
            )
            .At(1f, 0f, -ScreenStyle.Margin - 110f, ScreenStyle.Margin + 28f);
        // Unlike PLAY NOW, which is given no key, this button also answers to the Back key.
        ScreenKit
            .Button(
                card.Transform,
                "SkipBenchmark",
                "SKIP",
                run.PlayAnyway,
                ScreenKeys.Back,
                160f,
                56f,
                false,
                HorizontalAlign.Center
            )
            .At(1f, 0f, -ScreenStyle.Margin - 360f, ScreenStyle.Margin + 28f);
        // Must stay after the buttons and the wiring, since the measurement can run from this
        // point on.
        detecting.SetActive(true);
        return run;
    }
}
