/*
 * Builds the last stretch of the robbery and leaves its markers and people hidden for the story to
 * reveal: the safe gate, the money drop beyond it, the gangster, the hand-over spot and the family
 * at their door. Ending stores what it builds in the fields of the shared Cutscenestart1, and Door
 * supplies the one animated prop. It has to run before Guide, which looks up "Safe gate marker"
 * under s.savepoint and reads the active flags of these objects to choose the player's next
 * instruction.
 */
using Content.Art.People;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Missions.Story;
using static Content.Story.BankDistrict;

namespace Content.Story;

// After the robbery: the safe zone, the gangster who takes the money, and the family at home.
public static partial class BankStory
{
    private static void Ending(Cutscenestart1 s, SceneObject set)
    {
        Transform t = set.Transform;
        // Created inactive, so the gate below it stays out of play until this parent is switched
        // on. Guide reads the same flag for its "Shake off the police" line.
        s.savepoint = new SceneObject("Safe zone", t, false);
        StoryMarkers.Volume(
            s.savepoint.Transform,
            "Safe gate",
            Cutscenestart1.SaveReachTag,
            At(34f, 298f),
            new Vector3(1f, 4f, 26f),
            false,
            StoryMarkers.Green
        );
        s.gangsterpoint = StoryMarkers.Point(t, "Gangster point", At(24f, 298f));
        s.gangsterpoint.SceneObject.SetActive(false);
        StoryMarkers.Volume(
            s.gangsterpoint,
            "Money drop",
            Cutscenestart1.ReceiveMoneyTag,
            At(24f, 298f),
            new Vector3(1f, 4f, 20f),
            false,
            StoryMarkers.Amber
        );
        SceneObject gangster = StoryCast.Person("Gangster Vance", Looks.MafiaBoss, At(18f, 305.6f), 180f, t);
        Transform away = StoryMarkers.Point(t, "Gangster away", At(-34f, 305.6f));
        gangster.Add(
            new FinalGangster
            {
                speed = 1.6f,
                target = away,
                Enabled = false,
            }
        );
        // Briefcase takes a world position, so the offset runs along world axes: with the gangster
        // turned 180 degrees, -0.3 in x lands on his own +x side.
        s.Gangsterbreefcase = Briefcase(
            gangster.Transform,
            "Gangster briefcase",
            gangster.Transform.Position + new Vector3(-0.3f, 0.55f, 0f),
            false
        );
        gangster.SetActive(false);
        s.raceaveMoneyGangaster = gangster;
        s.finalPoint = new SceneObject("Final point", t, false);
        // The volume reaches 1.2 from its centre, to z = 305.1, half a unit short of the gangster
        // at 305.6, so the hero can enter it without walking into him.
        StoryMarkers.Volume(
            s.finalPoint.Transform,
            "Hand over",
            Cutscenestart1.FinalMoneyTag,
            At(18f, 303.9f),
            new Vector3(2.4f, 3f, 2.4f),
            true,
            StoryMarkers.Green
        );
        s.door = Door(t);
        SceneObject mother = StoryCast.Person("Mother", Looks.Vary(Looks.Civilians[4], 21), At(17f, 309.2f), 180f, t);
        Transform step = StoryMarkers.Point(t, "Doorstep", At(17f, 307.4f));
        mother.Add(new FinalGangster1 { target = step, speed = 1.2f });
        SceneObject sister = StoryCast.Person(
            "Sister",
            Looks.Vary(Looks.Civilians[7], 22) with
            {
                Height = 1.45f,
            },
            At(18.4f, 309.4f),
            190f,
            t
        );
        mother.SetActive(false);
        sister.SetActive(false);
        // The mother stays first: Guide tests finalFamily[0] to clear the objective line once the
        // family appears.
        s.finalFamily = [mother, sister];
        s.helloMySon = StorySounds.Source(t, "Family greeting", StorySounds.Greeting, false, 0.9f);
    }

    /// <summary>The family's front door, on a hinge that swings open in the state "Door".</summary>
    private static GraphPlayer Door(Transform t)
    {
        var frame = new SceneObject("Home door", t);
        frame.Transform.Position = At(15.9f, 309.95f);
        // Both clips turn this object by its name. The panel's box is centred at x = 1.1 and is
        // 2.2 wide, so its edge lies on the hinge and the door swings about that edge, not its
        // middle.
        var hinge = new SceneObject("Hinge", frame.Transform);
        var b = new MeshBuilder { Color = new Color(0.45f, 0.24f, 0.16f) };
        b.AddBox(new Vector3(1.1f, 1.1f, 0f), new Vector3(2.2f, 2.2f, 0.1f));
        b.Color = new Color(0.85f, 0.72f, 0.35f);
        b.AddSphere(new Vector3(1.9f, 1.05f, -0.08f), 0.06f, 8, 6);
        var panel = new SceneObject("Door panel", hinge.Transform);
        panel.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Home door"),
                Material = new Material("Home door") { Smoothness = 0.3f },
            }
        );
        BoneClip shut = new ClipBuilder("Shut", 1f).Rotate("Hinge", (0f, 0f, 0f, 0f)).Build();
        BoneClip open = new ClipBuilder("Door", 1.2f, loop: false)
            .Rotate("Hinge", (0f, 0f, 0f, 0f), (1.2f, 0f, -105f, 0f))
            .Build();
        // No transition links the two states, so the door opens only when "Door" is played by
        // name.
        AnimationGraph graph = new GraphBuilder("Home door")
            .Layer("Base", m => m.State("Shut", st => st.Clip(shut)).State("Door", st => st.Clip(open)))
            .Build();
        return frame.Add(
            new GraphPlayer
            {
                Graph = graph,
                RootMotionMovesBody = false,
                WhenUnseen = UnseenPolicy.AlwaysPose,
            }
        );
    }
}
