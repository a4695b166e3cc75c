using Engine.Animation.Story;
using Engine.Maths;
using Engine.Scenes;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>The story's camera shots and timed captions, built as hidden objects that play when the story shows them.</summary>
public static class StoryShots
{
    public const string CameraName = "Story shot camera";

    public static void Register() => Templates.Register(new Template(CameraName, o => o.Add(new ShotCameraMode())));

    /// <summary>
    /// A shot from a viewpoint for some seconds, opening from a dark frame; the controls are away meanwhile.
    /// A moving viewpoint glides from the first point to the second.
    /// </summary>
    public static SceneObject Shot(
        Transform parent,
        string name,
        Vector3 from,
        Vector3 to,
        float seconds,
        SceneObject controls
    )
    {
        var o = new SceneObject(name, parent, false);
        var anchor = new SceneObject("Viewpoint", o.Transform);
        anchor.Transform.Position = from;
        var glide = new Timeline(name).Move(
            anchor.Transform,
            new PathKey(0f, from, Quaternion.Identity),
            new PathKey(seconds, to, Quaternion.Identity)
        );
        o.Add(new TimelinePlayer { Timeline = glide, PlayOnEnable = true });
        CustscenCameraControl camera = new SceneObject("Camera step", o.Transform).Add(
            new CustscenCameraControl { CameraMode = Templates.Find(CameraName), CameraPosition = anchor.Transform }
        );
        AnimatePanel hold = new SceneObject("Hold step", o.Transform).Add(
            new AnimatePanel
            {
                IsMainAction = true,
                TimeOut = seconds,
                StartColor = new Color(0f, 0f, 0f, 0.9f),
                EndColor = new Color(0f, 0f, 0f, 0f),
                Speed = 3f,
            }
        );
        CutsceneManager manager = o.Add(
            new CutsceneManager
            {
                Scenes =
                [
                    new CutsceneManager.Frame
                    {
                        Name = name,
                        Scenes = [camera, hold],
                        Time = seconds + 3f,
                        EndMainAction = true,
                    },
                ],
            }
        );
        o.Add(new StoryShot { Manager = manager, HideDuring = [controls] });
        return o;
    }

    /// <summary>
    /// A tour of still viewpoints, one frame each, the camera held by the scene throughout; every frame opens from
    /// a dark frame. Shown, it plays; hidden, it stops and hands the camera back.
    /// </summary>
    public static SceneObject Tour(
        Transform parent,
        string name,
        Vector3[] viewpoints,
        float secondsEach,
        SceneObject controls
    )
    {
        var o = new SceneObject(name, parent, false);
        var frames = new CutsceneManager.Frame[viewpoints.Length];
        for (int i = 0; i < viewpoints.Length; i++)
        {
            var anchor = new SceneObject("Viewpoint " + i, o.Transform);
            anchor.Transform.Position = viewpoints[i];
            CustscenCameraControl camera = new SceneObject("Camera step " + i, o.Transform).Add(
                new CustscenCameraControl { CameraMode = Templates.Find(CameraName), CameraPosition = anchor.Transform }
            );
            AnimatePanel hold = new SceneObject("Hold step " + i, o.Transform).Add(
                new AnimatePanel
                {
                    IsMainAction = true,
                    TimeOut = secondsEach,
                    StartColor = new Color(0f, 0f, 0f, 1f),
                    EndColor = new Color(0f, 0f, 0f, 0f),
                    Speed = 2f,
                }
            );
            frames[i] = new CutsceneManager.Frame
            {
                Name = name + " " + i,
                Scenes = [camera, hold],
                Time = secondsEach + 3f,
                EndMainAction = true,
            };
        }
        CutsceneManager manager = o.Add(new CutsceneManager { Scenes = frames });
        o.Add(new StoryShot { Manager = manager, HideDuring = [controls] });
        return o;
    }

    /// <summary>Shows a caption from one time to another after its owner is shown.</summary>
    public static void Caption(SceneObject owner, SceneObject caption, float from, float to)
    {
        var o = new SceneObject(owner.Name + " caption", owner.Transform);
        o.Add(
            new TimelinePlayer
            {
                Timeline = new Timeline(owner.Name + " caption").Show(caption, from, to),
                PlayOnEnable = true,
            }
        );
    }
}
