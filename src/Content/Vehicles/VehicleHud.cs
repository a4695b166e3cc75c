using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>The get-in and get-out buttons, bottom right, both on F: only the one shown takes the key.</summary>
public static class VehicleHud
{
    public const string InOutBinding = "VehicleInOut";

    public static void Build(PlayerInteractionsManager manager)
    {
        KeyBindings.Bind(InOutBinding, Key.F);
        ScreenCanvas canvas = UIBuild.Canvas("Vehicle buttons", 5);
        manager.GetInVehicleButton = Corner(canvas, "Get in", "Get in");
        manager.GetOutVehicleButton = Corner(canvas, "Get out", "Get out");
        manager.GetInVehicleButton.Clicked += manager.GetIntoVehicle;
        manager.GetOutVehicleButton.Clicked += () => manager.GetOutFromVehicle(false);
        manager.GetInVehicleButton.SceneObject.SetActive(false);
        manager.GetOutVehicleButton.SceneObject.SetActive(false);
    }

    private static UIButton Corner(ScreenCanvas canvas, string name, string label)
    {
        UIButton button = UIBuild.Button(canvas.Transform, name, label, InOutBinding, 200f, 64f);
        UIRect r = UIRect.Of(button.SceneObject);
        r.AnchorMin = new Vector2(1f, 0f);
        r.AnchorMax = new Vector2(1f, 0f);
        r.Pivot = new Vector2(1f, 0f);
        r.AnchoredPosition = new Vector2(-160f, 480f);
        return button;
    }
}
