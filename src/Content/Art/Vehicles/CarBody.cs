/*
 * Builds one mesh per car kind and hands the same one to later callers through a static cache. On
 * a miss, Of takes the measures from CarShapes and Build fills a single MeshBuilder in a fixed
 * order: painted panels, then glass, lamps and trim, with a BeginSubMesh call between each group.
 * The helpers write into whichever submesh is open and use the builder's current colour, so moving
 * a call in Build changes what its geometry belongs to. Lofted parts pass through Loft.Hull as
 * lists of sections running from tail to nose.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>
/// Lofts a car body from its <see cref="CarShape"/> into one mesh of four submeshes (paint, glass, lamps, trim),
/// with the livery of its kind. The origin is on the ground under the middle of the car, facing +z.
/// </summary>
public static class CarBody
{
    /// <summary>
    /// Keyed by kind alone, so nothing that differs between two cars of one kind, such as the paint
    /// colour, can be baked into the mesh. Callers share the instance, and a change to it shows on
    /// each car using it.
    /// </summary>
    private static readonly Dictionary<CarKind, Mesh> Cache = new();

    public static Mesh Of(CarKind kind)
    {
        if (!Cache.TryGetValue(kind, out Mesh? m))
        {
            m = Build(kind, CarShapes.Of(kind));
            Cache[kind] = m;
        }
        return m;
    }

    /// <summary>
    /// A box body gets its tall shell here and its glass from CabGlass; the others get a roof slab
    /// and posts here and a glass cabin from Cabin.
    /// </summary>
    private static Mesh Build(CarKind kind, CarShape s)
    {
        var b = new MeshBuilder();
        b.Color = Color.White;
        Loft.Hull(b, Lower(s));
        if (s.BoxBody)
            Loft.Hull(b, BoxUpper(s));
        else
        {
            Roof(b, s);
            Pillars(b, s);
        }
        // The bed has to be added before the first BeginSubMesh, or it would leave the painted
        // submesh.
        if (s.OpenBed)
            Bed(b, s);
        b.BeginSubMesh();
        b.Color = Color.White;
        if (s.BoxBody)
            CabGlass(b, s);
        else
            Loft.Hull(b, Cabin(s));
        b.BeginSubMesh();
        Lamps(b, s, kind);
        b.BeginSubMesh();
        Trim(b, s);
        // The livery comes last, while the trim submesh is still open, because Paint opens none of
        // its own.
        CarLivery.Paint(b, s, kind);
        return b.ToMesh("Car " + kind);
    }

    /// <summary>The lower body: tail, rear arch, doors, front arch, bonnet and nose.</summary>
    private static List<Station> Lower(CarShape s)
    {
        // The arch peaks 0.1 above the top of a wheel standing on the ground: a radius of 0.33
        // gives 2 * 0.33 + 0.1 = 0.76.
        float h = s.Half,
            r = s.WheelRadius,
            arch = 2f * r + 0.1f,
            tail = -s.Length * 0.5f,
            nose = s.Length * 0.5f;
        var list = new List<Station>();
        void At(float z, float bottom, float top, float narrow = 1f) =>
            list.Add(new Station(z, bottom, top, h * 0.93f * narrow, h * narrow, h * 0.9f * narrow, 0.42f));
        // The top line is flat at tail height behind the cabin, flat at the belt along it, then
        // falls evenly to the nose. On the saloon at z 1.42 that is 0.92 - 0.12 * (0.70 / 1.53),
        // about 0.865.
        float Top(float z) =>
            z < s.CabinRear ? s.Tail
            : z < s.CabinFront ? s.Belt
            : Mathx.Lerp(s.Belt, s.Nose, (z - s.CabinFront) / (nose - s.CabinFront));
        // The end sections are lower at the top, higher at the bottom and 6% narrower than their
        // neighbours, which bevels the tail and the nose.
        At(tail, s.Sill + 0.14f, Top(tail) - 0.1f, 0.94f);
        At(tail + 0.14f, s.Sill, Top(tail));
        // Five sections raise the floor over each axle and bring it down again: sill, 1.55 radii,
        // arch peak, 1.55 radii, sill. For the saloon's front wheel they lie at z 0.95, 1.18,
        // 1.42, 1.66 and 1.89.
        foreach (float axle in new[] { s.RearAxle, s.FrontAxle })
        {
            At(axle - r - 0.14f, s.Sill, Top(axle - r - 0.14f));
            At(axle - r * 0.72f, r * 1.55f, Top(axle - r * 0.72f));
            At(axle, arch, Top(axle));
            At(axle + r * 0.72f, r * 1.55f, Top(axle + r * 0.72f));
            At(axle + r + 0.14f, s.Sill, Top(axle + r + 0.14f));
        }
        At(nose - 0.16f, s.Sill, Top(nose - 0.16f));
        At(nose, s.Sill + 0.12f, Top(nose) - 0.1f, 0.94f);
        // Hull joins neighbours as listed and the search below expects rising z, so the order must
        // not depend on how near the arches come to the ends.
        list.Sort(static (a, c) => a.Z.CompareTo(c.Z));
        // Where the cabin starts and ends the top steps: put a section there, its floor following the arches.
        foreach (float z in new[] { s.CabinRear, s.CabinFront })
        {
            int k = list.FindIndex(st => st.Z > z);
            // -1 means no section lies ahead of z and 0 means none lies behind it; either way
            // there is no pair to interpolate between.
            if (k <= 0)
                continue;
            Station a = list[k - 1],
                c = list[k];
            // The divisor is above zero, since c lies beyond z and a does not. The saloon's rear
            // cut at -1.2 falls between floors of 0.76 at -1.36 and 0.51 at -1.12, which gives
            // about 0.59 and leaves the arch line unbent.
            float bottom = Mathx.Lerp(a.Bottom, c.Bottom, (z - a.Z) / (c.Z - a.Z));
            // The height is read a millimetre ahead of the cut, so the section takes the top line
            // in front of the step.
            list.Insert(k, new Station(z, bottom, Top(z + 0.001f), h * 0.93f, h, h * 0.9f, 0.42f));
        }
        return list;
    }

    /// <summary>The glasshouse: rear window, side windows and windscreen, narrowing to the roof.</summary>
    private static List<Station> Cabin(CarShape s)
    {
        float h = s.Half * 0.88f,
            top = s.Half * 0.72f,
            lean = s.Half * 0.8f;
        // Each rake is the distance the glass travels along z between belt and roof. The saloon's
        // rear window runs from -1.2 to -0.7 and its windscreen from 0.72 back to 0.
        float back = s.CabinRear + s.RearRake,
            front = s.CabinFront - s.ScreenRake;
        // The outer sections are 3 cm slivers at the belt, so lofting from them to the full-height
        // ones makes the sloping windows. The floor sits 2 cm under the belt to leave no gap above
        // the body.
        return
        [
            new Station(s.CabinRear, s.Belt - 0.02f, s.Belt + 0.01f, h, h, h),
            new Station(back, s.Belt - 0.02f, s.Roof - 0.02f, h, lean, top, 0.5f),
            new Station(front, s.Belt - 0.02f, s.Roof - 0.02f, h, lean, top, 0.5f),
            new Station(s.CabinFront, s.Belt - 0.02f, s.Belt + 0.01f, h, h, h),
        ];
    }

    /// <summary>
    /// A slab 6 cm thick that encloses the top edge of the glass: the glass ends at Roof - 0.02 and
    /// the slab starts at Roof - 0.03. It also reaches 4 cm past the glass at both ends.
    /// </summary>
    private static void Roof(MeshBuilder b, CarShape s)
    {
        float back = s.CabinRear + s.RearRake - 0.04f,
            front = s.CabinFront - s.ScreenRake + 0.04f,
            h = s.Half * 0.73f;
        Loft.Hull(
            b,
            [
                new Station(back, s.Roof - 0.03f, s.Roof + 0.03f, h, h, h * 0.94f),
                new Station(front, s.Roof - 0.03f, s.Roof + 0.03f, h, h, h * 0.94f),
            ]
        );
    }

    // The posts at the screen, the middle and the rear window, in the body colour.
    private static void Pillars(MeshBuilder b, CarShape s)
    {
        // The feet stand slightly wider than the glass, 0.885 of the half width against 0.88, so
        // the posts show outside it. These factors follow those in Cabin and have to move with
        // them.
        float low = s.Half * 0.885f,
            high = s.Half * 0.72f,
            back = s.CabinRear + s.RearRake,
            front = s.CabinFront - s.ScreenRake;
        foreach (float x in new[] { -1f, 1f })
        {
            float top = s.Roof - 0.04f;
            Shapes.Beam(
                b,
                new Vector3(low * x, s.Belt, s.CabinFront),
                new Vector3(high * x, top, front + 0.02f),
                0.07f
            );
            Shapes.Beam(b, new Vector3(low * x, s.Belt, s.CabinRear), new Vector3(high * x, top, back - 0.02f), 0.12f);
            float mid = (front + back) * 0.5f + 0.1f;
            Shapes.Beam(b, new Vector3(low * x, s.Belt, mid), new Vector3(high * x * 1.02f, top, mid), 0.08f);
        }
    }

    /// <summary>A van's tall box behind its windscreen.</summary>
    private static List<Station> BoxUpper(CarShape s)
    {
        float h = s.Half * 0.98f;
        float front = s.CabinFront - s.ScreenRake;
        // The floor is sunk 5 cm below the belt to overlap the lower body, and the end sections
        // are lower than the middle ones to soften the roof's edges.
        return
        [
            new Station(-s.Length * 0.5f, s.Belt - 0.05f, s.Roof - 0.06f, h, h, h * 0.97f),
            new Station(-s.Length * 0.5f + 0.08f, s.Belt - 0.05f, s.Roof, h, h, h * 0.97f),
            new Station(front - 0.1f, s.Belt - 0.05f, s.Roof, h, h, h * 0.97f),
            new Station(front, s.Belt - 0.05f, s.Roof - 0.08f, h, h, h * 0.95f),
        ];
    }

    // The van's windscreen and cab side windows.
    private static void CabGlass(MeshBuilder b, CarShape s)
    {
        float h = s.Half * 0.97f,
            front = s.CabinFront - s.ScreenRake;
        // The screen starts 2 cm inside the front of the box, so no slit opens between them, and
        // slopes down to the belt at CabinFront.
        Loft.Hull(
            b,
            [
                new Station(front - 0.02f, s.Belt - 0.05f, s.Roof - 0.1f, h * 0.98f, h * 0.98f, h * 0.95f),
                new Station(s.CabinFront, s.Belt - 0.05f, s.Belt, h * 0.98f, h * 0.98f, h * 0.98f),
            ]
        );
        // The panes must stand proud of the box wall. With a half width of 1 the wall is at 0.98,
        // while a pane centred at 0.975 and 0.02 thick reaches 0.985.
        foreach (float x in new[] { -1f, 1f })
            b.AddBox(
                new Vector3(h * x * 1.005f, (s.Belt + s.Roof) * 0.5f - 0.1f, front - 0.5f),
                new Vector3(0.02f, 0.55f, 0.8f)
            );
    }

    // A pickup's load bed: floor, walls and tailgate, open at the top.
    private static void Bed(MeshBuilder b, CarShape s)
    {
        float tail = -s.Length * 0.5f + 0.1f,
            start = s.CabinRear - 0.05f,
            h = s.Half * 0.97f;
        float len = start - tail;
        b.AddBox(new Vector3(0f, s.Tail - 0.42f, (start + tail) * 0.5f), new Vector3(h * 1.8f, 0.06f, len));
        // The side walls and tailgate rise 0.2 from the tail height: 1.1 to 1.3 on the pickup.
        foreach (float x in new[] { -1f, 1f })
            b.AddBox(new Vector3(h * x * 0.96f, s.Tail + 0.1f, (start + tail) * 0.5f), new Vector3(0.08f, 0.2f, len));
        b.AddBox(new Vector3(0f, s.Tail + 0.1f, tail + 0.04f), new Vector3(h * 2f, 0.2f, 0.08f));
    }

    /// <summary>
    /// All lamps share one submesh, so their colours are told apart by the builder's colour, set
    /// before each box. Head and tail lamps are placed to stand 1 cm out of the body's ends.
    /// </summary>
    private static void Lamps(MeshBuilder b, CarShape s, CarKind kind)
    {
        float nose = s.Length * 0.5f,
            tail = -s.Length * 0.5f,
            hw = s.Half;
        foreach (float x in new[] { -1f, 1f })
        {
            b.Color = new Color(1f, 0.97f, 0.88f);
            b.AddBox(new Vector3(hw * 0.66f * x, s.Nose - 0.16f, nose - 0.05f), new Vector3(hw * 0.42f, 0.11f, 0.12f));
            b.Color = new Color(1f, 0.62f, 0.1f);
            b.AddBox(new Vector3(hw * 0.9f * x, s.Nose - 0.17f, nose - 0.09f), new Vector3(0.06f, 0.08f, 0.1f));
            b.Color = new Color(0.85f, 0.08f, 0.06f);
            float tailTop = s.OpenBed ? s.Tail : s.Tail;
            b.AddBox(new Vector3(hw * 0.76f * x, tailTop - 0.18f, tail + 0.05f), new Vector3(hw * 0.34f, 0.1f, 0.12f));
        }
        if (kind == CarKind.Taxi)
        {
            b.Color = new Color(1f, 0.95f, 0.7f);
            // The sign's underside is at Roof + 0.03, exactly the top of the roof slab. Its z is
            // the middle of the roof, and CarLivery repeats the expression for the dark base under
            // it.
            b.AddBox(
                new Vector3(0f, s.Roof + 0.13f, (s.CabinFront - s.ScreenRake + s.CabinRear + s.RearRake) * 0.5f),
                new Vector3(0.62f, 0.2f, 0.2f)
            );
        }
    }

    private static void Trim(MeshBuilder b, CarShape s)
    {
        float nose = s.Length * 0.5f,
            tail = -s.Length * 0.5f,
            hw = s.Half;
        Color plastic = new(0.16f, 0.16f, 0.17f),
            dark = new(0.07f, 0.07f, 0.08f),
            chrome = new(0.78f, 0.8f, 0.82f);
        // Bumpers, grille, number plates.
        Shapes.Box(b, new Vector3(0f, s.Sill + 0.1f, nose + 0.02f), new Vector3(s.Width * 0.98f, 0.2f, 0.14f), plastic);
        Shapes.Box(b, new Vector3(0f, s.Sill + 0.1f, tail - 0.02f), new Vector3(s.Width * 0.98f, 0.2f, 0.14f), plastic);
        Shapes.Box(b, new Vector3(0f, s.Nose - 0.2f, nose + 0.005f), new Vector3(hw * 0.72f, 0.14f, 0.06f), dark);
        // The plates are centred far enough out to clear the bumpers: a bumper ends 0.09 beyond
        // the nose and its plate 0.105.
        Shapes.Box(
            b,
            new Vector3(0f, s.Sill + 0.1f, nose + 0.095f),
            new Vector3(0.5f, 0.11f, 0.02f),
            new Color(0.95f, 0.95f, 0.92f)
        );
        Shapes.Box(
            b,
            new Vector3(0f, s.Sill + 0.1f, tail - 0.095f),
            new Vector3(0.5f, 0.11f, 0.02f),
            new Color(0.98f, 0.82f, 0.2f)
        );
        // Sills, arch liners and the dark underside between the wheels.
        foreach (float x in new[] { -1f, 1f })
        {
            // Taking 2.6 radii off the axle distance keeps the sill strip clear of both wheels. On
            // the saloon it is 2.78 - 0.858 = 1.922 long, ending at 0.961 where the front tyre
            // begins at 1.09.
            Shapes.Box(
                b,
                new Vector3(hw * 0.95f * x, s.Sill + 0.03f, 0f),
                new Vector3(0.06f, 0.08f, (s.FrontAxle - s.RearAxle) - 2.6f * s.WheelRadius),
                plastic
            );
            // Turned takes no colour argument, so the mirror gets its colour from the builder.
            b.Color = plastic;
            Shapes.Turned(
                b,
                new Vector3(hw * 1.03f * x, s.Belt + 0.04f, s.CabinFront - 0.1f),
                new Vector3(0.1f, 0.08f, 0.14f),
                new Vector3(0f, 20f * x, 0f)
            );
            Shapes.Box(
                b,
                new Vector3(hw * 1.005f * x, s.Belt - 0.1f, s.CabinFront - 0.55f),
                new Vector3(0.02f, 0.03f, 0.14f),
                chrome
            );
            // Door seams: a dark line behind each front door and under the window.
            Shapes.Box(
                b,
                new Vector3(hw * 1.002f * x, (s.Sill + s.Belt) * 0.5f, s.CabinFront - 1.12f),
                new Vector3(0.01f, s.Belt - s.Sill - 0.1f, 0.015f),
                dark
            );
        }
        foreach (float axle in new[] { s.RearAxle, s.FrontAxle })
        {
            // The liner sits 4 cm above the wheel unless the bodywork is too low, then 8 cm under
            // the nose or tail height. The sports car's front has min(0.72, 0.56) = 0.56, the
            // saloon's min(0.70, 0.72) = 0.70.
            float liner = System.MathF.Min(2f * s.WheelRadius + 0.04f, (axle > 0f ? s.Nose : s.Tail) - 0.08f);
            Shapes.Box(b, new Vector3(0f, liner, axle), new Vector3(s.Width * 0.9f, 0.05f, 2.1f * s.WheelRadius), dark);
        }
        Shapes.Box(
            b,
            new Vector3(0f, s.Sill + 0.02f, (s.FrontAxle + s.RearAxle) * 0.5f),
            new Vector3(s.Width * 0.9f, 0.04f, s.FrontAxle - s.RearAxle),
            dark
        );
    }
}
