/*
 * Spawns the hero and his ragdoll from their templates and checks what other code looks up on
 * them: clothing slots, placeholders and bone paths. The constructor registers the game content
 * and adds a pool manager before any test spawns, and Dispose ends the runtime.
 */
using System;
using Content.Hero;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Xunit;

namespace Content.Tests.Hero;

/// <summary>The hero's body: dressable piece by piece, and his ragdoll on the bones his clips and the copy of his pose use.</summary>
public sealed class HeroBodyTests : IDisposable
{
    private readonly Runtime _rt = new();

    public HeroBodyTests()
    {
        GameContent.Register();
        new SceneObject("Pools").Add(new Game.Core.PoolManager());
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void An_outfit_piece_takes_its_slot_on_the_hero_and_leaves_the_others()
    {
        SceneObject hero = HeroTemplate.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        HelperCheck anchors = hero.GetComponentInChildren<HelperCheck>()!;
        SkinnedMeshRenderer body = anchors.SlotRenderers.GetRenderer(SkinSlot.Body)!;
        SkinnedMeshRenderer boots = anchors.SlotRenderers.GetRenderer(SkinSlot.Foots)!;
        // Kept before the change, so the test can show that dressing the body left the boots' slot
        // alone.
        Mesh ownBoots = boots.Mesh!;
        Assert.NotNull(body.Mesh);
        Assert.NotNull(anchors.MaskPlaceholder);
        Assert.NotNull(anchors.HatPlaceholder);
        // What the equipment puts on him where nothing is bought: his own pieces, one a slot.
        Assert.Same(body.Mesh, anchors.DefaultClotheses[(int)SkinSlot.Body].SkinMesh);
        var jacket = new Mesh("Jacket");
        body.Mesh = jacket;
        // Looks the renderer up afresh from the hero, proving that the slot itself holds the
        // jacket and not merely the reference kept above.
        Assert.Same(jacket, hero.GetComponentInChildren<HelperCheck>()!.SlotRenderers.GetRenderer(SkinSlot.Body)!.Mesh);
        Assert.Same(ownBoots, boots.Mesh);
    }

    [Theory]
    [InlineData("metarig/hips")]
    [InlineData("metarig/hips/spine/chest/neck/head")]
    [InlineData("metarig/hips/spine/chest/shoulder.L/upper_arm.L/forearm.L/hand.L")]
    [InlineData("metarig/hips/thigh.R/shin.R/foot.R/toe.R")]
    public void Body_and_ragdoll_share_the_bone_paths(string path)
    {
        SceneObject hero = HeroTemplate.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        SceneObject ragdoll = HeroRagdoll.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        // The hero's skeleton hangs under a Model child, while the ragdoll's starts at its root.
        // Past that prefix the paths must match exactly, so renaming a bone on one side fails
        // here.
        Assert.NotNull(hero.Transform.Find("Model/" + path));
        Assert.NotNull(ragdoll.Transform.Find(path));
    }
}
