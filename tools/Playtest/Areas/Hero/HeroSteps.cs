using System.Collections.Generic;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles;

namespace Playtest.Areas.Hero;

/// <summary>Arrangements several city scenarios of the hero share.</summary>
public static class HeroSteps
{
    /// <summary>A save past the city's opening story: the hero starts at his corner, free to play.</summary>
    public static void PastTheStory()
    {
        Game.Missions.Story.StoryFlags.Set(Game.Missions.Story.StoryFlags.Cutsceneactive, 1);
        Game.Missions.Story.StoryFlags.Set(Game.Missions.Story.StoryFlags.Level_Save, 2);
    }

    /// <summary>The car left at the kerb near where the hero starts (the city parks others of its kind elsewhere).</summary>
    public static DrivableVehicle ParkedCar()
    {
        var cars = new List<DrivableVehicle>();
        SceneObject.FindComponents(cars);
        DrivableVehicle? best = null;
        float bestDistance = float.MaxValue;
        foreach (DrivableVehicle v in cars)
        {
            if (!v.SceneObject.Name.StartsWith(VehicleList.Pregunta.ToString()))
                continue;
            float d = (v.Transform.Position - GameScene.Start).Flat.LengthSquared;
            if (d < bestDistance)
            {
                best = v;
                bestDistance = d;
            }
        }
        return best!;
    }
}
