/*
 * Draws four overlapping windows of sample controls on each immediate-mode pass, so that the skins
 * can be compared side by side. OnCreate sets the window rectangles, the row labels and the cached
 * delegates; OnImmediateGui then switches the style and hands each window one of three bodies.
 * Controls fills two windows directly and is also called at the end of Settings, so its widgets
 * are drawn three times a pass. The bodies share one set of fields, which is why a change made in
 * one window shows in the others.
 */
using Engine.Maths;
using Engine.UI.Immediate;

namespace Game.DevTools.Tests;

/// <summary>Four draggable immediate-mode windows that sample every control under three interface skins.</summary>
public sealed class SkinTest : ImmediatePanel
{
    /// <summary>One row of the list box's data.</summary>
    public struct Node
    {
        public string ItemType;
        public string ItemName;
    }

    public ImmediateStyle thisOrangeGUISkin = ImmediateStyle.Default;
    public ImmediateStyle thisMetalGUISkin = ImmediateStyle.Default;
    public ImmediateStyle thisAmigaGUISkin = ImmediateStyle.Default;
    public Rect rctWindow1;
    public Rect rctWindow2;
    public Rect rctWindow3;
    public Rect rctWindow4;
    /// <summary>
    /// Each toggle in the windows reads and writes this one flag and passes its result to the next,
    /// so a click on one box flips them all; boxes drawn earlier in the pass show the change on the
    /// next one.
    /// </summary>
    public bool blnToggleState;
    public float fltSliderValue = 0.5f;
    public float fltScrollerValue = 0.5f;
    public Vector2 scrollPosition = Vector2.Zero;
    public Node[] testArray = new Node[20];

    private string _field = "Im a textfield";
    private string _area = "Im a textfield\nIm a textfield\nIm a textfield\nIm a textfield";
    private readonly string[] _rows = new string[20];
    private System.Action<ImmediateGui> _controls = null!;
    private System.Action<ImmediateGui> _settings = null!;
    private System.Action<ImmediateGui> _listBox = null!;

    protected override void OnCreate()
    {
        rctWindow1 = new Rect(20, 20, 320, 400);
        rctWindow2 = new Rect(260, 30, 320, 420);
        rctWindow3 = new Rect(260, 30, 320, 200);
        rctWindow4 = new Rect(360, 20, 320, 400);
        for (int i = 0; i < 19; i++)
            testArray[i] = new Node { ItemType = "node", ItemName = "Hello" + i };
        for (int i = 0; i < _rows.Length; i++)
            _rows[i] = "I'm listItem number " + i;
        // Made once: a method group would make a new delegate every pass.
        _controls = Controls;
        _settings = Settings;
        _listBox = ListBox;
        base.OnCreate();
    }

    public override void OnImmediateGui(ImmediateGui gui)
    {
        // The style is set on the gui and not on a window, so the caller's style is kept here and
        // put back at the end; otherwise whatever is drawn later with the same gui would inherit
        // the last skin.
        ImmediateStyle before = gui.Style;
        gui.Style = thisOrangeGUISkin;
        Window(gui, 1, ref rctWindow1, thisOrangeGUISkin.Name, _controls);
        gui.Style = thisMetalGUISkin;
        Window(gui, 2, ref rctWindow2, "Metal Vista", _settings);
        // The list box wears the skin of the window before it.
        Window(gui, 3, ref rctWindow3, "Compound Control - Toggle Listbox", _listBox);
        gui.Style = thisAmigaGUISkin;
        Window(gui, 4, ref rctWindow4, "Amiga500", _controls);
        gui.Style = before;
    }

    private void Window(ImmediateGui gui, int id, ref Rect rect, string title, System.Action<ImmediateGui> body)
    {
        // The rectangle goes by ref so that a drag can be written back to the window's field. The
        // body has to run between the open and close calls to land inside the window.
        gui.OpenWindow(id, ref rect, title);
        body(gui);
        gui.CloseWindow();
    }

    private void Controls(ImmediateGui gui)
    {
        gui.Label("Im a Label");
        gui.Gap(8f);
        gui.Button("Im a Button");
        _field = gui.EditLine(_field);
        _area = gui.EditLines(_area, 4);
        blnToggleState = gui.Toggle(blnToggleState, "Im a Toggle button");
        gui.OpenRow();
        gui.OpenColumn();
        fltSliderValue = gui.Slider(fltSliderValue, 0f, 1.1f, 128f);
        fltScrollerValue = gui.Scrollbar(fltScrollerValue, 0.1f, 0f, 1.1f, 128f);
        gui.CloseColumn();
        // Bound to the same field as the horizontal slider, so it starts from the value that
        // slider has just returned and the two move together.
        fltSliderValue = gui.SliderVertical(fltSliderValue, 0f, 1.1f, 50f);
        fltScrollerValue = gui.ScrollbarVertical(fltScrollerValue, 0.1f, 0f, 1.1f, 90f);
        gui.CloseRow();
        gui.Box("Im\na\ntest\nBox");
    }

    private void Settings(ImmediateGui gui)
    {
        gui.Label("3D Graphics Settings");
        gui.OpenRow();
        blnToggleState = gui.Toggle(blnToggleState, "Soft Shadows");
        blnToggleState = gui.Toggle(blnToggleState, "Particle Effects");
        gui.CloseRow();
        gui.OpenRow();
        blnToggleState = gui.Toggle(blnToggleState, "Enemy Shadows");
        blnToggleState = gui.Toggle(blnToggleState, "Object Glow");
        gui.CloseRow();
        Controls(gui);
    }

    private void ListBox(ImmediateGui gui)
    {
        gui.OpenColumn(true);
        gui.OpenScroll(ref scrollPosition, 160f, 130f);
        for (int i = 0; i < _rows.Length; i++)
        {
            gui.OpenRow();
            gui.Label(_rows[i]);
            blnToggleState = gui.Toggle(blnToggleState, "");
            gui.CloseRow();
        }
        gui.CloseScroll();
        gui.CloseColumn();
    }
}
