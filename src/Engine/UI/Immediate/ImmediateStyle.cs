/*
 * Holds the values that ImmediateGui reads whenever it sizes or draws a widget, so a change shows
 * from the next widget on. An ImmediateGui starts with the shared Default object, and changing
 * that object affects everything that uses it. RunPass puts back the Style reference after each
 * panel, so a panel may swap in a copy for itself, but edits to the object's properties remain.
 */
using Engine.Maths;
using Engine.UI.Text;

namespace Engine.UI.Immediate;

/// <summary>Colours and sizes of the immediate-mode widgets; copy one to make another look.</summary>
public sealed class ImmediateStyle
{
    public static ImmediateStyle Default { get; } = new();

    public ImmediateStyle() { }

    /// <summary>
    /// Copies property by property, so a new property must be added here too, or copies fall back
    /// to its initial value. The Font object is shared, not cloned.
    /// </summary>
    public ImmediateStyle(ImmediateStyle o)
    {
        Name = o.Name;
        Font = o.Font;
        FontSize = o.FontSize;
        LineHeight = o.LineHeight;
        Padding = o.Padding;
        Spacing = o.Spacing;
        TitleHeight = o.TitleHeight;
        Window = o.Window;
        Title = o.Title;
        Box = o.Box;
        Control = o.Control;
        ControlHover = o.ControlHover;
        ControlActive = o.ControlActive;
        Accent = o.Accent;
        Text = o.Text;
        TextDim = o.TextDim;
        Field = o.Field;
        Rounded = o.Rounded;
    }

    public string Name { get; set; } = "Default";

    /// <summary>The font; the default interface font when null.</summary>
    public Font? Font { get; set; }

    /// <summary>Sizes are in pixels at 1080 lines and scale with the screen.</summary>
    public float FontSize { get; set; } = 17f;

    /// <summary>
    /// Other heights follow from this one: a button is 4 units taller, and a scroll bar is 0.7 of
    /// it thick.
    /// </summary>
    public float LineHeight { get; set; } = 28f;
    public float Padding { get; set; } = 8f;
    public float Spacing { get; set; } = 5f;
    public float TitleHeight { get; set; } = 30f;
    public Color Window { get; set; } = new(0.08f, 0.09f, 0.12f, 0.92f);
    public Color Title { get; set; } = new(0.15f, 0.17f, 0.23f, 1f);
    public Color Box { get; set; } = new(0.13f, 0.14f, 0.19f, 0.9f);
    public Color Control { get; set; } = new(0.2f, 0.22f, 0.29f, 1f);
    public Color ControlHover { get; set; } = new(0.26f, 0.29f, 0.38f, 1f);
    public Color ControlActive { get; set; } = new(0.16f, 0.17f, 0.22f, 1f);
    public Color Accent { get; set; } = new(0.22f, 0.62f, 0.98f, 1f);
    public Color Text { get; set; } = new(0.93f, 0.94f, 0.96f, 1f);
    public Color TextDim { get; set; } = new(0.65f, 0.68f, 0.75f, 1f);
    public Color Field { get; set; } = new(0.05f, 0.06f, 0.08f, 1f);

    /// <summary>Draw panels and controls with rounded corners.</summary>
    public bool Rounded { get; set; } = true;
}
