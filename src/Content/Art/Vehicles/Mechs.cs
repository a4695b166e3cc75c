/*
 * Builds a walking machine as a skeleton with rigid meshes hung on its bones, so posing the bones
 * moves the armour without skinning. Build makes the frame first, then hands Piece a bone and a
 * drawing callback; Piece sets up a mesh builder for that bone, runs the callback at once and
 * attaches the result. The callbacks work in body space at reference size, with f.P and f.S
 * scaling them to the machine's height. Helpers that recolour the shared builder partway through a
 * piece put the paint back, because later shapes in that piece rely on it.
 */
using Content.Art.People;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>
/// Walking machines built on the person skeleton (the same bone names and rest pose, scaled up), so that every
/// person clip of <c>PersonClips.For(Mechs.Height(kind))</c> moves them. Each bone carries a rigid armour piece; the
/// right forearm carries a gun with a <see cref="VehicleParts.Muzzle"/>, the chest a <see cref="VehicleParts.Cockpit"/>.
/// </summary>
public static class Mechs
{
    /// <summary>
    /// Build gives this same value to the skeleton, so clips made for it match the bones in size.
    /// The last arm serves Robot and any undefined value.
    /// </summary>
    public static float Height(MechKind kind) =>
        kind switch
        {
            MechKind.Walker => 5.6f,
            MechKind.Scout => 3.9f,
            _ => 2.2f,
        };

    public static Color DefaultPaint(MechKind kind) =>
        kind switch
        {
            MechKind.Walker => new Color(0.45f, 0.5f, 0.36f),
            MechKind.Scout => new Color(0.85f, 0.55f, 0.15f),
            _ => new Color(0.7f, 0.74f, 0.8f),
        };

