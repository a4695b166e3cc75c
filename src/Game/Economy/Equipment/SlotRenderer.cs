/*
 * Maps body slots to the skinned renderers that display them, so outfit code can work with
 * SkinSlot values instead of named fields. SetRenderer fills the fields, and GetRenderer reads
 * them back while StuffManager draws clothes. The two switches have to list the same slots: one
 * added to SetRenderer alone would be stored but not returned, and one added to GetRenderer alone
 * could only be filled by writing its field directly.
 */
using Engine.Rendering;
using Game.Economy.Items;

namespace Game.Economy.Equipment;

/// <summary>The renderers of a dressable model's body slots.</summary>
public sealed class SlotRenderer
{
    /// <summary>
    /// A null field means the model has no renderer for that slot; StuffManager.Draw then skips the
    /// slot and goes on with the garment's others.
    /// </summary>
    public SkinnedMeshRenderer? HeadRenderer;
    public SkinnedMeshRenderer? FaceRenderer;
    public SkinnedMeshRenderer? BodyRenderer;
    public SkinnedMeshRenderer? ArmsRenderer;
    public SkinnedMeshRenderer? ForearmsRenderer;
    public SkinnedMeshRenderer? HandsRenderer;
    public SkinnedMeshRenderer? ThighsRenderer;
    public SkinnedMeshRenderer? ShinsRenderer;
    public SkinnedMeshRenderer? FootsRenderer;
    public SkinnedMeshRenderer? ExternalBodyRenderer;
    public SkinnedMeshRenderer? ExternalFootsRenderer;

    /// <summary>The renderer of a body slot; none for accessory slots and for the outer forearms.</summary>
    public SkinnedMeshRenderer? GetRenderer(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Head => HeadRenderer,
            SkinSlot.Face => FaceRenderer,
            SkinSlot.Body => BodyRenderer,
            SkinSlot.Arms => ArmsRenderer,
            SkinSlot.Forearms => ForearmsRenderer,
            SkinSlot.Hands => HandsRenderer,
            SkinSlot.Thighs => ThighsRenderer,
            SkinSlot.Shins => ShinsRenderer,
            SkinSlot.Foots => FootsRenderer,
            SkinSlot.ExternalBody => ExternalBodyRenderer,
            SkinSlot.ExternalFoots => ExternalFootsRenderer,
            _ => null,
        };

    /// <summary>Sets the renderer of a body slot (the model's builder wires its body this way).</summary>
    public void SetRenderer(SkinSlot slot, SkinnedMeshRenderer renderer)
    {
        // There is no default case: a slot without a renderer field, such as Hat, is ignored and
        // nothing is reported. Setting a slot twice keeps the later renderer, while the earlier
        // one is neither disabled nor cleared.
        switch (slot)
        {
            case SkinSlot.Head:
                HeadRenderer = renderer;
                break;
            case SkinSlot.Face:
                FaceRenderer = renderer;
                break;
            case SkinSlot.Body:
                BodyRenderer = renderer;
                break;
            case SkinSlot.Arms:
                ArmsRenderer = renderer;
                break;
            case SkinSlot.Forearms:
                ForearmsRenderer = renderer;
                break;
            case SkinSlot.Hands:
                HandsRenderer = renderer;
                break;
            case SkinSlot.Thighs:
                ThighsRenderer = renderer;
                break;
            case SkinSlot.Shins:
                ShinsRenderer = renderer;
                break;
            case SkinSlot.Foots:
                FootsRenderer = renderer;
                break;
            case SkinSlot.ExternalBody:
                ExternalBodyRenderer = renderer;
                break;
            case SkinSlot.ExternalFoots:
                ExternalFootsRenderer = renderer;
                break;
        }
    }
}
