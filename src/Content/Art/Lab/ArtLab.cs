using System.Collections.Generic;
using Content.Art.Motion;
using Content.Art.People;
using Content.City;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Lab;

/// <summary>
/// The cast on a city avenue: every person preset along the pavement cycling through its clips, the vehicles
/// parked along the kerb and the weapons on stands, for looking at the art where it will be used.
/// </summary>
public static class ArtLab
{
    public const string SceneName = "lab/art";

    /// <summary>The stretch of avenue the lab stands on: its centre line at x, running north from z.</summary>
    public static readonly Vector3 Origin = new(25f, 0f, 128f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        CityScene.Build();
        // The scenario places the camera itself.
        Content.Showcase.FlyCamera? fly = SceneObject.Find("Main camera")?.GetComponent<Content.Showcase.FlyCamera>();
        if (fly != null)
            fly.Enabled = false;
        float walk = StreetProfile.Avenue.WalkOffset;
        People(Origin + new Vector3(walk - 0.6f, CityHeights.Kerb, 2f));
        Gallery(Origin + new Vector3(-walk + 0.6f, CityHeights.Kerb, 2f));
    }

    /// <summary>Clips that show best one to a body, side by side across the road.</summary>
    public static readonly string[] GalleryClips =
    [
        ClipNames.Walk,
        ClipNames.Run,
        ClipNames.Sprint,
        ClipNames.CrouchWalk,
        ClipNames.StrafeLeft,
        ClipNames.Jump,
        ClipNames.Fall,
        ClipNames.HeroLanding,
        ClipNames.ClimbWall,
        ClipNames.ClimbLow,
        ClipNames.Swim,
        ClipNames.AimPistol,
        ClipNames.AimRifle,
        ClipNames.JabLeft,
        ClipNames.CrossRight,
        ClipNames.UppercutRight,
        ClipNames.FrontKick,
        ClipNames.RoundKick,
        ClipNames.SuperKick,
        ClipNames.SwingHeavy,
        ClipNames.SwingLight,
        ClipNames.HitFront,
        ClipNames.Death,
        ClipNames.GetUpBack,
        ClipNames.GetUpChest,
        ClipNames.Sit,
        ClipNames.Drive,
        ClipNames.EnterCar,
        ClipNames.Ride,
        ClipNames.Pedal,
        ClipNames.RopeSwing,
        ClipNames.Glide,
        ClipNames.Fly,
        ClipNames.Hover,
    ];

    /// <summary>One body per clip along the west pavement, facing the road, each looping its own clip.</summary>
    public static List<SceneObject> Gallery(Vector3 start)
    {
        var cast = Cast();
        var row = new List<SceneObject>();
        var root = new SceneObject("Gallery");
        for (int i = 0; i < GalleryClips.Length; i++)
        {
            PersonLook look = i % 3 == 0 ? Looks.Hero : cast[i % cast.Count];
            SceneObject p = PersonBuilder.Build(look, GalleryClips[i], root.Transform);
            p.Transform.Position = start + new Vector3(0f, 0f, i * 1.6f);
            p.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
            p.Add(new BlobShadow { Radius = 0.45f * look.Height / 1.8f });
            p.Add(new ClipCycler { Clips = [PersonClips.For(look)[GalleryClips[i]]], Hold = 1e9f });
            Label(p.Transform, GalleryClips[i], look.Height + 0.35f);
            row.Add(p);
        }
        return row;
    }

    /// <summary>A name floating over a thing, turned to the camera.</summary>
    public static void Label(Transform over, string text, float height)
    {
        var o = new SceneObject("Label", over);
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        o.Add(
            new Engine.UI.World.WorldText
            {
                Text = text,
                Height = 0.16f,
                FacesCamera = true,
                Color = new Color(1f, 1f, 1f),
            }
        );
    }

    /// <summary>Every look preset: hero, police, soldier, the gangs, the civilians.</summary>
    public static List<PersonLook> Cast()
    {
        var looks = new List<PersonLook> { Looks.Hero, Looks.Police, Looks.Soldier };
        looks.AddRange(Looks.Gangs);
        looks.AddRange(Looks.Civilians);
        return looks;
    }

    /// <summary>Every preset in a row along the east pavement, facing the road.</summary>
    public static List<SceneObject> People(Vector3 start)
    {
        List<PersonLook> looks = Cast();
        var row = new List<SceneObject>();
        var root = new SceneObject("People");
        for (int i = 0; i < looks.Count; i++)
        {
            PersonLook look = looks[i];
            SceneObject p = PersonBuilder.Build(look, null, root.Transform);
            p.Transform.Position = start + new Vector3(0f, 0f, i * 1.4f);
            p.Transform.Rotation = Quaternion.Euler(0f, -90f, 0f);
            p.Add(new BlobShadow { Radius = 0.45f * look.Height / 1.8f });
            PersonClips clips = PersonClips.For(look);
            p.Add(
                new ClipCycler
                {
                    Clips =
                    [
                        clips[ClipNames.Idle],
                        clips[ClipNames.Walk],
                        clips[ClipNames.Run],
                        clips[ClipNames.AimPistol],
                        clips[ClipNames.JabLeft],
                        clips[ClipNames.Idle],
                        clips[ClipNames.CrouchIdle],
                    ],
                    Start = i,
                }
            );
            row.Add(p);
        }
        return row;
    }
}