    /// <summary>
    /// Returns the root with its skeleton in the rest pose. The paint is used as given, with no
    /// fallback to DefaultPaint, and a null name becomes the kind's name.
    /// </summary>
    public static SceneObject Build(MechKind kind, Color paint, string? name = null, Transform? parent = null)
    {
        var root = new SceneObject(name ?? kind.ToString(), parent);
        var look = new PersonLook
        {
            Name = kind.ToString(),
            Height = Height(kind),
            Physique = Physique.Heavy,
        };
        // The frame has to exist before any Piece call or marker below, since they look their
        // bones up in it.
        var f = new PersonFrame(root.Transform, look);
        // One material serves the whole machine and the colours come from the mesh builder, so a
        // piece that began a second submesh would need a second entry here.
        Material[] mats = [VehicleArt.Trim];
        bool heavy = kind == MechKind.Walker;
        // Bulk mostly widens and deepens the armour and leaves its heights alone, so pieces still
        // meet at the joints. The Walker's hips, for example, are 0.38 * 1.15 = 0.437 reference
        // metres wide.
        float bulk =
            heavy ? 1.15f
            : kind == MechKind.Scout ? 0.95f
            : 0.85f;
        Piece(f, HumanBone.Hips, mats, paint, b => Block(b, f, 0f, 0.92f, 0f, 0.38f * bulk, 0.18f, 0.26f));
        Piece(f, HumanBone.Spine, mats, paint, b => Joint(b, f, 0f, 1.06f, 0f, 0.1f, 0.24f));
        Piece(f, HumanBone.Chest, mats, paint, b => Chest(b, f, bulk, heavy));
        Piece(f, HumanBone.Head, mats, paint, b => Head(b, f, kind));
        // Side is also the sign of x: -1 mirrors a piece onto the left limb, 1 keeps it on the
        // right.
        foreach (int side in new[] { -1, 1 })
        {
            bool left = side < 0;
            float x = f.ArmX * side;
            Piece(
                f,
                left ? HumanBone.LeftShoulder : HumanBone.RightShoulder,
                mats,
                paint,
                b => Block(b, f, (f.ArmX + 0.03f) * side, 1.47f, 0f, 0.2f * bulk, 0.16f * bulk, 0.26f * bulk, 0.85f)
            );
            Piece(
                f,
                left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm,
                mats,
                paint,
                b =>
                {
                    Block(b, f, x + 0.01f * side, 1.3f, 0f, 0.12f, 0.24f, 0.13f);
                    // The elbow spans y 1.095 to 1.225, overlapping the upper arm's lower end at
                    // 1.18 and the forearm's top at 1.155, so the arm shows no gap when it bends.
                    Joint(b, f, x + 0.012f * side, 1.16f, 0f, 0.065f, 0.16f);
                }
            );
            Piece(
                f,
                left ? HumanBone.LeftForearm : HumanBone.RightForearm,
                mats,
                paint,
                b =>
                {
                    Block(b, f, x + 0.014f * side, 1.03f, 0.01f, 0.15f * bulk, 0.25f, 0.16f * bulk);
                    if (!left)
                        Gun(b, f, x + 0.014f * side);
                }
            );
            Piece(
                f,
                left ? HumanBone.LeftHand : HumanBone.RightHand,
                mats,
                paint,
                b => Block(b, f, x + 0.02f * side, 0.84f, 0.01f, 0.09f, 0.1f, 0.1f, 0.3f)
            );
            Piece(
                f,
                left ? HumanBone.LeftThigh : HumanBone.RightThigh,
                mats,
                paint,
                b =>
                {
                    Joint(b, f, 0.095f * side, 0.9f, 0f, 0.08f, 0.2f);
                    Block(b, f, 0.1f * side, 0.69f, 0f, 0.16f * bulk, 0.32f, 0.19f * bulk);
                }
            );
            Piece(
                f,
                left ? HumanBone.LeftShin : HumanBone.RightShin,
                mats,
                paint,
                b =>
                {
                    // The knee covers y 0.42 to 0.56, bridging the space between the shin's top at
                    // 0.45 and the thigh's bottom at 0.53. It belongs to the shin and swings with
                    // it.
                    Joint(b, f, 0.095f * side, 0.49f, 0f, 0.07f, 0.18f);
                    Block(b, f, 0.095f * side, 0.29f, 0.01f, 0.15f * bulk, 0.32f, 0.2f * bulk);
                    Block(b, f, 0.095f * side, 0.5f, 0.1f, 0.12f, 0.12f, 0.06f, 1f);
                }
            );
            Piece(
                f,
                left ? HumanBone.LeftFoot : HumanBone.RightFoot,
                mats,
                paint,
                b => Block(b, f, 0.095f * side, 0.045f, 0.02f, 0.17f * bulk, 0.09f, 0.26f, 0.3f)
            );
            Piece(
                f,
                left ? HumanBone.LeftToe : HumanBone.RightToe,
                mats,
                paint,
                b => Block(b, f, 0.095f * side, 0.035f, 0.19f, 0.16f * bulk, 0.07f, 0.12f, 0.3f)
            );
        }
        var muzzle = new SceneObject(VehicleParts.Muzzle, f.Bones[f[HumanBone.RightForearm]]);
        // The point is in body space, so it goes through the root's matrix to a world position,
        // which holds wherever the parent stands. Its x and y repeat the lower end of the barrels
        // in Gun; move them together.
        muzzle.Transform.Position = root.Transform.LocalToWorld.MultiplyPoint3x4(f.P(f.ArmX + 0.014f, 0.62f, 0.08f));
        var cockpit = new SceneObject(VehicleParts.Cockpit, f.Bones[f[HumanBone.Chest]]);
        cockpit.Transform.Position = root.Transform.LocalToWorld.MultiplyPoint3x4(f.P(0f, 1.34f, 0.02f));
        return root;
    }

    // A piece of armour drawn on a bone: built in the body's space at rest, placed in the bone's.
    private static void Piece(
        PersonFrame f,
        HumanBone bone,
        Material[] mats,
        Color paint,
        System.Action<MeshBuilder> build
    )
    {
        Transform t = f.Bones[f[bone]];
        var b = new MeshBuilder { Color = paint };
        // Read while the skeleton is still at rest; a posed bone would give a wrong offset.
        Vector3 rest = f.Root.WorldToLocal.MultiplyPoint3x4(t.Position);
        // Shifts body-space shapes so the bone is their origin: with a bone resting at y = 2, a
        // vertex at 2.3 is stored at 0.3. Only position is taken out, so the bone's axes must line
        // up with the root's at rest.
        b.Transform = Matrix4x4.Translate(-rest);
        build(b);
        var o = new SceneObject("Armour", t);
        o.Add(new MeshRenderer { Mesh = b.ToMesh("Mech " + bone), Materials = mats });
    }

    /// <summary>A paint block (reference metres) with a dark trim band round its middle for some.</summary>
    private static void Block(
        MeshBuilder b,
        PersonFrame f,
        float x,
        float y,
        float z,
        float w,
        float h,
        float d,
        float band = 0f
    )
    {
        b.AddBox(f.P(x, y, z), f.P(w, h, d));
        // Band works as a switch: any positive value gives the same strip, whatever its size.
        if (band <= 0f)
            return;
        Color paint = b.Color;
        b.Color = Palette.Shade(paint, 0.6f);
        // The strip lies along the block's lower edge: for the foot, 0.045 - 0.045 + 0.01 puts its
        // centre at y = 0.01. Being 4% wider and deeper keeps its sides clear of the block's
        // faces.
        b.AddBox(f.P(x, y - h * 0.5f + 0.01f, z), f.P(w * 1.04f, 0.02f, d * 1.04f));
        b.Color = paint;
    }

