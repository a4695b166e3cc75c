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

    /// <summary>The slot set: fists, melee, pistol, rifle, heavy, two universal slots (the last one for sale).</summary>
    public static readonly (WeaponSlotTypes Type, string? Weapon)[] Slots =
    {
        (WeaponSlotTypes.None, WeaponTable.FistsKey),
        (WeaponSlotTypes.Melee, "Bat"),
        (WeaponSlotTypes.Additional, "Glock"),
        (WeaponSlotTypes.Main, "Ak74"),
        (WeaponSlotTypes.Heavy, "RPG"),
        (WeaponSlotTypes.Universal, "Shotgun"),
        (WeaponSlotTypes.Universal, "Minigun"),
    };

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        List<SceneObject> propGroups = CityScene.BuildWorld();
        SceneCamera cam = CityScene.Camera("Main camera", Stand + new Vector3(0.7f, 1.8f, -2.6f), Vector3.Zero);
        new SceneObject("Pools").Add(new PoolManager());
        CityScene.Sectors(propGroups);
        Services(cam);
        Holder(cam);
        Targets();
        BlastYard();
    }

    /// <summary>Where the rockets land: a knot of gang members beside a parked car, and one behind a wall.</summary>
    public static readonly Vector3 Yard = Stand + new Vector3(9f, 0f, 26f);

    private static void BlastYard()
    {
        Template gangster = Population.People.Body(Population.People.Gangster);
        for (int i = 0; i < 4; i++)
        {
            Vector3 at = Yard + new Vector3(-1.2f + (i % 2) * 1.4f, 0.05f, (i / 2) * 1.2f);
            SceneObject g = PoolManager.Instance.GetFromPool(gangster, at, Quaternion.Euler(0f, 180f, 0f));
            g.Name = "Crowd" + i;
        }
        Template? car = Templates.Find(Game.Vehicles.VehicleList.Pregunta.ToString());
        if (car != null)
            PoolManager
                .Instance.GetFromPool(car, Yard + new Vector3(4f, 0.3f, 1f), Quaternion.Euler(0f, 90f, 0f))
                .Name = "YardCar";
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
        new SceneObject("Aiming").Add(
            new TargetManager
            {
                Camera = cam,
                ShootingLayerMask = Layers.Everything & ~(1 << CityLayers.CollisionSensor),
            }
        );
        WeaponManager shots = ShotEffects.Build();
        shots.GunShotSfx = ShotEffects
            .MuzzleBurst("Gun Burst", shots.Transform, ShotEffects.FlashColor)
            .Add(new GunSFX());
        shots.LaserShotSfx = ShotEffects
            .MuzzleBurst("Laser Burst", shots.Transform, ShotEffects.LaserColor)
            .Add(new GunSFX());
        shots.AlternativeLaserShotSfx = ShotEffects
            .MuzzleBurst("Alt Laser Burst", shots.Transform, ShotEffects.AltLaserColor)
            .Add(new GunSFX());
        shots.ImpactSfx = ShotEffects.ImpactPuff(shots.Transform).Add(new GunSFX());
        new SceneObject("Explosions").Add(new ExplosionSFX());
    }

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
        float hip = PersonFrame.ReferenceHipHeight * Looks.Hero.Height / PersonFrame.ReferenceHeight;
        ClipPlayer poses = body.Add(new ClipPlayer { PlayOnEnable = false, RootMotionMovesBody = false });
        foreach (BoneClip c in LabPoses.All(hip))
            poses.Add(c);
        poses.Play(LabPoses.Idle);
        HitEntity owner = body.Add(new HitEntity { Faction = Faction.Player, Immortal = true });
        owner.Health.Setup(500f, 500f);
        Transform hand = body.Transform.FindDeep("hand.R") ?? body.Transform;
        var mount = new SceneObject("WeaponMount", hand);
        mount.Transform.LocalPosition = new Vector3(0f, -0.08f, 0.02f);
        mount.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        WeaponController c2 = body.Add(new WeaponController { AudioSource = body.Add(new Engine.Audio.SoundSource()) });
        var slots = new WeaponSlot[Slots.Length];
        var keys = new int[Slots.Length];
        for (int i = 0; i < Slots.Length; i++)
        {
            slots[i] = new WeaponSlot { WeaponSlotType = Slots[i].Type, Placeholder = mount };
            keys[i] = i;
        }
        c2.WeaponSet.Slots = slots;
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Weapon is string key)
            {
                slots[i].WeaponPrefab = WeaponTemplates.Prototype(key);
                c2.UpdateWeaponSlotPlaceholder(i);
                // The range keeps six cartridges of reserve for each gun.
                if (slots[i].WeaponInstance is RangedWeapon gun)
                    gun.AmmoOutOfCartridgeCount = gun.AmmoCartridgeCapacity * 6;
            }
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
    }

    private static void Targets()
    {
        var root = new SceneObject("Targets");
        for (int i = 0; i < 5; i++)
            Target(
                root,
                "Target" + i,
                Stand + new Vector3(-6f + i * 2f, 0f, 13f),
                Looks.Gangs[i % Looks.Gangs.Count],
                Faction.Gang
            );
        Target(root, "Partner", Stand + new Vector3(-5f, 0f, 8f), Looks.Police, Faction.Player);
    }

    private static void Target(SceneObject root, string name, Vector3 at, PersonLook look, Faction faction)
    {
        SceneObject p = PersonBuilder.Build(look, at, 180f, name);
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
        p.Add(new BlobShadow { Radius = 0.45f });
        HitEntity e = p.Add(new HitEntity { Faction = faction, NpcShootVectorOffset = new Vector3(0f, 1.2f, 0f) });
        e.Health.Setup(100f, 100f);
        p.Add(new RangeTarget());
    }
}
