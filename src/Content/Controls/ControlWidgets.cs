using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Input;
using Game.Input.Panels;
using Game.Input.Widgets;

namespace Content.Controls;

/// <summary>
/// Builders for the HUD's touch controls, small and quiet: translucent discs with a short label, each wearing the
/// key that works it. Positions are in the canvas's 1920 by 1080 units from a screen corner.
/// </summary>
public static class ControlWidgets
{
    public static readonly Color Disc = new(0.05f, 0.07f, 0.1f, 0.42f);
    public static readonly Color Ring = new(0.85f, 0.9f, 1f, 0.16f);
    public static readonly Color Knob = new(0.9f, 0.94f, 1f, 0.55f);
    public static readonly Color Label = new(0.95f, 0.96f, 1f, 0.85f);

    /// <summary>An element of a size pinned to an anchor of its parent (0,0 bottom-left; 1,1 top-right).</summary>
    public static UIRect At(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var r = UIRect.Create(name, parent);
        r.Place(anchor, new Vector2(0.5f, 0.5f), position, size);
        return r;
    }

    /// <summary>An element filling a share of its parent.</summary>
    public static UIRect Area(Transform parent, string name, Vector2 min, Vector2 max, bool takesPointer)
    {
        var r = UIRect.Create(name, parent);
        r.AnchorMin = min;
        r.AnchorMax = max;
        r.SetOffsets(Vector2.Zero, Vector2.Zero);
        r.SceneObject.Add(new UIImage { Color = new Color(0f, 0f, 0f, 0f), TakesPointer = takesPointer });
        return r;
    }

    public static UIImage Circle(Transform parent, string name, float size, Color color)
    {
        UIImage img = UIBuild.Image(parent, name, UITheme.Circle, color, size, size);
        img.TakesPointer = false;
        return img;
    }

    private static void Text(Transform parent, string text, float size)
    {
        UIText t = UIBuild.FillLabel(parent, text, size);
        t.Color = Label;
        t.Horizontal = HorizontalAlign.Center;
    }

    /// <summary>A round hold button pressing a virtual button while a finger, its key or its mouse button is down.</summary>
    public static ButtonHandler Hold(
        Transform parent,
        string name,
        string label,
        string button,
        string? binding,
        Vector2 anchor,
        Vector2 position,
        float size = 92f,
        MouseButton? mouse = null
    )
    {
        UIRect r = At(parent, name, anchor, position, new Vector2(size, size));
        var back = r.SceneObject.Add(new UIImage { Sprite = UITheme.Circle, Color = Disc });
        r.SceneObject.Add(new UIButton { TargetGraphic = back, BindingName = binding });
        Text(r.Transform, label, size * 0.2f);
        return r.SceneObject.Add(new ButtonHandler { ButtonName = button, HoldMouse = mouse });
    }

    /// <summary>A round button that clicks when tapped or when its key is pressed and let go.</summary>
    public static UIButton Tap(
        Transform parent,
        string name,
        string label,
        string? binding,
        Vector2 anchor,
        Vector2 position,
        float size = 78f
    )
    {
        UIRect r = At(parent, name, anchor, position, new Vector2(size, size));
        var back = r.SceneObject.Add(new UIImage { Sprite = UITheme.Circle, Color = Disc });
        UIButton b = r.SceneObject.Add(new UIButton { TargetGraphic = back, BindingName = binding });
        Text(r.Transform, label, size * 0.24f);
        return b;
    }

