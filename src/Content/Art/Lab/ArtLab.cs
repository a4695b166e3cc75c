using System.Collections.Generic;
using Content.Art.People;
using Content.City;
using Engine.Animation.Clips;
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
        float walk = StreetProfile.Avenue.WalkOffset;
        People(Origin + new Vector3(walk - 0.6f, CityHeights.Kerb, 2f));
    }

    /// <summary>Every preset in a row along the east pavement, facing the road.</summary>
    public static List<SceneObject> People(Vector3 start)
    {
        var looks = new List<PersonLook> { Looks.Hero, Looks.Police, Looks.Soldier };
        looks.AddRange(Looks.Gangs);
        looks.AddRange(Looks.Civilians);
        var row = new List<SceneObject>();
        var root = new SceneObject("People");
        for (int i = 0; i < looks.Count; i++)
        {
            PersonLook look = looks[i];
            SceneObject p = PersonBuilder.Build(look, null, root.Transform);
            p.Transform.Position = start + new Vector3(0f, 0f, i * 1.4f);
            p.Transform.Rotation = Quaternion.Euler(0f, -90f, 0f);
            p.Add(new BlobShadow { Radius = 0.45f * look.Height / 1.8f });
            float hip = PersonFrame.ReferenceHipHeight * look.Height / PersonFrame.ReferenceHeight;
            p.Add(new ClipCycler { Clips = [Gaits.Idle(hipHeight: hip)], Start = i });
            row.Add(p);
        }
        return row;
    }
}
