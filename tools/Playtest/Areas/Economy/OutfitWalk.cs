using System.Collections;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// Clothes and gear from the shop: each tried on the mannequin, bought, and then seen on the hero in the street
/// (the shop closed, a step back toward the camera) and on the ragdoll that stands ready for him.
/// </summary>
public abstract class OutfitWalk : CatalogueWalk
{
    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        var skin = (GameItemSkin)item;
        yield return CatalogueSteps.PreviewAndBuy(d, skin);
        d.Check(CatalogueSteps.Worn(skin), skin + " is put on when bought");
        yield return CatalogueSteps.Close(d);
        yield return d.Hold(Key.S, 0.4f);
        yield return d.Frames(10);
        PlayerManager players = PlayerManager.Instance!;
        d.Check(Wears(players.DefaultHelperCheck, skin), "the hero wears " + skin);
        d.Check(Wears(players.DefaultRagdollHelperCheck, skin), "and so does his ragdoll");
        d.Shot("worn-" + skin.ID);
    }

    /// <summary>Clothes: the first slot's renderer draws their mesh. Gear: a model hangs at its anchor.</summary>
    private static bool Wears(HelperCheck? body, GameItemSkin skin)
    {
        if (body == null || skin.OccupiedSlots.Count == 0)
            return false;
        SkinSlot slot = skin.OccupiedSlots[0];
        if (skin is GameItemClothes clothes)
        {
            SkinnedMeshRenderer? r = body.SlotRenderers.GetRenderer(slot);
            return r != null && r.Enabled && r.Mesh == clothes.SkinMesh;
        }
        Transform? anchor = body.GetPlaceholder(slot);
        return anchor != null && anchor.ChildCount > 0;
    }
}
