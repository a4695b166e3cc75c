/*
 * Draws one labelled row per setting and reports edits to the caller. Each editor opens a row,
 * draws the label and control, closes the row, then writes the result back through the ref
 * parameter and returns whether it differs from the old value. The vector editors pass every
 * component through Field, which turns numbers into text and back.
 */
using System.Globalization;
using Engine.Maths;
using Engine.UI.Immediate;

namespace Game.Camera.Utilities;

/// <summary>Rows of the camera configuration live editor: a label column, then the editor.</summary>
public static class GUIUtils
{
    public const float labelMaxWidth = 130f;

    private static void Label(ImmediateGui gui, string label) => gui.Label(label, labelMaxWidth);

    /// <summary>A slider held within [min, max]; true when it changed the value.</summary>
    public static bool SliderEdit(ImmediateGui gui, string label, float min, float max, ref float value)
    {
        gui.OpenRow();
        Label(gui, label);
        // The clamp also applies to a value that arrives out of range: 12 in a 0 to 10 slider
        // becomes 10 and counts as a change even if nobody touched it.
        float v = Mathx.Clamp(gui.Slider(value, min, max, 200f), min, max);
        gui.Label(v.ToString("0.###", CultureInfo.InvariantCulture), 60f);
        gui.CloseRow();
        bool changed = v != value;
        value = v;
        return changed;
    }

    public static bool Toggle(ImmediateGui gui, string label, ref bool value)
    {
        gui.OpenRow();
        Label(gui, label);
        // The toggle's own text is empty because the name already stands in the label column.
        bool v = gui.Toggle(value, "");
        gui.CloseRow();
        bool changed = v != value;
        value = v;
        return changed;
    }

    public static bool String(ImmediateGui gui, string label, ref string value)
    {
        gui.OpenRow();
        Label(gui, label);
        string v = gui.EditLine(value, 200f);
        gui.CloseRow();
        bool changed = v != value;
        value = v;
        return changed;
    }

    public static bool Vector2(ImmediateGui gui, string label, ref Vector2 v)
    {
        gui.OpenRow();
        Label(gui, label);
        float x = Field(gui, v.X),
            y = Field(gui, v.Y);
        gui.CloseRow();
        // Either component is enough to report a change. The tolerance is tiny: neighbouring
        // floats near 1 lie about 1e-7 apart, so any difference at that size counts.
        bool changed = System.MathF.Abs(x - v.X) > 1e-10f || System.MathF.Abs(y - v.Y) > 1e-10f;
        v = new Vector2(x, y);
        return changed;
    }

    public static bool Vector3(ImmediateGui gui, string label, ref Vector3 v)
    {
        gui.OpenRow();
        Label(gui, label);
        float x = Field(gui, v.X),
            y = Field(gui, v.Y),
            z = Field(gui, v.Z);
        gui.CloseRow();
        bool changed =
            System.MathF.Abs(x - v.X) > 1e-10f
            || System.MathF.Abs(y - v.Y) > 1e-10f
            || System.MathF.Abs(z - v.Z) > 1e-10f;
        // The new vector is stored even when the differences are within the tolerance and false is
        // returned.
        v = new Vector3(x, y, z);
        return changed;
    }

    /// <summary>Selections are not edited live: nothing is drawn and nothing changes.</summary>
    public static bool Selection(ImmediateGui gui, string label, string[] options, ref int index) => false;

    public static void Separator(ImmediateGui gui, string label, float height) => gui.Separator(label, height);

    private static float Field(ImmediateGui gui, float value)
    {
        string text = gui.EditLine(value.ToString("0.###", CultureInfo.InvariantCulture), 64f);
        // Text that is not a number, such as a lone minus sign, leaves the old component in place.
        // Formatting and parsing both use the invariant culture, so the decimal point reads back
        // the same on every system.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : value;
    }
}
