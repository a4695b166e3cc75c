/*
 * Reads two elements' screen rectangles once, at the call, and passes the driver a check whose
 * message prints both.
 */
using Engine.Maths;
using Engine.UI;
using Playtest.Scenarios;

namespace Playtest.Areas.Screens;

/// <summary>Checks that two pieces of the HUD, both shown, leave each other readable.</summary>
public static class Overlap
{
    public static void Apart(Driver d, string aName, UIRect a, string bName, UIRect b)
    {
        Rect ra = a.ScreenRect;
        Rect rb = b.ScreenRect;
        // Both axes must intersect; strict comparisons let edges touch, so X spans 0 to 10 and 10
        // to 20 pass.
        bool overlap =
            ra.X < rb.X + rb.Width && rb.X < ra.X + ra.Width && ra.Y < rb.Y + rb.Height && rb.Y < ra.Y + ra.Height;
        d.Check(!overlap, aName + " " + Show(ra) + " and " + bName + " " + Show(rb) + " do not overlap");
    }

    private static string Show(Rect r) => "(" + r.X + ", " + r.Y + ", " + r.Width + " x " + r.Height + ")";
}
