/*
 * Turns a gear look, an item id and a colour into a template that can put the accessory on a
 * person. For is the way in: on the first request for an id it has Shape build the mesh, pairs
 * that with a coloured material and stores the template in Made, where later requests find it.
 * LookOf stands apart from that path and gives a default look for an anchor, which a caller can
 * pass to For.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>The small models that accessories attach at a person's anchors, one shape per look, in the item's colour.</summary>
public static class AccessoryModels
{
    private static readonly Dictionary<int, Template> Made = new();

    /// <summary>
    /// The id alone is the cache key. Look and colour count only on the first call for an id, and a
    /// later call with other values gets the first template back, so an id must keep one look and
    /// one colour.
    /// </summary>
    public static Template For(GearLook look, int id, Color color)
    {
        if (Made.TryGetValue(id, out Template? t))
            return t;
        // Mesh and material are made outside the build action, which captures them, so whatever
        // the template builds shares this one pair instead of making its own.
        Mesh mesh = Shape(look);
        var material = new Material("Accessory " + id) { Color = color, Smoothness = 0.45f };
        t = new Template(
            "Accessory " + id,
            root =>
                root.Add(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = material,
                        CastShadows = false,
                    }
                )
        );
        Made[id] = t;
        return t;
    }

    /// <summary>The look of the gear worn at an anchor, unless its entry names another.</summary>
    public static GearLook LookOf(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Hat => GearLook.Cap,
            SkinSlot.Glass => GearLook.Shades,
            SkinSlot.Mask => GearLook.Mask,
            SkinSlot.LeftBracelet or SkinSlot.RightBracelet => GearLook.Band,
            SkinSlot.LeftHuckle or SkinSlot.RightHuckle => GearLook.Guard,
            SkinSlot.LeftPalm or SkinSlot.RightPalm => GearLook.Disc,
            _ => GearLook.Spike,
        };

    private static Mesh Shape(GearLook look)
    {
        var b = new MeshBuilder();
        switch (look)
        {
            case GearLook.Cap:
                b.AddSphere(new Vector3(0f, -0.02f, 0f), 0.14f, 14, 8);
                b.AddBox(new Vector3(0f, -0.05f, 0.13f), new Vector3(0.2f, 0.02f, 0.12f));
                break;
            case GearLook.Crown:
                b.AddCylinder(new Vector3(0f, -0.06f, 0f), 0.125f, 0.05f, 16);
                // Five points round the band, each with a ball on its tip.
                for (int i = 0; i < 5; i++)
                {
                    // The points stand 72 degrees apart, starting at +z: i = 1 lands at about x
                    // 0.109, z 0.036.
                    float a = i * MathF.PI * 2f / 5f;
                    var at = new Vector3(MathF.Sin(a) * 0.115f, 0f, MathF.Cos(a) * 0.115f);
                    b.AddBox(at, new Vector3(0.035f, 0.08f, 0.035f));
                    // The box is 0.08 tall and centred on its point, so its top is at 0.04; a ball
                    // centred at 0.05 sinks into it and leaves no gap.
                    b.AddSphere(at + new Vector3(0f, 0.05f, 0f), 0.02f, 8, 5);
                }
                break;
            case GearLook.Shades:
            case GearLook.Goggles:
                b.AddBox(new Vector3(-0.05f, 0f, 0f), new Vector3(0.08f, 0.045f, 0.02f));
                b.AddBox(new Vector3(0.05f, 0f, 0f), new Vector3(0.08f, 0.045f, 0.02f));
                // The lenses end at x = -0.01 and 0.01, and this bridge runs from -0.02 to 0.02,
                // overlapping each by a centimetre to join them.
                b.AddBox(new Vector3(0f, 0.01f, 0f), new Vector3(0.04f, 0.012f, 0.015f));
                break;
            case GearLook.Mask:
                b.AddBox(new Vector3(0f, -0.04f, 0f), new Vector3(0.17f, 0.1f, 0.04f));
                break;
            case GearLook.Band:
                b.AddCylinder(new Vector3(0f, -0.03f, 0f), 0.05f, 0.06f, 14);
                break;
            case GearLook.Guard:
                b.AddBox(Vector3.Zero, new Vector3(0.1f, 0.12f, 0.05f));
                break;
            case GearLook.Disc:
                b.AddCylinder(new Vector3(0f, 0f, 0f), 0.04f, 0.015f, 14);
                break;
            // Spike is drawn here, as is any look without a case of its own, so a new look still
            // gets a visible shape.
            default:
                b.AddBox(new Vector3(0f, 0.02f, 0.04f), new Vector3(0.05f, 0.03f, 0.06f));
                break;
        }
        return b.ToMesh("Accessory " + look);
    }
}
