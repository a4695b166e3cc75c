/*
 * Adds thin coloured boxes over a finished car body to mark the police, taxi and ambulance kinds;
 * other kinds match no case and stay plain. CarBody.Build calls it after the trim and before the
 * mesh is made, and the boxes join the submesh open at that moment. Positions come from the same
 * CarShape as the body, so the markings follow its measures. CarDoors draws its own copy of the
 * police and taxi flank markings on the door panels, so a change to those belongs in both places.
 */
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>The markings of the service cars, laid on the body in the trim submesh: police, taxi and ambulance.</summary>
public static class CarLivery
{
    public static void Paint(MeshBuilder b, CarShape s, CarKind kind)
    {
        // The flank markings start just outside the widest part of the body, and band is the
        // height midway between sill and belt: 0.61 on the saloon.
        float hw = s.Half * 1.004f,
            band = (s.Sill + s.Belt) * 0.5f;
        switch (kind)
        {
            case CarKind.Police:
                foreach (float x in new[] { -1f, 1f })
                {
                    // A deep blue band along each flank, a lighter line over it, and a shield on the front door.
                    Shapes.Box(
                        b,
                        new Vector3(hw * x, band, 0f),
                        new Vector3(0.012f, 0.16f, s.Length * 0.92f),
                        new Color(0.1f, 0.2f, 0.55f)
                    );
                    // Each layer is pushed out a little further than the last so that their faces
                    // don't coincide and flicker: at a half width of 0.9 the centres are at
                    // 0.9036, 0.9045 and 0.9063.
                    Shapes.Box(
                        b,
                        new Vector3(hw * x * 1.001f, band + 0.11f, 0f),
                        new Vector3(0.012f, 0.03f, s.Length * 0.9f),
                        new Color(0.35f, 0.6f, 0.95f)
                    );
                    // The shield's place matches the one on the door panel, which is 0.47 behind a
                    // hinge that is itself 0.03 behind CabinFront.
                    Shapes.Box(
                        b,
                        new Vector3(hw * x * 1.003f, band + 0.02f, s.CabinFront - 0.5f),
                        new Vector3(0.012f, 0.2f, 0.16f),
                        new Color(0.95f, 0.8f, 0.3f)
                    );
                }
                Shapes.Box(
                    b,
                    new Vector3(0f, s.Nose + 0.002f, s.Length * 0.5f - 0.4f),
                    new Vector3(s.Width * 0.7f, 0.01f, 0.5f),
                    new Color(0.1f, 0.2f, 0.55f)
                );
                break;
            case CarKind.Taxi:
                foreach (float x in new[] { -1f, 1f })
                {
                    // Sixteen cells share 0.72 of the length, even ones dark and odd ones light.
                    // On the saloon a cell is 3.24 / 16 = 0.2025 long, with centres from -1.62 to
                    // about 1.42. CarDoors repeats this spacing to keep the chequers aligned
                    // across the door.
                    for (int i = 0; i < 16; i++)
                    {
                        bool dark = (i & 1) == 0;
                        float z = -s.Length * 0.36f + i * s.Length * 0.72f / 16f;
                        Shapes.Box(
                            b,
                            new Vector3(hw * x, band + 0.1f, z),
                            new Vector3(0.012f, 0.07f, s.Length * 0.72f / 16f),
                            dark ? new Color(0.08f, 0.08f, 0.09f) : new Color(0.96f, 0.96f, 0.94f)
                        );
                    }
                }
                // A dark base, slightly wider and longer than the lit roof sign that CarBody.Lamps
                // puts at the same z.
                Shapes.Box(
                    b,
                    new Vector3(0f, s.Roof + 0.02f, (s.CabinFront - s.ScreenRake + s.CabinRear + s.RearRake) * 0.5f),
                    new Vector3(0.7f, 0.04f, 0.24f),
                    new Color(0.1f, 0.1f, 0.11f)
                );
                break;
            case CarKind.Ambulance:
                foreach (float x in new[] { -1f, 1f })
                {
                    // The factor 0.99 draws the stripes in towards the van's box, whose wall is at
                    // 0.98 of the half width. This one lies wholly above the belt, from 0.01 to
                    // 0.23 over it.
                    Shapes.Box(
                        b,
                        new Vector3(hw * x * 0.99f, s.Belt + 0.12f, -0.3f),
                        new Vector3(0.012f, 0.22f, s.Length * 0.9f),
                        new Color(0.85f, 0.15f, 0.12f)
                    );
                    Shapes.Box(
                        b,
                        new Vector3(hw * x * 0.99f, s.Belt - 0.16f, -0.3f),
                        new Vector3(0.012f, 0.06f, s.Length * 0.9f),
                        new Color(0.98f, 0.78f, 0.15f)
                    );
                }
                // Chevrons across the rear doors.
                for (int i = 0; i < 5; i++)
                {
                    b.Color = (i & 1) == 0 ? new Color(0.85f, 0.15f, 0.12f) : new Color(0.98f, 0.78f, 0.15f);
                    // The bars are spaced 0.35 of the half width apart, from -0.7 to 0.7 of it,
                    // and each is turned 35 degrees. Turned takes no colour, hence the builder's
                    // colour set above.
                    Shapes.Turned(
                        b,
                        new Vector3(-s.Half * 0.7f + i * s.Half * 0.35f, s.Belt + 0.3f, -s.Length * 0.5f - 0.005f),
                        new Vector3(0.16f, 0.6f, 0.012f),
                        new Vector3(0f, 0f, 35f)
                    );
                }
                break;
        }
    }
}
