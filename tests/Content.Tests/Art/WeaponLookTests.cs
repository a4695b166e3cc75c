using System;
using System.Collections.Generic;
using Content.Art.Weapons;
using Content.Catalogue;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Items;
using Xunit;

namespace Content.Tests.Art;

/// <summary>
/// What the shop shows of a weapon is what the hand holds: the same model, at the same size, and its picture; and no
/// two weapons for sale look alike.
/// </summary>
public sealed class WeaponLookTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void The_shop_preview_and_picture_show_the_model_in_the_hand()
    {
        Dictionary<int, GameItem> items = CatalogueContent.Build().AssembleGameitems();
        var seen = new HashSet<Mesh>();
        int weapons = 0;
        foreach (GameItem item in items.Values)
        {
            if (item is not GameItemWeapon { Weapon: Game.Weapons.Weapon w })
                continue;
            weapons++;
            Transform held = w.WeaponObjects![0].Transform;
            SceneObject shown = item.PreviewVariables.PreviewModel!.Spawn();
            Transform model = shown.Transform.Find("Model")!;
            Assert.Same(MeshOf(held), MeshOf(model));
            Assert.Equal(held.LocalScale, model.LocalScale);
            Assert.Same(w.image, item.ShopVariables.ItemIcon);
            Assert.True(seen.Add(MeshOf(held)), w.Name + " looks like another weapon");
            SceneObject.DestroyNow(shown);
        }
        Assert.True(weapons > 20);
    }

    private static Mesh MeshOf(Transform model) =>
        model.Find(WeaponPoints.Mesh)!.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
}
