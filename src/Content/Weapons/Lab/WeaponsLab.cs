/*
 * Assembles the weapon test scene from code. Register files Build under the scene's name, and
 * Build lays out the city, the shared managers, the armed holder, the targets, the blast yard and
 * the missile post. The order matters: pooled objects need the PoolManager, and the missile post
 * looks up a target by name. Once built, the scene is driven by the components attached here, such
 * as LabShooter, LabRack and RangeTarget.
 */
using System.Collections.Generic;
using Content.Art.People;
using Content.Audio;
using Content.City;
using Content.City.Geometry;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Effects;
using Game.Population;
using Game.Population.Factions;
using Game.Weapons;
using Game.Weapons.Hits;

namespace Content.Weapons.Lab;

/// <summary>
/// A firing range on the avenue: the holder with a full weapon set, a row of gang targets up the road, a partner
/// in the line of fire, a wall with someone behind it, and the shared shot and blast effects.
/// </summary>
public static class WeaponsLab
{
    public const string SceneName = "lab/weapons";

    /// <summary>Where the holder stands, on the avenue's centre line, facing north up the road.</summary>
    public static readonly Vector3 Stand = new(25f, 0f, 150f);

    /// <summary>What the holder carries in each slot of the player's set; the rack fills the last one.</summary>
    public static readonly string?[] Loadout =
    {
        WeaponTable.FistsKey,
        "Bat",
        "Glock",
        "Ak74",
        "RPG",
        "Shotgun",
        "Minigun",
    };

