/*
 * Keeps two running counts, raised through Instance by whatever reports a kill, and paints them
 * over an optional plate. The counters only add; the drawing pass notices the change and formats
 * the caption then.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.UI.Immediate;

namespace Game.DevTools.Demo;

/// <summary>The demo's kill tally: a plate with the zombies and worms put down.</summary>
public sealed class ZombieHUD : ImmediatePanel
{
    public Texture2D? HUD;
    public Vector2 Position = new(24f, 24f);
    public Vector2 Size = new(260f, 90f);
    /// <summary>
    /// The caption's own screen rectangle, not an offset from Position: moving the plate means
    /// moving this too.
    /// </summary>
    public Vector2 Pos2 = new(40f, 34f);
    public Vector2 Size2 = new(220f, 70f);
    public string Text = "Zombies: {0}\nWorms: {1}";
    public int zombies;
    public int worms;

    public static ZombieHUD? Instance;

    private string shown = "";
    /// <summary>
    /// No count starts at -1, so the first pass always builds the caption. A later change to Text
    /// alone shows only once a count changes.
    /// </summary>
    private int shownZombies = -1,
        shownWorms = -1;

    protected override void OnCreate() => Instance = this;

    public void ZombieKilled() => zombies++;

    public void WormKilled() => worms++;

    public override void OnImmediateGui(ImmediateGui gui)
    {
        if (HUD != null)
            gui.Picture(new Rect(Position.X, Position.Y, Size.X, Size.Y), HUD);
        // The caption is rebuilt only when a count changes.
        if (zombies != shownZombies || worms != shownWorms)
        {
            shownZombies = zombies;
            shownWorms = worms;
            shown = string.Format(System.Globalization.CultureInfo.InvariantCulture, Text, zombies, worms);
        }
        gui.Label(new Rect(Pos2.X, Pos2.Y, Size2.X, Size2.Y), shown, 26f);
    }
}
