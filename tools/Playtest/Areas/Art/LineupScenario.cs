/*
 * Steps a camera through fixed viewpoints in the art lab scene and takes a named picture at each.
 * Play sets the order: sky, motion strips, cast, interface sheet, vehicles, weapons and animation
 * clips. Nearly all positions are offsets from the lab's origin, with the cast and weapons on the
 * positive X side and the clip gallery on the negative one. The helpers share one camera, so each
 * must finish its picture before the next moves it, which is why they are yielded one after
 * another.
 */
using System.Collections;
using Content.Art.Lab;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Art;

/// <summary>Walks a camera along the art lab's avenue and photographs the cast and the clip gallery.</summary>
public sealed class LineupScenario : Scenario
{
    public override string Area => "art";
    public override string Name => "lineup";
    public override string? StartScene => ArtLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Transform cam = SceneObject.Find("Main camera")!.Transform;
        yield return d.Seconds(0.5f);
        Vector3 o = ArtLab.Origin;
        yield return View(d, cam, o + new Vector3(0f, 40f, -60f), o + new Vector3(0f, 120f, 200f), "sky");
        yield return Strip(d, cam, o, 0, "walk");
        yield return Strip(d, cam, o, 1, "run");
        // Strip repeats this distance with the opposite sign for the gallery, so a change to the
        // lab's layout has to be made in both places.
        float east = 8.9f;
        yield return View(d, cam, o + new Vector3(east - 3f, 1.5f, 2f), o + new Vector3(east, 1.15f, 2f), "cast-hero");
        var cast = ArtLab.Cast();
        // These are positions in the cast list, which must therefore hold at least 13 entries.
        foreach (int i in new[] { 0, 1, 4, 8, 9, 11, 12 })
        {
            // Figures stand 1.4 apart from z = 2, so entry 4 is at 7.6. Aiming at 92 percent of
            // the figure's height, plus 0.15, puts faces of different heights in the centre of the
            // picture.
            Vector3 face = o + new Vector3(east - 0.6f, 0.15f + cast[i].Height * 0.92f, 2f + i * 1.4f);
            yield return View(d, cam, face + new Vector3(-0.9f, 0.05f, 0.35f), face, "face-" + cast[i].Name);
        }
        for (int i = 0; i < 4; i++)
        {
            // A step of 5.6 is four figures at 1.4, so the four pictures move along the row by
            // four figures at a time, from z = 4 to 20.8.
            float z = 4f + i * 5.6f;
            yield return View(
                d,
                cam,
                o + new Vector3(east - 5.5f, 1.7f, z),
                o + new Vector3(east, 1.1f, z + 2.1f),
                "cast-" + i
            );
        }
        IconSheet sheet = SceneObject.FindComponent<IconSheet>()!;
        yield return Toggle(d, sheet, true);
        yield return d.Frames(2);
        d.Shot("interface");
        yield return d.Frames(1);
        // The sheet has to be hidden again, or it would cover the pictures that follow.
        yield return Toggle(d, sheet, false);
        yield return Vehicles(d, cam, o);
        int weapons = System.Enum.GetValues<Content.Art.Weapons.WeaponModelKind>().Length;
        // One picture covers two weapons: the half step aims between neighbours, so i = 2 looks at
        // the middle of 2 and 3. The file names therefore carry even numbers.
        for (int i = 0; i < weapons; i += 2)
        {
            Vector3 w = o + new Vector3(east + 1.2f, 1.4f, ArtLab.WeaponsFrom + (i + 0.5f) * ArtLab.WeaponSpacing);
            yield return View(d, cam, w + new Vector3(-1.9f, 0.3f, 0f), w, "weapons-" + i);
        }
        for (int i = 0; i < ArtLab.GalleryClips.Length; i++)
        {
            float z = 2f + i * ArtLab.GallerySpacing;
            Vector3 at = o + new Vector3(-east, 0.95f, z);
            yield return View(d, cam, at + new Vector3(3.4f, 0.65f, -1.2f), at, "clip-" + ArtLab.GalleryClips[i]);
        }
    }

    // Side-on frames of one gallery body through its cycle.
    private static IEnumerator Strip(Driver d, Transform cam, Vector3 o, int index, string name)
    {
        float east = 8.9f;
        Vector3 at = o + new Vector3(-east, 0.95f, 2f + index * ArtLab.GallerySpacing);
        // The camera is placed once and stays still, so the six pictures differ by the body's
        // motion alone. At a little over 0.11 s apart they span more than half a second of the
        // cycle.
        cam.SetPositionAndRotation(
            at + new Vector3(0f, 0.2f, -3.2f),
            Quaternion.LookRotation(new Vector3(0f, -0.06f, 1f))
        );
        for (int i = 0; i < 6; i++)
        {
            yield return d.Seconds(0.11f);
            d.Shot(name + "-" + i);
            yield return d.Frames(1);
        }
    }

    // A slow window frame can miss a short tap: press again until the sheet answers.
    private static IEnumerator Toggle(Driver d, IconSheet sheet, bool shown)
    {
        // The state is tested before each tap, so a sheet already in the wanted state gets no key
        // press. After four taps without an answer the check below reports the failure.
        for (int i = 0; i < 4 && sheet.Shown != shown; i++)
        {
            yield return d.Tap(Key.I);
            yield return d.Frames(3);
        }
        d.Check(sheet.Shown == shown, "I " + (shown ? "shows" : "hides") + " the interface sheet");
    }

    private static IEnumerator Vehicles(Driver d, Transform cam, Vector3 o)
    {
        // Lane centres lie 1.6 inside the edge of the carriageway, at plus this value for the east
        // row and minus it for the west row.
        float lane = Content.City.StreetProfile.Avenue.HalfCarriageway - 1.6f;
        Vector3 v = o + new Vector3(0f, 0f, ArtLab.VehiclesFrom);
        yield return View(d, cam, v + new Vector3(-1f, 2.6f, -6f), v + new Vector3(lane, 0.6f, 12f), "vehicles-east");
        for (int i = 0; i < ArtLab.EastCars.Length; i++)
        {
            // The spacing here has to match how the lab parks its cars: 6.5 apart on the east
            // side, and 7 apart starting 2 further on along the west side.
            Vector3 car = v + new Vector3(lane, 0.7f, i * 6.5f);
            yield return View(d, cam, car + new Vector3(-4.6f, 1f, 4.2f), car, "car-" + ArtLab.EastCars[i]);
        }
        for (int i = 0; i < ArtLab.WestCars.Length; i++)
        {
            Vector3 car = v + new Vector3(-lane, 0.9f, 2f + i * 7f);
            yield return View(d, cam, car + new Vector3(4.8f, 1f, -4.6f), car, "car-" + ArtLab.WestCars[i]);
        }
        yield return View(
            d,
            cam,
            v + new Vector3(-1f, 1.6f, 19.5f),
            v + new Vector3(-lane, 0.6f, 24.5f),
            "two-wheelers"
        );
        // The last three views use fixed offsets and not a list, so moving these models in the lab
        // means adjusting the numbers here.
        yield return View(d, cam, v + new Vector3(6f, 3f, 22f), v + new Vector3(-1.5f, 1.2f, 30f), "tank");
        yield return View(d, cam, v + new Vector3(1f, 3f, 10f), v + new Vector3(0f, 2.4f, 21f), "mechs");
        yield return View(d, cam, v + new Vector3(-7f, 4f, 37f), v + new Vector3(0.5f, 1.4f, 44f), "helicopter");
    }

    /// <summary>
    /// Places the camera at one point facing another, then waits 0.4 s before asking for the
    /// picture. The two points must differ, because the viewing direction is their difference.
    /// </summary>
    private static IEnumerator View(Driver d, Transform cam, Vector3 from, Vector3 at, string shot)
    {
        cam.SetPositionAndRotation(from, Quaternion.LookRotation(at - from));
        yield return d.Seconds(0.4f);
        d.Shot(shot);
        // The picture is taken as the frame ends: keep the view until then.
        yield return d.Frames(1);
    }
}
