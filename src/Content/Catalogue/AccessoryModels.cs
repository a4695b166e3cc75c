using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>The small models that accessories attach at a person's anchors, one shape per slot, in the item's colour.</summary>
public static class AccessoryModels
{
    private static readonly Dictionary<int, Template> Made = new();

    public static Template For(SkinSlot slot, int id, Color color)
    {
        if (Made.TryGetValue(id, out Template? t))
            return t;
        Mesh mesh = Shape(slot);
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

    private static Mesh Shape(SkinSlot slot)
    {
        var b = new MeshBuilder();
        switch (slot)
        {
            case SkinSlot.Hat:
                b.AddSphere(new Vector3(0f, -0.02f, 0f), 0.14f, 14, 8);
                b.AddBox(new Vector3(0f, -0.05f, 0.13f), new Vector3(0.2f, 0.02f, 0.12f));
                break;
            case SkinSlot.Glass:
                b.AddBox(new Vector3(-0.05f, 0f, 0f), new Vector3(0.08f, 0.045f, 0.02f));
                b.AddBox(new Vector3(0.05f, 0f, 0f), new Vector3(0.08f, 0.045f, 0.02f));
                b.AddBox(new Vector3(0f, 0.01f, 0f), new Vector3(0.04f, 0.012f, 0.015f));
                break;
            case SkinSlot.Mask:
                b.AddBox(new Vector3(0f, -0.04f, 0f), new Vector3(0.17f, 0.1f, 0.04f));
                break;
            case SkinSlot.LeftBracelet:
            case SkinSlot.RightBracelet:
                b.AddCylinder(new Vector3(0f, -0.03f, 0f), 0.05f, 0.06f, 14);
                break;
            case SkinSlot.LeftHuckle:
            case SkinSlot.RightHuckle:
                b.AddBox(Vector3.Zero, new Vector3(0.1f, 0.12f, 0.05f));
                break;
            case SkinSlot.LeftPalm:
            case SkinSlot.RightPalm:
                b.AddCylinder(new Vector3(0f, 0f, 0f), 0.04f, 0.015f, 14);
                break;
            case SkinSlot.LeftToe:
            case SkinSlot.RightToe:
                b.AddBox(new Vector3(0f, 0.02f, 0.04f), new Vector3(0.05f, 0.03f, 0.06f));
                break;
            default:
                b.AddSphere(Vector3.Zero, 0.05f, 10, 6);
                break;
        }
        return b.ToMesh("Accessory " + slot);
    }
}
