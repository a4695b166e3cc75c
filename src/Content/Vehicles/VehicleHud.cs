using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>
/// The get-in and get-out buttons, bottom right, both on F: only the one shown takes the key. The get-in button
/// pictures the kind of vehicle it enters; a label under the driver's camera button names the camera it switched to.
/// </summary>
public static class VehicleHud
{
    public const string InOutBinding = "VehicleInOut";

    /// <summary>Canvas units from the top right: under the driver's camera button.</summary>
    private static readonly Vector2 CamLabelAt = new(-410f, -515f);

    public static void Build(PlayerInteractionsManager manager)
    {
        KeyBindings.Bind(InOutBinding, Key.F);
        ScreenCanvas canvas = UIBuild.Canvas("Vehicle buttons", 5);
        manager.GetInVehicleButton = Corner(canvas, "Get in", "Get in");
        manager.GetOutVehicleButton = Corner(canvas, "Get out", "Get out");
        manager.GetInSprites = GetInIcons.Sprites();
        manager.GetInImage = Picture(manager.GetInVehicleButton);
        manager.camChangeText = CamLabel(canvas);
        manager.GetInVehicleButton.Clicked += manager.GetIntoVehicle;
        manager.GetOutVehicleButton.Clicked += () => manager.GetOutFromVehicle(false);
        manager.GetInVehicleButton.SceneObject.SetActive(false);
        manager.GetOutVehicleButton.SceneObject.SetActive(false);
    }

    // The vehicle's picture at the left of the button, the label moved over to make room.
    private static UIImage Picture(UIButton button)
    {
        UIImage icon = UIBuild.Image(button.Transform, "Vehicle", GetInIcons.Sprites().Car, Color.White, 56f, 56f);
        icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(56f, 56f));
        icon.TakesPointer = false;
        Transform? label = button.Transform.Find("Label");
        if (label != null)
            UIRect.Of(label.SceneObject).MinOffset = new Vector2(66f, 0f);
        return icon;
    }

    // Hidden until the camera button is pressed, then shown for a moment.
    private static UIText CamLabel(ScreenCanvas canvas)
    {
        UIText t = UIBuild.Label(canvas.Transform, "Camera name", "", 30f, HorizontalAlign.Center, 320f, 44f);
        t.Rect.Place(new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), CamLabelAt, new Vector2(320f, 44f));
        t.Font = Fonts.Get(Fonts.SemiBold);
        t.ShadowColor = new Color(0f, 0f, 0f, 0.75f);
        t.ShadowOffset = new Vector2(2f, -2f);
        t.TakesPointer = false;
        t.SceneObject.SetActive(false);
        return t;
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
