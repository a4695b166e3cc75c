using Engine.Maths;
using Engine.Scenes;
using Engine.UI.Text;

namespace Engine.UI;

/// <summary>
/// Makes ready-to-use widgets with the theme's look: a bare button built here is readable and answers the mouse
/// and its key. Every part is a plain element that content can restyle afterwards.
/// </summary>
public static class UIBuild
{
    public static ScreenCanvas Canvas(string name, int drawOrder = 0) => ScreenCanvas.Create(name, drawOrder);

    /// <summary>An empty element of a size, centred in its parent.</summary>
    public static UIRect Rect(Transform parent, string name, float width = 100f, float height = 100f)
    {
        var r = UIRect.Create(name, parent);
        r.SizeOffset = new Vector2(width, height);
        return r;
    }

    /// <summary>A rounded panel in the theme's panel colour.</summary>
    public static UIImage Panel(Transform parent, string name, float width, float height, Color? color = null)
    {
        var r = Rect(parent, name, width, height);
        return r.SceneObject.Add(
            new UIImage
            {
                Sprite = UITheme.Rounded,
                Kind = ImageKind.Sliced,
                Color = color ?? UITheme.Panel,
            }
        );
    }

    public static UIImage Image(
        Transform parent,
        string name,
        Sprite? sprite,
        Color color,
        float width = 100f,
        float height = 100f
    )
    {
        var r = Rect(parent, name, width, height);
        return r.SceneObject.Add(new UIImage { Sprite = sprite, Color = color });
    }

    public static UIText Label(
        Transform parent,
        string name,
        string text,
        float fontSize = 0f,
        HorizontalAlign horizontal = HorizontalAlign.Left,
        float width = 300f,
        float height = 40f
    )
    {
        var r = Rect(parent, name, width, height);
        return r.SceneObject.Add(
            new UIText
            {
                Text = text,
                FontSize = fontSize > 0f ? fontSize : UITheme.FontSize,
                Color = UITheme.Text,
                Horizontal = horizontal,
                Vertical = VerticalAlign.Middle,
            }
        );
    }

    /// <summary>A label that fills its parent, centred: the text of buttons and toggles.</summary>
    public static UIText FillLabel(
        Transform parent,
        string text,
        float fontSize,
        HorizontalAlign horizontal = HorizontalAlign.Center
    )
    {
        var t = Label(parent, "Label", text, fontSize, horizontal);
        t.Rect.Stretch();
        t.Wrap = false;
        t.Overflow = TextOverflow.Ellipsis;
        t.Font = Fonts.Get(Fonts.SemiBold);
        return t;
    }

    /// <summary>A rounded button with a centred label; <paramref name="binding"/> names its key in the bindings.</summary>
    public static UIButton Button(
        Transform parent,
        string name,
        string label,
        string? binding = null,
        float width = 260f,
        float height = 68f
    )
    {
        var back = Panel(parent, name, width, height, UITheme.Control);
        var button = back.SceneObject.Add(new UIButton { TargetGraphic = back, BindingName = binding });
        var text = FillLabel(back.Transform, label, UITheme.FontSize);
        text.Rect.MinOffset = new Vector2(12f, 0f);
        text.Rect.MaxOffset = new Vector2(-12f, 0f);
        return button;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static UIToggle Toggle(
        Transform parent,
        string name,
        string label,
        bool on = false,
        float width = 320f,
        float height = 52f
    )
    {
        var row = Rect(parent, name, width, height);
        row.SceneObject.Add(new UIImage { Color = Color.Clear });
        float box = height * 0.8f;
        var back = Panel(row.Transform, "Box", box, box, UITheme.Control);
        back.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(box, box));
        back.TakesPointer = false;
        var check = Image(back.Transform, "Check", UITheme.Check, UITheme.Accent);
        check.Rect.Stretch();
        check.Rect.SetOffsets(new Vector2(4f, 4f), new Vector2(-4f, -4f));
        check.TakesPointer = false;
        var text = FillLabel(row.Transform, label, UITheme.FontSize, HorizontalAlign.Left);
        text.Rect.MinOffset = new Vector2(box + 14f, 0f);
        var toggle = row.SceneObject.Add(new UIToggle { TargetGraphic = back, Checkmark = check });
        toggle.SetOnQuietly(on);
        return toggle;
    }

