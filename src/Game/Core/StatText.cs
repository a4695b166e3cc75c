/*
 * Writes the current stat, rounded to a whole number, into a text component that is looked up once
 * and kept; finding none disables the component.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.Core;

/// <summary>A stat shown as a whole number.</summary>
public sealed class StatText : CharacterStatDisplay
{
    private UIText? text;

    public override void UpdateDisplayValue()
    {
        text ??= GetComponent<UIText>();
        if (text == null)
        {
            Log.Warning("Can't find Text");
            Enabled = false;
            return;
        }
        text.Text = current.ToString("F0");
    }

    public override void OnChanged(float amount) { }
}