    // Dark cylinders at the joints, across x, in the trim submesh position of the colours.
    private static void Joint(MeshBuilder b, PersonFrame f, float x, float y, float z, float radius, float width)
    {
        Color paint = b.Color;
        b.Color = new Color(0.35f, 0.36f, 0.38f);
        // Radius and width are plain lengths that bypass f.P, so they are scaled by f.S here.
        Shapes.CylinderX(b, f.P(x, y, z), radius * f.S, width * f.S, 10);
        b.Color = paint;
    }

    private static void Chest(MeshBuilder b, PersonFrame f, float bulk, bool heavy)
    {
        Color paint = b.Color;
        // Stations run from back to front and take plain numbers, hence the scaling by hand. Bulk
        // touches the half-widths alone, so a heavier chest is broader but no taller.
        Loft.Hull(
            b,
            [
                new Station(
                    -0.2f * f.S,
                    1.16f * f.S,
                    1.5f * f.S,
                    0.2f * f.S * bulk,
                    0.26f * f.S * bulk,
                    0.24f * f.S * bulk
                ),
                new Station(
                    0.12f * f.S,
                    1.14f * f.S,
                    1.54f * f.S,
                    0.2f * f.S * bulk,
                    0.27f * f.S * bulk,
                    0.25f * f.S * bulk
                ),
                new Station(
                    0.24f * f.S,
                    1.2f * f.S,
                    1.46f * f.S,
                    0.14f * f.S * bulk,
                    0.2f * f.S * bulk,
                    0.18f * f.S * bulk
                ),
            ]
        );
        b.Color = new Color(0.3f, 0.32f, 0.36f);
        b.AddBox(f.P(0f, 1.36f, -0.22f), f.P(0.3f * bulk, 0.22f, 0.08f));
        if (heavy)
        {
            b.Color = new Color(0.25f, 0.26f, 0.28f);
            foreach (float x in new[] { -0.12f, 0.12f })
                b.AddBox(f.P(x, 1.6f, -0.14f), f.P(0.1f, 0.16f, 0.12f));
        }
        b.Color = new Color(0.35f, 0.7f, 0.95f);
        // Spans z 0.235 to 0.255, so it stands 0.015 proud of the hull's front at 0.24 and is not
        // buried in it.
        b.AddBox(f.P(0f, 1.38f, 0.245f), f.P(0.22f, 0.1f, 0.02f));
        b.Color = paint;
    }

    /// <summary>
    /// Leaves the builder's colour changed, which works because nothing else is drawn into the
    /// head's mesh; a shape added after this call would need its colour set.
    /// </summary>
    private static void Head(MeshBuilder b, PersonFrame f, MechKind kind)
    {
        b.AddBox(f.P(0f, 1.66f, 0.02f), f.P(kind == MechKind.Robot ? 0.18f : 0.16f, 0.14f, 0.2f));
        b.Color = kind == MechKind.Scout ? new Color(1f, 0.3f, 0.2f) : new Color(0.4f, 0.95f, 1f);
        b.AddBox(f.P(0f, 1.68f, 0.125f), f.P(0.14f, 0.035f, 0.02f));
        b.Color = new Color(0.3f, 0.32f, 0.36f);
        // The mast starts at y 1.71, sunk 0.02 into the head, whose top is at 1.73.
        b.AddBox(f.P(0.06f, 1.76f, -0.03f), f.P(0.015f, 0.1f, 0.015f));
    }

    // The arm gun: twin barrels along the forearm, their muzzles past the fist.
    private static void Gun(MeshBuilder b, PersonFrame f, float x)
    {
        Color paint = b.Color;
        b.Color = new Color(0.22f, 0.23f, 0.25f);
        b.AddBox(f.P(x, 0.98f, 0.1f), f.P(0.1f, 0.2f, 0.08f));
        // A cylinder grows upward from the point given, so the barrels run from y 0.62 at the
        // muzzle to 1.04 inside the housing. The fist ends at 0.79, leaving 0.17 of barrel beyond
        // it.
        foreach (float dx in new[] { -0.025f, 0.025f })
            b.AddCylinder(f.P(x + dx, 0.62f, 0.11f), 0.018f * f.S, 0.42f * f.S, 8);
        b.Color = paint;
    }
}