    /// <summary>A horizontal slider with a track, a fill in the accent colour and a round handle.</summary>
    public static UISlider Slider(
        Transform parent,
        string name,
        float min,
        float max,
        float value,
        float width = 360f,
        float height = 44f
    )
    {
        var root = Rect(parent, name, width, height);
        root.SceneObject.Add(new UIImage { Color = Color.Clear });
        var track = Panel(root.Transform, "Track", width, height * 0.3f, UITheme.Track);
        track.Sprite = UITheme.RoundedSmall;
        track.Rect.AnchorMin = new Vector2(0f, 0.5f);
        track.Rect.AnchorMax = new Vector2(1f, 0.5f);
        track.Rect.SizeOffset = new Vector2(-height, height * 0.3f);
        track.TakesPointer = false;
        var fill = Panel(track.Transform, "Fill", 0f, 0f, UITheme.Accent);
        fill.Sprite = UITheme.RoundedSmall;
        fill.Rect.Stretch();
        fill.TakesPointer = false;
        var area = Rect(track.Transform, "Handle Area", 0f, 0f);
        area.Stretch();
        var handle = Image(area.Transform, "Handle", UITheme.Circle, UITheme.Text, height, height);
        // The slider spans the handle's anchors over the track's height; the size delta makes it a circle.
        handle.Rect.SizeOffset = new Vector2(height * 0.8f, height * 0.8f - height * 0.3f);
        var slider = root.SceneObject.Add(
            new UISlider
            {
                Fill = fill.Rect,
                Handle = handle.Rect,
                TargetGraphic = handle,
            }
        );
        slider.Min = min;
        slider.Max = max;
        slider.SetValueQuietly(value);
        return slider;
    }

    /// <summary>
    /// A vertical scroll view: a masked "Viewport" holding a "Content" column that stacks its children and grows
    /// to fit them, with a thin scroll bar on the right.
    /// </summary>
    public static UIScrollView ScrollView(
        Transform parent,
        string name,
        float width,
        float height,
        out UIRect content,
        float spacing = 8f
    )
    {
        var back = Panel(parent, name, width, height, UITheme.Panel);
        var viewport = Rect(back.Transform, "Viewport", 0f, 0f);
        viewport.Stretch();
        viewport.SetOffsets(new Vector2(8f, 8f), new Vector2(-26f, -8f));
        viewport.SceneObject.Add(new UIImage { Color = Color.Clear });
        viewport.SceneObject.Add(new UIMask { ShowGraphic = false });
        content = Rect(viewport.Transform, "Content", 0f, 0f);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeOffset = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        content.SceneObject.Add(new UIStack { Spacing = spacing, Padding = new Padding(4f) });
        content.SceneObject.Add(new UIFitContent { FitHeight = true });
        var barBack = Panel(back.Transform, "Bar", 10f, 0f, UITheme.Track);
        barBack.Sprite = UITheme.RoundedSmall;
        barBack.Rect.AnchorMin = new Vector2(1f, 0f);
        barBack.Rect.AnchorMax = new Vector2(1f, 1f);
        barBack.Rect.Pivot = new Vector2(1f, 0.5f);
        barBack.Rect.SizeOffset = new Vector2(10f, -16f);
        barBack.Rect.AnchoredPosition = new Vector2(-8f, 0f);
        var handle = Panel(barBack.Transform, "Handle", 0f, 0f, UITheme.TextDim);
        handle.Sprite = UITheme.RoundedSmall;
        handle.Rect.Stretch();
        var bar = barBack.SceneObject.Add(new UIScrollbar { Handle = handle.Rect, TargetGraphic = handle });
        return back.SceneObject.Add(
            new UIScrollView
            {
                Content = content,
                Viewport = viewport,
                VerticalBar = bar,
            }
        );
    }
}
