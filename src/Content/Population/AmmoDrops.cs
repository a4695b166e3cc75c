/*
 * Supplies the scene's pick-up manager with one ammunition template for each calibre in Carried.
 * On start it looks up the manager and adds a template from For wherever HasDrop finds none for
 * that calibre. For caches templates by calibre in a static table, and Build fills each one with a
 * trigger, a spinning box and the pick-up itself, sharing static meshes and materials.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.PickUps;
using Game.Weapons;

namespace Content.Population;

/// <summary>
/// The rounds that armed people drop when they fall: a small ammunition box per calibre they carry, handed to the
/// scene's pick-up manager at the start so that every fallen gun has its drop.
/// </summary>
public sealed class AmmoDrops : Component
{
    /// <summary>The calibres of the guns people carry.</summary>
    public static readonly AmmoTypes[] Carried = { AmmoTypes.mm9 };

    private static readonly Dictionary<AmmoTypes, Template> ByKind = new();
    private static Mesh? _box,
        _stripe;
    private static Material? _olive,
        _brass;

    public static Template For(AmmoTypes kind)
    {
        // The lookup and the insertion share one lock, so two callers cannot both add the same
        // calibre, which would make Add throw.
        lock (ByKind)
        {
            if (!ByKind.TryGetValue(kind, out Template? t))
            {
                t = new Template("BulletsPickup" + kind, root => Build(root, kind));
                ByKind.Add(kind, t);
            }
            return t;
        }
    }

    protected override void OnStart()
    {
        PickUpManager? pickups = SceneObject.FindComponent<PickUpManager>();
        if (pickups == null)
            return;
        foreach (AmmoTypes kind in Carried)
        {
            // A calibre the manager already offers keeps its existing drop, so starting again adds
            // no duplicate.
            if (!HasDrop(pickups, kind))
                pickups.bulletsPickupPrefabs.Add(For(kind));
        }
    }

    private static bool HasDrop(PickUpManager pickups, AmmoTypes kind)
    {
        foreach (Template t in pickups.bulletsPickupPrefabs)
        {
            // A template without a BulletsPickup yields null, which equals no calibre, so it is
            // passed over.
            if (t.Get<BulletsPickup>()?.BulletType == kind)
                return true;
        }
        return false;
    }

    private static void Build(SceneObject root, AmmoTypes kind)
    {
        root.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        var spin = new SceneObject("Spin", root.Transform);
        // Lift and scale sit on this child, so the trigger radius on the root stays 0.9.
        spin.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        spin.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1.6f);
        _box ??= MeshBuilder.Box(new Vector3(0.34f, 0.2f, 0.22f));
        // Slightly larger than the box in width and depth, 0.35 against 0.34, so the band stands
        // 0.005 proud of each side instead of flickering within it.
        _stripe ??= MeshBuilder.Box(new Vector3(0.35f, 0.05f, 0.23f));
        _olive ??= new Material("PickUp") { Color = new Color(0.36f, 0.42f, 0.22f), Smoothness = 0.3f };
        _brass ??= new Material("PickUp") { Color = new Color(0.93f, 0.72f, 0.26f), Smoothness = 0.7f };
        new SceneObject("Box", spin.Transform).Add(new MeshRenderer { Mesh = _box, Material = _olive });
        var stripe = new SceneObject("Stripe", spin.Transform);
        stripe.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        stripe.Add(new MeshRenderer { Mesh = _stripe, Material = _brass });
        root.Add(new BlobShadow { Radius = 0.3f, Strength = 0.45f });
        root.Add(new BulletsPickup { BulletType = kind }).RotateCenter = spin.Transform;
    }
}
