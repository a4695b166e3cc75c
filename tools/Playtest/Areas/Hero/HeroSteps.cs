using System.Collections.Generic;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Player.Abilities;
using Game.Vehicles;

namespace Playtest.Areas.Hero;

/// <summary>Arrangements several city scenarios of the hero share.</summary>
public static class HeroSteps
{
    /// <summary>Arranged: the power of that shop name bought and slotted, as the shop's equip button would.</summary>
    public static void Slot(string power)
    {
        foreach (GameItem item in ItemsManager.Instance!.Items.Values)
        {
            if (item is GameItemAbility a && a.ToString() == power)
            {
                GameItemAbility?[] slots = a.IsActive
                    ? PlayerAbilityManager.ActiveAbilities
                    : PlayerAbilityManager.PasiveAbilities;
                PlayerAbilityManager.AddAbility(a, System.Math.Max(0, System.Array.IndexOf(slots, null)));
                return;
            }
        }
        throw new Playtest.Scenarios.ScenarioFailure("no power called " + power);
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

    /// <summary>Where a line comes down to a height, kept between two distances along it.</summary>
    public static Vector3 OnLine(Ray line, float height, float near, float far)
    {
        float along = line.Direction.Y < -0.01f ? (height - line.Origin.Y) / line.Direction.Y : far;
        return line.Origin + line.Direction * Mathx.Clamp(along, near, far);
    }
}
