/*
 * Defines the templates that the city's pick-ups are copied from and hands them to the template
 * registry through Register. The public fields are set once, when the class is first used, and all
 * lead to Make, directly or through Health, Collectible, WeaponLying or BulletBoxes. Make only
 * wraps a delegate; when a copy is built, that delegate adds the trigger, body, shadow and pick-up
 * component and calls a model method, which adds its parts through Put. Put keeps meshes and
 * materials in two static caches declared last, so no template may be built while the static
 * fields are still being set.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Collections;
using Game.Economy.PickUps;

namespace Content.Catalogue;

/// <summary>
/// The pick-ups that lie in the city: a bundle of cash, health packs of three sizes, an energy can, a box of rounds
/// per calibre, the collectibles and the hidden weapons.
/// </summary>
public static class PickUpTemplates
{
    private static readonly Color Cash = new(0.3f, 0.66f, 0.32f),
        Band = new(0.98f, 0.8f, 0.26f),
        Pack = new(0.95f, 0.95f, 0.95f),
        Cross = new(0.88f, 0.16f, 0.16f),
        Can = new(0.12f, 0.62f, 0.8f),
        Bolt = new(1f, 0.86f, 0.2f);

    /// <summary>
    /// The component is created inside the delegate, so each copy gets a MoneyPickup of its own; an
    /// instance made outside would be shared by them all.
    /// </summary>
    public static readonly Template Money = Make("MoneyPickup", MoneyModel, r => r.Add(new MoneyPickup()));
    public static readonly Template Energy = Make("EnergyPickup", EnergyModel, r => r.Add(new EnergyPickup()));
    public static readonly Template SmallHealth = Health("HealthPickupSmall", PickUpManager.HealthPackType.Small, 0.7f);
    public static readonly Template MediumHealth = Health(
        "HealthPickupMedium",
        PickUpManager.HealthPackType.Medium,
        0.85f
    );
    public static readonly Template LargeHealth = Health("HealthPickupLarge", PickUpManager.HealthPackType.Large, 1f);

    public static readonly Template Zorvak = Collectible(
        "ZorvakShard",
        CollectionPickUpsManager.CollectionTypes.Zorvak,
        "Zorvak shards",
        ZorvakModel
    );
    public static readonly Template Tenvik = Collectible(
        "TenvikCoin",
        CollectionPickUpsManager.CollectionTypes.Tenvik,
        "Tenvik coins",
        TenvikModel
    );
    public static readonly Template Vestrel = Collectible(
        "VestrelFeather",
        CollectionPickUpsManager.CollectionTypes.Vestrel,
        "Vestrel feathers",
        VestrelModel
    );

    /// <summary>A box of rounds for each calibre, as characters drop them; the band tells the calibre.</summary>
    public static readonly Template[] Bullets = BulletBoxes();

    /// <summary>One-time weapons hidden in the city (a sawn-off on a roof, a revolver in a side street).</summary>
    public static readonly Template HiddenShotgun = WeaponLying(
            "WeaponPickupSawnOff",
            CatalogueIds.Weapons + 15,
            Art.Weapons.WeaponModelKind.SawnOff
        ),
        HiddenRevolver = WeaponLying(
            "WeaponPickupRevolver",
            CatalogueIds.Weapons + 9,
            Art.Weapons.WeaponModelKind.Revolver
        );

    /// <summary>
    /// Gives a new array at each read, the ten named templates and then the ammo boxes, so a caller
    /// may change what it gets. A new template has to be added to this list, or Register passes it
    /// by.
    /// </summary>
    public static Template[] All
    {
        get
        {
            var all = new System.Collections.Generic.List<Template>
            {
                Money,
                Energy,
                SmallHealth,
                MediumHealth,
                LargeHealth,
                Zorvak,
                Tenvik,
                Vestrel,
                HiddenShotgun,
                HiddenRevolver,
            };
            all.AddRange(Bullets);
            return all.ToArray();
        }
    }

    /// <summary>
    /// Makes one box for each AmmoTypes value except None, so a calibre added to the enum gets its
    /// box without a change here. The calibre is also part of the template's name, which keeps the
    /// names apart.
    /// </summary>
    private static Template[] BulletBoxes()
    {
        var kinds = System.Enum.GetValues<Game.Weapons.AmmoTypes>();
        var boxes = new System.Collections.Generic.List<Template>();
        foreach (Game.Weapons.AmmoTypes kind in kinds)
        {
            if (kind == Game.Weapons.AmmoTypes.None)
                continue;
            // The foreach variable is new on each pass, so both delegates keep the calibre of
            // their own box although they run much later.
            boxes.Add(
                Make(
                    "BulletsPickup" + kind,
                    spin => AmmoModel(spin, kind),
                    r => r.Add(new BulletsPickup { BulletType = kind })
                )
            );
        }
        return boxes.ToArray();
    }

    /// <summary>
    /// The item id decides what is picked up and the model kind what is seen. They are passed
    /// separately and nothing here compares them, so change them together.
    /// </summary>
    private static Template WeaponLying(string name, int itemId, Art.Weapons.WeaponModelKind model) =>
        Make(
            name,
            spin =>
            {
                // The quarter turn is set on the gun and not on spin, because Make hands spin to
                // the pick-up as its RotateCenter. The gun keeps this fixed offset however its
                // parent is turned.
                SceneObject gun = Art.Weapons.WeaponModelBuilder.Build(model, "Model", spin);
                gun.Transform.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
            },
            r => r.Add(new WeaponPickup { GameItemWeaponId = itemId })
        );

    // Runs when a box is built, after every table of this class is set.
    private static void AmmoModel(Transform at, Game.Weapons.AmmoTypes kind)
    {
        // The remainder keeps the index inside the table if the enum outgrows its ten colours:
        // value 3 takes index 3, and value 12 takes index 2. Calibres whose values lie ten apart
        // share a colour.
        Color band = CalibreBands[(int)kind % CalibreBands.Length];
        Put(at, () => MeshBuilder.Box(new Vector3(0.36f, 0.22f, 0.24f)), "ammo box", AmmoCase, Vector3.Zero, 0.3f);
        // The band is 0.01 wider and deeper than the box, so it stands out 0.005 on each side and
        // its faces don't flicker against the case.
        Put(at, () => MeshBuilder.Box(new Vector3(0.37f, 0.06f, 0.25f)), "ammo band", band, Vector3.Zero, 0.5f);
        // The handle spans 0.105 to 0.155 in height and the box ends at 0.11, so it is sunk 0.005
        // into the lid and no gap shows.
        Put(
            at,
            () => MeshBuilder.Box(new Vector3(0.16f, 0.05f, 0.06f)),
            "ammo handle",
            AmmoCase,
            new Vector3(0f, 0.13f, 0f),
            0.3f
        );
    }

    private static readonly Color AmmoCase = new(0.36f, 0.38f, 0.26f);

    // Pistol rounds brass, rifle rounds copper and steel, shells red, rockets and grenades olive and orange, cells blue.
    private static readonly Color[] CalibreBands =
    {
        new(0.95f, 0.78f, 0.3f),
        new(0.98f, 0.62f, 0.2f),
        new(0.85f, 0.45f, 0.25f),
        new(0.7f, 0.72f, 0.78f),
        new(0.88f, 0.2f, 0.18f),
        new(0.5f, 0.62f, 0.25f),
        new(0.98f, 0.42f, 0.1f),
        new(0.35f, 0.5f, 0.2f),
        new(0.25f, 0.7f, 0.98f),
        new(0.55f, 0.4f, 0.98f),
    };

    private static Template Collectible(
        string name,
        CollectionPickUpsManager.CollectionTypes series,
        string shown,
        System.Action<Transform> model
    ) => Make(name, model, r => r.Add(new CollectionPickup { CollectionType = series, m_ShowedName = shown }));

    /// <summary>
    /// The sphere gets very few divisions and is then faceted, which makes an angular crystal of it
    /// instead of a ball.
    /// </summary>
    private static void ZorvakModel(Transform at) =>
        Put(
            at,
            () => MeshBuilder.Faceted(new MeshBuilder().AddSphere(Vector3.Zero, 0.22f, 4, 2).ToMesh("Shard")),
            "shard",
            new Color(0.62f, 0.3f, 0.95f),
            Vector3.Zero,
            0.8f
        );

    /// <summary>
    /// Both discs are lowered by half their height, 0.05 / 2 = 0.025 and 0.06 / 2 = 0.03, so they
    /// share one centre. The smaller one is thicker by 0.01 and shows on both faces of the coin.
    /// </summary>
    private static void TenvikModel(Transform at)
    {
        Put(
            at,
            () => MeshBuilder.Cylinder(0.2f, 0.05f, 24),
            "coin",
            new Color(1f, 0.78f, 0.25f),
            new Vector3(0f, -0.025f, 0f),
            0.85f
        );
        Put(
            at,
            () => MeshBuilder.Cylinder(0.12f, 0.06f, 16),
            "coinface",
            new Color(0.85f, 0.6f, 0.15f),
            new Vector3(0f, -0.03f, 0f),
            0.7f
        );
    }

    /// <summary>
    /// The vane reaches from -0.03 to 0.13 along Z while the quill's radius is 0.06, so it sticks
    /// out on one side only, as a flag does from its pole.
    /// </summary>
    private static void VestrelModel(Transform at)
    {
        Put(at, () => MeshBuilder.Capsule(0.06f, 0.5f, 10), "quill", new Color(0.2f, 0.85f, 0.78f), Vector3.Zero, 0.6f);
        Put(
            at,
            () => MeshBuilder.Box(new Vector3(0.02f, 0.36f, 0.16f)),
            "vane",
            new Color(0.55f, 0.95f, 0.9f),
            new Vector3(0f, 0.05f, 0.05f),
            0.4f
        );
    }

    public static void Register()
    {
        foreach (Template t in All)
            Templates.Register(t);
    }

    /// <summary>
    /// The size reaches only the model; the trigger and the shadow come from Make and are the same
    /// for all three packs.
    /// </summary>
    private static Template Health(string name, PickUpManager.HealthPackType type, float size) =>
        Make(name, spin => HealthModel(spin, size), r => r.Add(new HealthPickup { HealthPackType = type }));

    /// <summary>A pick-up: a trigger round a spinning model with a shadow under it.</summary>
    private static Template Make(string name, System.Action<Transform> model, System.Func<SceneObject, PickUp> kind) =>
        new(
            name,
            root =>
            {
                // On the props' layer: the player's sensor feels props, and in the city it no longer feels the ground.
                root.Layer = Layers.NameToLayer("SmallDynamic");
                root.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
                // Kinematic, so that a drop moved to where it fell takes its trigger along.
                root.Add(new Body { IsKinematic = true });
                // Lift and scale sit on a child, so the trigger and shadow on the root keep their
                // own sizes. The scale multiplies the parts: the cash, 0.42 wide in its model,
                // shows about 0.67 wide.
                var spin = new SceneObject("Spin", root.Transform);
                spin.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
                spin.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1.6f);
                model(spin.Transform);
                root.Add(new BlobShadow { Radius = 0.35f, Strength = 0.45f });
                // The component joins the trigger on the root, but it is given the child to
                // rotate, so the collider and the shadow don't turn with the model.
                PickUp pickUp = kind(root);
                pickUp.RotateCenter = spin.Transform;
            }
        );

    private static void MoneyModel(Transform at)
    {
        Put(at, () => MeshBuilder.Box(new Vector3(0.42f, 0.2f, 0.2f)), "cash", Cash, Vector3.Zero, 0.3f);
        Put(at, () => MeshBuilder.Box(new Vector3(0.1f, 0.22f, 0.22f)), "band", Band, Vector3.Zero, 0.6f);
    }

    private static void HealthModel(Transform at, float size)
    {
        // The size is part of each key because Put finds meshes by key alone. Without it, the
        // first pack built would lend its mesh to the other two sizes.
        Put(
            at,
            () => MeshBuilder.Box(new Vector3(0.44f, 0.32f, 0.2f) * size),
            "pack" + size,
            Pack,
            Vector3.Zero,
            0.35f
        );
        // Both bars of the cross are 0.21 deep against the pack's 0.2, so they show on its front
        // and back at any size.
        Put(
            at,
            () => MeshBuilder.Box(new Vector3(0.26f, 0.08f, 0.21f) * size),
            "crossH" + size,
            Cross,
            Vector3.Zero,
            0.35f
        );
        Put(
            at,
            () => MeshBuilder.Box(new Vector3(0.08f, 0.26f, 0.21f) * size),
            "crossV" + size,
            Cross,
            Vector3.Zero,
            0.35f
        );
    }

    private static void EnergyModel(Transform at)
    {
        Put(at, () => MeshBuilder.Cylinder(0.11f, 0.36f, 16), "can", Can, new Vector3(0f, -0.18f, 0f), 0.6f);
        // At 0.23 deep the bolt just passes the can's diameter of 0.22, so it shows on two
        // opposite sides.
        Put(at, () => MeshBuilder.Box(new Vector3(0.08f, 0.2f, 0.23f)), "bolt", Bolt, Vector3.Zero, 0.4f);
    }

    // Meshes and materials are made once and shared by every copy.
    private static readonly System.Collections.Generic.Dictionary<string, Mesh> Meshes = new();
    private static readonly System.Collections.Generic.Dictionary<Color, Material> Materials = new();

    /// <summary>
    /// Adds one coloured part under the given transform. The mesh delegate runs only when its key
    /// is new, so a key must stand for one shape and size throughout the class.
    /// </summary>
    private static void Put(Transform at, System.Func<Mesh> mesh, string key, Color color, Vector3 offset, float smooth)
    {
        if (!Meshes.TryGetValue(key, out Mesh? m))
            Meshes[key] = m = mesh();
        // Materials are found by colour alone, so the first part to use a colour also fixes its
        // smoothness; a later part with the same colour and another value gets the first material.
        if (!Materials.TryGetValue(color, out Material? material))
            Materials[color] = material = new Material("PickUp") { Color = color, Smoothness = smooth };
        var o = new SceneObject("Part", at);
        o.Transform.LocalPosition = offset;
        o.Add(new MeshRenderer { Mesh = m, Material = material });
    }
}
