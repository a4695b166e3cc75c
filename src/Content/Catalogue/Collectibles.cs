using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Economy.Collections;

namespace Content.Catalogue;

/// <summary>
/// The three series hidden round the city, on pavements and on roofs: each spot is a respawner under one
/// container, in a fixed order (the stored taken flags are positional). Two one-time weapons hide among them.
/// </summary>
public static class Collectibles
{
    /// <summary>Where each item lies (x, z); the height is found by dropping a ray from above.</summary>
    public static readonly (Template Item, Vector2 At)[] Spots =
    {
        (PickUpTemplates.Tenvik, new Vector2(29.3f, 184f)),
        (PickUpTemplates.Tenvik, new Vector2(22f, 205f)),
        (PickUpTemplates.Tenvik, new Vector2(60f, 160f)),
        (PickUpTemplates.Zorvak, new Vector2(-15f, 190f)),
        (PickUpTemplates.Zorvak, new Vector2(48f, 230f)),
        (PickUpTemplates.Zorvak, new Vector2(90f, 200f)),
        (PickUpTemplates.Vestrel, new Vector2(10f, 140f)),
        (PickUpTemplates.Vestrel, new Vector2(75f, 120f)),
        (PickUpTemplates.Vestrel, new Vector2(-40f, 150f)),
        (PickUpTemplates.HiddenShotgun, new Vector2(66f, 214f)),
        (PickUpTemplates.HiddenRevolver, new Vector2(-8f, 168f)),
    };

    public static CollectionPickUpsManager Build(Transform? parent = null)
    {
        var container = new SceneObject("Collectibles", parent);
        for (int i = 0; i < Spots.Length; i++)
        {
            var spot = new SceneObject("Collectible " + i, container.Transform);
            spot.Transform.Position = Ground(Spots[i].At);
            spot.Add(new ObjectRespawner { ObjectPrefab = Spots[i].Item, ObjectType = RespawnedObjectType.Pickup });
        }
        // Made after its respawners, which it numbers in this order.
        return new SceneObject("CollectionManager", parent).Add(
            new CollectionPickUpsManager { collectionsContainer = container }
        );
    }

    private static Vector3 Ground(Vector2 at)
    {
        var from = new Vector3(at.X, 150f, at.Y);
        return Physics.CastRay(from, Vector3.Down, out RayHit hit, 200f, triggers: false)
            ? hit.Point + new Vector3(0f, 0.05f, 0f)
            : new Vector3(at.X, 0.2f, at.Y);
    }
}
