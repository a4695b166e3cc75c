using Content.Art.People;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Equipment;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>
/// Makes a person of the art's people dressable: its slot renderers, anchors on its bones for the accessories,
/// and its own clothes as the defaults shown where nothing is worn.
/// </summary>
public static class OutfitAnchors
{
    /// <summary>Adds anchors of kind T (the player's or the mannequin's) to a person built by the art's people.</summary>
    public static T Attach<T>(PersonModel person)
        where T : HelperCheck, new()
    {
        Transform body = person.Transform;
        var anchors = new T();
        for (int i = 0; i < PersonModel.SlotCount; i++)
            if (person.Slots[i] is Engine.Rendering.SkinnedMeshRenderer r)
                anchors.SlotRenderers.SetRenderer((SkinSlot)i, r);
        Transform? head = body.Find("metarig/hips/spine/chest/neck/head");
        anchors.HatPlaceholder = Anchor(head, "Hat", new Vector3(0f, 0.2f, 0f));
        anchors.GlassPlaceholder = Anchor(head, "Glass", new Vector3(0f, 0.09f, 0.1f));
        anchors.MaskPlaceholder = Anchor(head, "Mask", new Vector3(0f, 0.05f, 0.1f));
        anchors.LeftBraceletPlaceholder = Anchor(Limb(body, "forearm.L"), "LeftBracelet", new Vector3(0f, -0.2f, 0f));
        anchors.RightBraceletPlaceholder = Anchor(Limb(body, "forearm.R"), "RightBracelet", new Vector3(0f, -0.2f, 0f));
        anchors.LeftHucklePlaceholder = Anchor(Limb(body, "shin.L"), "LeftHuckle", new Vector3(0f, 0f, 0.06f));
        anchors.RightHucklePlaceholder = Anchor(Limb(body, "shin.R"), "RightHuckle", new Vector3(0f, 0f, 0.06f));
        anchors.LeftPalmPlaceholder = Anchor(Limb(body, "hand.L"), "LeftPalm", new Vector3(0f, -0.06f, 0f));
        anchors.RightPalmPlaceholder = Anchor(Limb(body, "hand.R"), "RightPalm", new Vector3(0f, -0.06f, 0f));
        anchors.LeftToePlaceholder = Anchor(Limb(body, "toe.L"), "LeftToe", Vector3.Zero);
        anchors.RightToePlaceholder = Anchor(Limb(body, "toe.R"), "RightToe", Vector3.Zero);
        anchors.LeftUpperArm = Limb(body, "upper_arm.L");
        anchors.LeftForeArm = Limb(body, "forearm.L");
        anchors.RightUpperArm = Limb(body, "upper_arm.R");
        anchors.RightForeArm = Limb(body, "forearm.R");
        anchors.Spine = body.Find("metarig/hips/spine");
        anchors.Chest = body.Find("metarig/hips/spine/chest");
        anchors.DefaultClotheses = Defaults(person);
        return person.SceneObject.Add(anchors);
    }

    /// <summary>The person's own pieces, one default item a slot; a slot without a piece is hidden by default.</summary>
    private static GameItemClothes[] Defaults(PersonModel person)
    {
        var meshes = new Engine.Rendering.Mesh?[PersonModel.SlotCount];
        var materials = new Engine.Rendering.Material[]?[PersonModel.SlotCount];
        for (int i = 0; i < meshes.Length; i++)
        {
            meshes[i] = person.Slots[i]?.Mesh;
            materials[i] = person.Slots[i]?.Materials;
        }
        return Defaults(person.Transform, meshes, materials);
    }

    /// <summary>
    /// A whole look, cut on the frame it shares with the hero, as default clothes one a slot: worn where nothing
    /// else is, it makes his body another character's.
    /// </summary>
    public static GameItemClothes[] LookAsDefaults(PersonLook look, Transform? under)
    {
        Engine.Rendering.Mesh?[] meshes = ClothesMeshes.PiecesOf(look);
        var materials = new Engine.Rendering.Material[]?[meshes.Length];
        for (int i = 0; i < materials.Length; i++)
            materials[i] = new[] { PersonBuilder.Material };
        return Defaults(under, meshes, materials);
    }

    private static GameItemClothes[] Defaults(
        Transform? under,
        Engine.Rendering.Mesh?[] meshes,
        Engine.Rendering.Material[]?[] materials
    )
    {
        var holder = new SceneObject("DefaultClothes", under, false);
        var defaults = new GameItemClothes[meshes.Length];
        for (int i = 0; i < defaults.Length; i++)
        {
            var item = holder.Add(new GameItemClothes { Type = ItemsTypes.Clothes });
            item.OccupiedSlots.Add((SkinSlot)i);
            item.SkinMesh = meshes[i];
            item.SkinMaterials = materials[i] ?? System.Array.Empty<Engine.Rendering.Material>();
            item.HideByDefault = item.SkinMesh == null;
            defaults[i] = item;
        }
        return defaults;
    }

    private static Transform? Limb(Transform body, string name) => body.FindDeep(name);

    private static Transform? Anchor(Transform? bone, string name, Vector3 at)
    {
        if (bone == null)
            return null;
        var anchor = new SceneObject(name + "Anchor", bone);
        anchor.Transform.LocalPosition = at;
        return anchor.Transform;
    }
}
