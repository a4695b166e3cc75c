using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.People;

/// <summary>
/// Sits on a built person: its look and its renderers by body slot, so that outfits can swap a slot's mesh. A
/// slot that nothing fills has a renderer without a mesh, switched off.
/// </summary>
public sealed class PersonModel : Component
{
    public PersonLook Look = new();

    /// <summary>One renderer per <see cref="BodySlot"/>, in the slots' order; a single merged one sits in slot 0.</summary>
    public SkinnedMeshRenderer?[] Slots = new SkinnedMeshRenderer?[SlotCount];

    public const int SlotCount = (int)BodySlot.ExternalFoots + 1;

    /// <summary>True when the whole body is one renderer (crowds), not one per slot.</summary>
    public bool Merged;

    /// <summary>Triangles of every slot together.</summary>
    public int TriangleCount;

    public SkinnedMeshRenderer? Renderer(BodySlot slot) => Slots[(int)slot];

    /// <summary>The skeleton's top object, "metarig".</summary>
    public Transform? Metarig => Transform.Find("metarig");
}
