/*
 * Draws the store's editing window and writes changes straight into the stored sets, not into the
 * blended values. An edit to the current set therefore reaches the camera through Update, which
 * blends towards that set. GUIWindow walks the sets, Edit picks the control for each kind, and
 * EditTransitions handles the times.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.UI.Immediate;
using Game.Camera.Utilities;

namespace Game.Camera.Configs;

public abstract partial class Config
{
    private Vector2 scrolling;
    private Rect windowRect = new(10f, 10f, 400f, 800f);
    /// <summary>
    /// 0 shows all sets; k shows the k-th set in the order of Params.
    /// </summary>
    private int modeIndex;
    private bool showTransitions;
    private string[]? modeNames;
    private string? title;
    private string? titleMode;

    public bool LiveGUIEnabled => enableLiveGUI;

    /// <summary>
    /// The developer live editor: every parameter of the shown sets (or all), edited in place; an edit ends that
    /// frame's pass. With more than one set, their transition times too.
    /// </summary>
    public void GUIWindow(ImmediateGui gui, int id)
    {
        // titleMode starts as null, so the first draw builds the title; later it is rebuilt only
        // when the mode changes.
        if (titleMode != currentMode)
        {
            titleMode = currentMode;
            title = GetType().Name + " : " + currentMode;
        }
        gui.OpenWindow(id, ref windowRect, title!);
        gui.OpenScroll(ref scrolling, -1f, windowRect.Height - 60f);
        modeNames ??= ModeNames();
        gui.OpenRow();
        gui.Label("Show modes", GUIUtils.labelMaxWidth);
        // With four sets the button steps 0, 1, 2, 3, 4 and back to 0, as (4 + 1) % 5 is 0.
        if (gui.Button(modeIndex == 0 ? "All" : modeNames[modeIndex - 1], 200f))
            modeIndex = (modeIndex + 1) % (modeNames.Length + 1);
        gui.CloseRow();
        bool edited = false;
        int i = 0;
        foreach (KeyValuePair<string, Dictionary<string, Param>> set in Params)
        {
            i++;
            // After an edit the remaining sets are skipped rather than returning, so the scroll
            // and window opened above are still closed.
            if (edited || (modeIndex != 0 && modeIndex != i))
                continue;
            GUIUtils.Separator(gui, set.Key, 28f);
            foreach (KeyValuePair<string, Param> p in set.Value)
            {
                if (Edit(gui, p.Key, p.Value))
                {
                    edited = true;
                    break;
                }
            }
        }
        if (!edited && Params.Count > 1)
        {
            GUIUtils.Toggle(gui, "Show transitions", ref showTransitions);
            if (showTransitions)
                EditTransitions(gui);
        }
        gui.CloseScroll();
        gui.CloseWindow();
    }

    private void EditTransitions(ImmediateGui gui)
    {
        GUIUtils.Separator(gui, "Transitions", 28f);
        modeNames ??= ModeNames();
        foreach (string mode in modeNames)
        {
            // A set without a time shows the default, which is stored only once the slider is
            // moved.
            float t = Transitions.TryGetValue(mode, out float v) ? v : DefaultTransition;
            if (GUIUtils.SliderEdit(gui, mode, 0f, 2f, ref t))
            {
                Transitions[mode] = t;
                return;
            }
        }
    }

    /// <summary>
    /// The controls change the parameter's fields by reference, so the object stays in its set and
    /// the dictionary being walked is not altered. True means the value was edited.
    /// </summary>
    private static bool Edit(ImmediateGui gui, string key, Param p)
    {
        switch (p)
        {
            case BoolParam b:
                return GUIUtils.Toggle(gui, key, ref b.value);
            case RangeParam r:
                return GUIUtils.SliderEdit(gui, key, r.min, r.max, ref r.value);
            case Vector3Param v3:
                return GUIUtils.Vector3(gui, key, ref v3.value);
            case Vector2Param v2:
                return GUIUtils.Vector2(gui, key, ref v2.value);
            case StringParam s:
                return GUIUtils.String(gui, key, ref s.value);
            case SelectionParam sel:
                return GUIUtils.Selection(gui, key, sel.value, ref sel.index);
            default:
                return false;
        }
    }

    private string[] ModeNames()
    {
        var names = new string[Params.Count];
        Params.Keys.CopyTo(names, 0);
        return names;
    }
}