    /// <summary>
    /// Only records how to make the scene; Build runs when the scene is asked for by name.
    /// </summary>
    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        List<SceneObject> propGroups = CityScene.BuildWorld();
        SceneCamera cam = CityScene.Camera("Main camera", Stand + new Vector3(0.7f, 1.8f, -2.6f), Vector3.Zero);
        // Must precede BlastYard and MissilePostAt, which both take objects from
        // PoolManager.Instance.
        new SceneObject("Pools").Add(new PoolManager());
        CityScene.Sectors(propGroups);
        Services(cam);
        Holder(cam);
        Targets();
        BlastYard();
        // Comes after Targets because it finds Target0 by name and would fail on a null if that
        // object did not exist yet.
        MissilePostAt(Stand + new Vector3(-4f, 0f, 3f));
    }

    private static void MissilePostAt(Vector3 at)
    {
        var post = new SceneObject("MissilePost") { Layer = CityLayers.SimpleStaticObject };
        post.Transform.Position = at;
        post.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder()
                    .AddBox(new Vector3(0f, 0.65f, 0f), new Vector3(0.25f, 1.3f, 0.25f))
                    .ToMesh("Post"),
                Material = Shapes.Concrete,
            }
        );
        // The post's box is 1.3 high and centred at 0.65, so it runs from the ground to 1.3 and
        // the mount sits right on top.
        var mount = new SceneObject("Mount", post.Transform);
        mount.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        mount.Transform.LocalRotation = Quaternion.Euler(-10f, 0f, 0f);
        // The post is itself the owner of its missiles, on the player's side, so they are not
        // launched in the holder's name.
        HitEntity owner = post.Add(new HitEntity { Faction = Faction.Player, Immortal = true });
        SceneObject pod = PoolManager.Instance.GetFromPool(WeaponTemplates.Get("MissilePod"));
        // Under the mount the pod takes on its height and its ten-degree tilt.
        pod.Transform.SetParent(mount.Transform, false);
        HitEntity target = SceneObject.Find("Target0")!.GetComponent<HitEntity>()!;
        post.Add(
            new MissilePost
            {
                Pod = pod.GetComponent<RangeWeaponProjectile>(),
                Owner = owner,
                Target = target,
            }
        );
    }

    /// <summary>Where the rockets land: a knot of gang members beside a parked car, and one behind a wall.</summary>
    public static readonly Vector3 Yard = Stand + new Vector3(9f, 0f, 26f);

    /// <summary>
    /// Everything is placed relative to Yard, so moving that one point moves the whole group. The
    /// people and the car come from the pool, while the wall is made directly.
    /// </summary>
    private static void BlastYard()
    {
        Template gangster = Population.People.Body(Population.People.Gangster);
        for (int i = 0; i < 4; i++)
        {
            // Remainder and integer division lay the four out in a two-by-two square: 0 and 1
            // stand in front at x -1.2 and 0.2, and 2 and 3 stand 1.2 behind them.
            Vector3 at = Yard + new Vector3(-1.2f + (i % 2) * 1.4f, 0.05f, (i / 2) * 1.2f);
            SceneObject g = PoolManager.Instance.GetFromPool(gangster, at, Quaternion.Euler(0f, 180f, 0f));
            g.Name = "Crowd" + i;
        }
        // The car's template may not be registered; the yard is then built without it.
        Template? car = Templates.Find(Game.Vehicles.VehicleList.Pregunta.ToString());
        if (car != null)
            PoolManager
                .Instance.GetFromPool(car, Yard + new Vector3(4f, 0.3f, 1f), Quaternion.Euler(0f, 90f, 0f))
                .Name = "YardCar";
        // The box is 0.4 thick along its own Z, and the quarter turn points that side along the
        // road's width. It then covers x from -5.7 to -5.3, between the crowd and the person at
        // -6.6. Collider and mesh repeat the same size and must be changed together.
        var wall = new SceneObject("Shield") { Layer = CityLayers.SimpleStaticObject };
        wall.Transform.Position = Yard + new Vector3(-5.5f, 1.2f, 0.5f);
        wall.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        wall.Add(new BoxCollider { Size = new Vector3(3f, 2.4f, 0.4f) });
        wall.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(3f, 2.4f, 0.4f)), Material = Shapes.Concrete });
        PoolManager
            .Instance.GetFromPool(gangster, Yard + new Vector3(-6.6f, 0.05f, 0.5f), Quaternion.Euler(0f, 90f, 0f))
            .Name = "Shielded";
    }

    private static void Services(SceneCamera cam)
    {
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        new SceneObject("Factions").Add(new FactionsManager());
        // The mask takes every layer and clears the single bit of CollisionSensor, so aiming
        // passes through sensor volumes.
        new SceneObject("Aiming").Add(
            new TargetManager
            {
                Camera = cam,
                ShootingLayerMask = Layers.Everything & ~(1 << CityLayers.CollisionSensor),
            }
        );
        new SceneObject("Explosions").Add(new ExplosionSFX());
    }

    /// <summary>
    /// Builds the body, its poses and its health first, then arms it, fills the slots and
    /// initializes the controller, and last adds the components that need the finished controller.
    /// </summary>
    private static void Holder(SceneCamera cam)
    {
        SceneObject body = PersonBuilder.Build(Looks.Hero, Stand, 0f, "Holder");
        body.Layer = CityLayers.Character;
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0f, 0.9f, 0f),
            }
        );
        body.Add(new BlobShadow { Radius = 0.45f });
        // Scales the reference hip height by the hero's height, so that the clips, which set the
        // hips directly, suit this body.
        float hip = PersonFrame.ReferenceHipHeight * Looks.Hero.Height / PersonFrame.ReferenceHeight;
        ClipPlayer poses = body.Add(new ClipPlayer { PlayOnEnable = false, RootMotionMovesBody = false });
        foreach (BoneClip c in LabPoses.All(hip))
            poses.Add(c);
        // Play goes by name, so the clips must have been added before it.
        poses.Play(LabPoses.Idle);
        HitEntity owner = body.Add(new HitEntity { Faction = Faction.Player, Immortal = true });
        owner.Health.Setup(500f, 500f);
        body.Add(new Engine.Audio.SoundSource());
        WeaponController c2 = WeaponSetup.Arm(body, null, null);
        WeaponSlot[] slots = c2.WeaponSet.Slots;
        var keys = new int[slots.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            // Set before the skip below, so that slots left unfilled have a key too: key 1 chooses
            // slot 0, key 2 slot 1 and so on.
            keys[i] = i;
            // Slot 0 is left as Arm set it up, and a null entry leaves its slot alone. Loadout
            // must have at least as many entries as there are slots, or this index runs past its
            // end.
            if (i == 0 || Loadout[i] is not string key)
                continue;
            slots[i].WeaponPrefab = WeaponTemplates.Prototype(key);
            // Called before WeaponInstance is read below, so that the instance matches the prefab
            // just assigned.
            c2.UpdateWeaponSlotPlaceholder(i);
            // The range keeps six cartridges of reserve for each gun.
            if (slots[i].WeaponInstance is RangedWeapon gun)
                gun.AmmoOutOfCartridgeCount = gun.AmmoCartridgeCapacity * 6;
        }
        c2.Initialization();
        body.Add(
            new LabShooter
            {
                Controller = c2,
                Camera = cam,
                SlotKeys = keys,
                Yaw = 0f,
            }
        );
        // The rack works on the last slot, so its first pick replaces the weapon that the loadout
        // put there.
        body.Add(new LabRack { Controller = c2, SlotIndex = slots.Length - 1 });
        LabHud hud = LabHud.Build(c2);
        WeaponSetup.Managers(hud.Transform);
    }

    private static void Targets()
    {
        var root = new SceneObject("Targets");
        // Five targets stand 2 apart, at x -6, -4, -2, 0 and 2 and 13 up the road. The remainder
        // reuses gang looks when there are fewer than five.
        for (int i = 0; i < 5; i++)
            Target(
                root,
                "Target" + i,
                Stand + new Vector3(-6f + i * 2f, 0f, 13f),
                Looks.Gangs[i % Looks.Gangs.Count],
                Faction.Gang
            );
        // Two sparring partners within reach of a swing to the holder's left.
        Target(root, "Sparring0", Stand + new Vector3(-0.78f, 0f, 0.9f), Looks.Gangs[0], Faction.Gang, 145f);
        // Seen from the two partners, the holder lies at headings of about 139 and 156 degrees, so
        // a yaw of 145 turns both roughly towards him.
        Target(root, "Sparring1", Stand + new Vector3(-0.26f, 0f, 0.58f), Looks.Gangs[1], Faction.Gang, 145f);
        Target(root, "Partner", Stand + new Vector3(-5f, 0f, 8f), Looks.Police, Faction.Player);
    }

    /// <summary>A hit box on the head bone: shots there count three times over on the body.</summary>
    private static void HeadBox(SceneObject person, HitEntity body)
    {
        // A body without a bone of this name gets no head box and is hit only through its capsule.
        Transform? head = person.Transform.FindDeep("head");
        if (head == null)
            return;
        head.SceneObject.Layer = CityLayers.Character;
        head.SceneObject.Add(new SphereCollider { Radius = 0.14f, Center = new Vector3(0f, 0.08f, 0f) });
        head.SceneObject.Add(new BodyPartDamageReciever { RerouteEntity = body, DamageCounter = 3f });
    }

    /// <summary>
    /// The default yaw of 180 turns a target back down the road, towards the holder.
    /// </summary>
    private static void Target(
        SceneObject root,
        string name,
        Vector3 at,
        PersonLook look,
        Faction faction,
        float yaw = 180f
    )
    {
        SceneObject p = PersonBuilder.Build(look, at, yaw, name);
        p.Transform.SetParent(root.Transform, true);
        p.Layer = CityLayers.Character;
        p.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0f, 0.9f, 0f),
            }
        );
        // Kinematic, like a standing body: blow triggers and blasts meet it.
        p.Add(
            new Body
            {
                IsKinematic = true,
                UseGravity = false,
                Mass = 70f,
            }
        );
        p.Add(new BlobShadow { Radius = 0.45f });
        HitEntity e = p.Add(new HitEntity { Faction = faction, NpcShootVectorOffset = new Vector3(0f, 1.2f, 0f) });
        e.Health.Setup(100f, 100f);
        HeadBox(p, e);
        // RangeTarget fetches the HitEntity from this same object when it starts and keeps the
        // rotation it finds then as its standing pose, so a target must be turned before that.
        p.Add(new RangeTarget());
    }
}
