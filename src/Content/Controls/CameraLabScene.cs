/*
 * Assembles a city scene for trying out the camera on foot and with the vehicle controls. Register
 * ties the scene name to Build, which makes the world, then the walker, then the rig that takes
 * the walker's transform as its target. The HUD, two props and the switches follow. The switches
 * come after the rig because they look up its underwater effect.
 */
using Content.City;
using Content.Showcase.Motion;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Camera;
using Game.Camera.Scripts;
using Game.Input;
using Game.Input.Panels;

namespace Content.Controls;

/// <summary>
/// The camera lab: the city, a figure moved by the on-screen controls and their keys, the camera rig following
/// it, and the HUD's controls.
/// </summary>
public static class CameraLabScene
{
    public const string SceneName = "lab/camera";

    /// <summary>A pavement corner downtown, by buildings and street furniture.</summary>
    public static readonly Vector3 Start = new(28.5f, 0.2f, 171.5f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        System.Collections.Generic.List<SceneObject> propGroups = CityScene.BuildWorld();
        SeeThrough.Tag(SceneObject.Find("City")!);
        SceneObject walker = Walker(Start);
        // The camera starts 4 behind the walker on z and 2.2 above its feet, aimed at a point 1
        // above them: a drop of 1.2 over 4, so about 17 degrees downward.
        Vector3 behind = Start + new Vector3(0f, 2.2f, -4f);
        CameraManager director = CameraRig.Build(
            walker.Transform,
            behind,
            Quaternion.LookRotation(Start + Vector3.Up - behind)
        );
        CityScene.Sectors(propGroups);
        ControlsPanelManager controls = ControlsHud.Build();
        // Both vehicle panels carry their own CameraChange button, and each must be wired; a panel
        // lacking one fails here with a null reference.
        foreach (ControlsType kind in new[] { ControlsType.Car, ControlsType.Moto })
            controls.GetControlPanel(kind).FindDeep("CameraChange")!.SceneObject.GetComponent<UIButton>()!.Clicked +=
                LabSwitches.CameraChange;
        // A hedge the camera sees through and a wall it backs against, beside the start.
        LabProps.Hedge(Start + new Vector3(-6f, 0f, -1f), 5f, 2.4f);
        LabProps.Wall(Start + new Vector3(-6f, 0f, -9f), 8f, 3f);
        // The director sits on the camera object, a child of the rig's root, so its parent is
        // where the search must start to reach the underwater effect on a sibling.
        new SceneObject("Lab switches").Add(
            new LabSwitches
            {
                Water = director.Transform.Parent!.SceneObject.GetComponentInChildren<UnderwaterEffect>(),
                DiveDepth = 1.5f,
            }
        );
    }

    public static SceneObject Walker(Vector3 at)
    {
        SceneObject figure = SkinnedFigure.Build("Walker", at);
        figure.Tag = "Player";
        // Centre is half of Height, so the capsule spans 0 to 1.8 above the figure's origin, which
        // is at its feet.
        figure.Add(
            new CharacterController
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0f, 0.9f, 0f),
            }
        );
        figure.Add(
            new GraphPlayer
            {
                Graph = Graph(),
                RootMotionMovesBody = false,
                WhenUnseen = UnseenPolicy.AlwaysPose,
            }
        );
        figure.Add(new BlobShadow { Radius = 0.45f });
        figure.Add(new LabWalker());
        return figure;
    }

    /// <summary>
    /// Idle has no direct transition to Run: a speed jumping from 0 to 1 passes through Walk, while
    /// Run can drop straight to Idle below 0.1.
    /// </summary>
    private static AnimationGraph Graph()
    {
        BoneClip idle = Gaits.Idle(),
            walk = Gaits.Walk(),
            run = Gaits.Run();
        return new GraphBuilder("Walker")
            .Float(LabWalker.Speed)
            .Layer(
                "Base",
                m =>
                    m.State("Idle", s => s.Clip(idle))
                        .State("Walk", s => s.Clip(walk))
                        .State("Run", s => s.Clip(run))
                        .Transition("Idle", "Walk", t => t.Greater(LabWalker.Speed, 0.1f).Fade(0.2f))
                        .Transition("Walk", "Run", t => t.Greater(LabWalker.Speed, 0.6f).Fade(0.25f))
                        .Transition("Run", "Walk", t => t.Less(LabWalker.Speed, 0.6f).Fade(0.25f))
                        .Transition("Walk", "Idle", t => t.Less(LabWalker.Speed, 0.1f).Fade(0.25f))
                        .Transition("Run", "Idle", t => t.Less(LabWalker.Speed, 0.1f).Fade(0.25f))
            )
            .Build();
    }
}
