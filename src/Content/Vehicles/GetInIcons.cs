/*
 * Draws the get-in button's pictures in code and hands them out as one set. Sprites asks Get for
 * each picture except the car's, which comes from the shared Icons; Get runs the matching draw
 * method on a fresh canvas the first time and returns the cached sprite afterwards. The draw
 * methods share one coordinate frame, running from 0 to 1 with y upwards, and paint from back to
 * front, so the order of their calls decides what covers what.
 */
using System.Collections.Generic;
using Content.Art.Interface;
using Engine.Maths;
using Engine.UI;
using Game.Player.Extras;
using P = Content.Art.Interface.UiPalette;
using S = Content.Art.Interface.Shape2D;

namespace Content.Vehicles;

/// <summary>
/// The pictures on the get-in button, one for each kind of vehicle, drawn in the interface's icon style: a teal
/// figure with glass, dark tyres and an amber detail.
/// </summary>
public static class GetInIcons
{
    /// <summary>
    /// Keyed by the picture's name and kept for the life of the program, so a picture is rasterised
    /// only once.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Cache = new();
    private static readonly Color Glass = new(0.7f, 0.85f, 0.95f);

    /// <summary>
    /// Each call makes a new set, but the sprites in it are the same cached objects, so asking
    /// again costs no drawing.
    /// </summary>
    public static SpritesForGetInButton Sprites() =>
        new()
        {
            Car = Icons.Get(IconKind.EnterCar),
            Motorbike = Get("Motorbike", Motorbike),
            Bicycle = Get("Bicycle", Bicycle),
            Tank = Get("Tank", Tank),
            Copter = Get("Copter", Copter),
            Mech = Get("Mech", Mech),
            Boat = Get("Boat", Boat),
        };

    /// <summary>
    /// The name alone is the key: a second drawing under a name already used would get the first
    /// one's sprite. The sprite is stored only after drawing succeeds.
    /// </summary>
    private static Sprite Get(string name, System.Action<IconCanvas> draw)
    {
        if (!Cache.TryGetValue(name, out Sprite? s))
        {
            var c = new IconCanvas(Icons.Size);
            draw(c);
            s = c.ToSprite("get in " + name);
            Cache[name] = s;
        }
        return s;
    }

    /// <summary>
    /// Takes the tyre centres as a flat run of x, y pairs, with one radius and thickness for them
    /// all.
    /// </summary>
    private static void Tyres(IconCanvas c, float r, float thickness, params float[] xy)
    {
        // Steps by pairs: four numbers give i = 0 and 2, so two tyres. A lone number at the end is
        // skipped.
        for (int i = 0; i + 1 < xy.Length; i += 2)
            c.Fill(S.Ring(xy[i], xy[i + 1], r, thickness), P.Ink);
    }

    private static void Motorbike(IconCanvas c)
    {
        // Centres at x 0.24 and 0.76 on the line y 0.3; the steel fork below ends at the second
        // one, so move both together.
        Tyres(c, 0.13f, 0.07f, 0.24f, 0.3f, 0.76f, 0.3f);
        // The first number stands apart from the corners; the ten after it are five x, y pairs.
        S body = S.Polygon(0.03f, 0.3f, 0.36f, 0.44f, 0.56f, 0.64f, 0.58f, 0.72f, 0.4f, 0.56f, 0.34f);
        c.Fill(body, P.Teal).Sheen(body);
        c.Fill(S.Line(0.64f, 0.58f, 0.76f, 0.3f, 0.06f), P.Steel);
        c.Fill(S.Line(0.6f, 0.7f, 0.7f, 0.64f, 0.06f), P.Ink);
        c.Fill(S.Box(0.4f, 0.6f, 0.12f, 0.035f, 0.03f), P.Ink);
        c.Detail(S.Circle(0.5f, 0.42f, 0.05f), P.Amber);
    }

    private static void Bicycle(IconCanvas c)
    {
        Tyres(c, 0.15f, 0.05f, 0.25f, 0.3f, 0.75f, 0.3f);
        // The tubes start and end on shared points: hubs at (0.25, 0.3) and (0.75, 0.3), crank at
        // (0.45, 0.3), saddle post at (0.38, 0.55) and head at (0.66, 0.55). Moving one point
        // means changing every tube that meets there. The union is filled as one shape.
        S frame = S.Line(0.25f, 0.3f, 0.45f, 0.3f, 0.05f)
            .Union(S.Line(0.45f, 0.3f, 0.66f, 0.55f, 0.05f))
            .Union(S.Line(0.38f, 0.55f, 0.66f, 0.55f, 0.05f))
            .Union(S.Line(0.25f, 0.3f, 0.38f, 0.55f, 0.05f))
            .Union(S.Line(0.38f, 0.55f, 0.45f, 0.3f, 0.05f))
            .Union(S.Line(0.66f, 0.55f, 0.75f, 0.3f, 0.05f));
        c.Fill(frame, P.Teal);
        c.Fill(S.Line(0.62f, 0.66f, 0.72f, 0.66f, 0.05f).Union(S.Line(0.66f, 0.55f, 0.66f, 0.66f, 0.04f)), P.Steel);
        c.Fill(S.Box(0.37f, 0.6f, 0.07f, 0.025f, 0.02f), P.Ink);
        c.Detail(S.Circle(0.45f, 0.3f, 0.04f), P.Amber);
    }