    /// <summary>A floating stick over an area, with a cap per direction key at the rim of its ring.</summary>
    public static Joystick Stick(
        Transform parent,
        string name,
        Vector2 min,
        Vector2 max,
        Vector2 restAt,
        AxisOption axes,
        string horizontal,
        string vertical,
        string? up,
        string? down,
        string? left,
        string? right
    )
    {
        UIRect area = Area(parent, name, min, max, true);
        UIImage ring = Circle(area.Transform, "Base", 210f, Ring);
        UIImage knob = Circle(ring.Transform, "Thumb", 86f, Knob);
        knob.Transform.SetParent(area.Transform, false);
        ring.Rect.AnchoredPosition = restAt;
        knob.Rect.AnchoredPosition = restAt;
        Cap(ring.Transform, up, new Vector2(0.5f, 1f));
        Cap(ring.Transform, down, new Vector2(0.5f, 0f));
        Cap(ring.Transform, left, new Vector2(0f, 0.5f));
        Cap(ring.Transform, right, new Vector2(1f, 0.5f));
        return area.SceneObject.Add(
            new Joystick
            {
                Thumb = knob.SceneObject,
                Base = ring.SceneObject,
                MovementRange = 80,
                axesToUse = axes,
                horizontalAxisName = horizontal,
                verticalAxisName = vertical,
                KeyUp = up,
                KeyDown = down,
                KeyLeft = left,
                KeyRight = right,
            }
        );
    }

    private static void Cap(Transform ring, string? binding, Vector2 anchor)
    {
        if (binding == null)
            return;
        UIRect r = UIRect.Create("Cap " + binding, ring);
        r.Stretch();
        r.SceneObject.Add(new KeyCap { BindingName = binding, CapAnchor = anchor });
    }

    /// <summary>The look area of a layout: the captured mouse turns the view through it.</summary>
    public static TouchPad LookPad(Transform parent, Vector2 min, Vector2 max)
    {
        UIRect area = Area(parent, "LookPad", min, max, false);
        return area.SceneObject.Add(
            new TouchPad
            {
                HorizontalAxisName = "Horizontal_R",
                VerticalAxisName = "Vertical_R",
                ControlType = ControlStyle.Look,
                MouseLook = true,
            }
        );
    }

    /// <summary>Pedals on one axis: the forward one on its key, the back one on its key.</summary>
    public static ControlButtonManager Pedals(Transform parent, string axis, string? forward, string? back, Vector2 at)
    {
        UIRect holder = At(parent, "Pedals " + axis, new Vector2(1f, 0f), at, new Vector2(220f, 120f));
        var manager = holder.SceneObject.Add(new ControlButtonManager { AxisName = axis });
        Pedal(holder.Transform, "Gas", "GAS", forward, 1f, new Vector2(55f, 0f), manager);
        Pedal(holder.Transform, "Brake", "BRAKE", back, -1f, new Vector2(-55f, 0f), manager);
        return manager;
    }

    /// <summary>Two small buttons holding an axis at −1 and +1 (the radio's previous and next station).</summary>
    public static ControlButtonManager AxisButtons(
        Transform parent,
        string axis,
        string lessLabel,
        string moreLabel,
        string? less,
        string? more,
        Vector2 anchor,
        Vector2 at
    )
    {
        UIRect holder = At(parent, "Buttons " + axis, anchor, at, new Vector2(150f, 70f));
        var manager = holder.SceneObject.Add(new ControlButtonManager { AxisName = axis });
        Pedal(holder.Transform, axis + " less", lessLabel, less, -1f, new Vector2(-38f, 0f), manager, 64f);
        Pedal(holder.Transform, axis + " more", moreLabel, more, 1f, new Vector2(38f, 0f), manager, 64f);
        return manager;
    }

    private static void Pedal(
        Transform parent,
        string name,
        string label,
        string? binding,
        float value,
        Vector2 at,
        ControlButtonManager manager,
        float size = 96f
    )
    {
        UIRect r = At(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        var back = r.SceneObject.Add(new UIImage { Sprite = UITheme.Circle, Color = Disc });
        r.SceneObject.Add(new UIButton { TargetGraphic = back });
        Text(r.Transform, label, size * 0.21f);
        // The pedal reads its key itself, so a foot kept on it from before the layout showed still drives.
        r.SceneObject.Add(new KeyCap { BindingName = binding });
        r.SceneObject.Add(
            new PedalButton
            {
                Manager = manager,
                Value = value,
                KeyAction = binding,
            }
        );
    }
}
