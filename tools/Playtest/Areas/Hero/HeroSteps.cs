using System.Collections.Generic;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles;

namespace Playtest.Areas.Hero;

/// <summary>Arrangements several city scenarios of the hero share.</summary>
public static class HeroSteps
{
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

    /// <summary>Where a line comes down to a height, kept between two distances along it.</summary>
    public static Vector3 OnLine(Ray line, float height, float near, float far)
    {
        float along = line.Direction.Y < -0.01f ? (height - line.Origin.Y) / line.Direction.Y : far;
        return line.Origin + line.Direction * Mathx.Clamp(along, near, far);
    }
}