    private static void Tank(IconCanvas c)
    {
        S track = S.Box(0.5f, 0.28f, 0.38f, 0.1f, 0.1f);
        c.Fill(track, P.Ink);
        S hull = S.Polygon(0.02f, 0.14f, 0.38f, 0.2f, 0.48f, 0.82f, 0.48f, 0.88f, 0.38f);
        c.Fill(hull, P.Teal).Sheen(hull);
        S turret = S.Polygon(0.03f, 0.32f, 0.48f, 0.36f, 0.64f, 0.62f, 0.64f, 0.66f, 0.48f);
        c.Fill(turret, P.Teal).Sheen(turret);
        c.Fill(S.Line(0.62f, 0.58f, 0.92f, 0.6f, 0.05f), P.Steel);
        // Five wheels 0.13 apart, centred on x 0.5 like the track, and drawn after it so that they
        // show against the dark.
        foreach (float x in new[] { 0.24f, 0.37f, 0.5f, 0.63f, 0.76f })
            c.Detail(S.Circle(x, 0.27f, 0.045f), P.Steel);
        c.Detail(S.Box(0.44f, 0.56f, 0.05f, 0.025f, 0.01f), P.Amber);
    }

    private static void Copter(IconCanvas c)
    {
        c.Fill(S.Line(0.1f, 0.78f, 0.86f, 0.78f, 0.04f).Union(S.Line(0.48f, 0.78f, 0.48f, 0.66f, 0.05f)), P.Ink);
        // Cabin and tail are joined before filling, so that one sheen runs over both. The nose
        // points left.
        S body = S.Circle(0.42f, 0.5f, 0.17f).Union(S.Polygon(0.02f, 0.5f, 0.58f, 0.9f, 0.56f, 0.9f, 0.5f, 0.5f, 0.4f));
        c.Fill(body, P.Teal).Sheen(body);
        c.Detail(S.Polygon(0.03f, 0.28f, 0.5f, 0.34f, 0.62f, 0.46f, 0.62f, 0.46f, 0.5f), Glass);
        c.Fill(S.Line(0.26f, 0.22f, 0.62f, 0.22f, 0.04f), P.Ink);
        c.Fill(S.Line(0.34f, 0.22f, 0.36f, 0.34f, 0.035f).Union(S.Line(0.54f, 0.22f, 0.52f, 0.34f, 0.035f)), P.Ink);
        c.Fill(S.Line(0.88f, 0.5f, 0.88f, 0.64f, 0.04f), P.Ink);
        c.Detail(S.Circle(0.86f, 0.53f, 0.025f), P.Amber);
    }

    private static void Mech(IconCanvas c)
    {
        // Left and right parts mirror each other about x 0.5, as 0.3 and 0.7 do here; a change to
        // one side needs its partner at 1 - x.
        S legs = S.Line(0.4f, 0.44f, 0.3f, 0.14f, 0.08f).Union(S.Line(0.6f, 0.44f, 0.7f, 0.14f, 0.08f));
        c.Fill(legs, P.Steel);
        c.Fill(S.Box(0.27f, 0.12f, 0.09f, 0.035f, 0.02f).Union(S.Box(0.73f, 0.12f, 0.09f, 0.035f, 0.02f)), P.Ink);
        S body = S.Box(0.5f, 0.56f, 0.22f, 0.14f, 0.06f);
        c.Fill(body, P.Teal).Sheen(body);
        c.Fill(S.Box(0.2f, 0.58f, 0.07f, 0.05f, 0.02f).Union(S.Box(0.8f, 0.58f, 0.07f, 0.05f, 0.02f)), P.Ink);
        c.Detail(S.Box(0.5f, 0.6f, 0.11f, 0.045f, 0.02f), Glass);
        c.Detail(S.Circle(0.5f, 0.48f, 0.03f), P.Amber);
    }

    private static void Boat(IconCanvas c)
    {
        S hull = S.Polygon(0.03f, 0.12f, 0.42f, 0.9f, 0.42f, 0.76f, 0.24f, 0.22f, 0.24f);
        c.Fill(hull, P.Teal).Sheen(hull);
        // The cabin's foot lies at y 0.42, the same height as the hull's top edge, so no gap opens
        // between them.
        S cabin = S.Polygon(0.03f, 0.34f, 0.42f, 0.4f, 0.6f, 0.66f, 0.6f, 0.7f, 0.42f);
        c.Fill(cabin, P.Steel);
        c.Detail(S.Polygon(0.02f, 0.43f, 0.46f, 0.46f, 0.55f, 0.62f, 0.55f, 0.64f, 0.46f), Glass);
        c.Fill(S.Line(0.14f, 0.16f, 0.86f, 0.16f, 0.04f), P.Map);
        c.Detail(S.Box(0.2f, 0.33f, 0.03f, 0.025f, 0.01f), P.Amber);
    }
}
