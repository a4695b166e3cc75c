using Content.Screens;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;

namespace Content.Quests;

/// <summary>The pooled triggers of the quests: the start beacon, the point on foot and the point for a vehicle.</summary>
public static class QuestTemplates
{
    public const float StartRadius = 2.2f;
    public const float PointRadius = 2.2f;

    /// <summary>
    /// The layer of every quest trigger: casts skip it, so shots and the camera pass through beacons, while the
    /// hero's sensor is made to feel it (see <see cref="QuestSetup"/>).
    /// </summary>
    public static int TriggerLayer => Layers.NameToLayer("IgnoreRaycast");

    public static readonly Template Start = Trigger<QwestStart>("QwestStart", ScreenStyle.Amber, 1.1f, StartRadius);

    public static readonly Template Point = Trigger<QwestPoint>("QwestPoint", ScreenStyle.Cyan, 1.1f, PointRadius);

    public static readonly Template VehiclePoint = Trigger<QwestVehiclePoint>(
        "QwestVehiclePoint",
        ScreenStyle.Cyan,
        2.4f,
        2f
    );

    /// <summary>A beacon of a tint and size over a trigger sphere of a radius, with the quest component that feels it.</summary>
    private static Template Trigger<T>(string name, Color tint, float beacon, float radius)
        where T : Component, new() =>
        Templates.Register(
            new Template(
                name,
                o =>
                {
                    o.Layer = TriggerLayer;
                    QuestBeacon.Build(o, tint, beacon);
                    o.Add(
                        new SphereCollider
                        {
                            Radius = radius,
                            IsTrigger = true,
                            Center = new Vector3(0f, 1f, 0f),
                        }
                    );
                    o.Add(new T());
                }
            )
        );

    /// <summary>A dropped phone that a quest asks for: a small dark slab with a lit screen, turning above the street.</summary>
    public static readonly Template Phone = Templates.Register(
        new Template(
            "QuestPhone",
            o =>
            {
                o.Layer = TriggerLayer;
                var spin = new SceneObject("Spin", o.Transform);
                spin.Transform.LocalPosition = new Vector3(0f, 0.35f, 0f);
                spin.Add(
                    new MeshRenderer
                    {
                        Mesh = MeshBuilder.Box(new Vector3(0.22f, 0.4f, 0.05f)),
                        Material = new Material("quest phone") { Color = new Color(0.08f, 0.09f, 0.12f) },
                    }
                );
                var screen = new SceneObject("Screen", spin.Transform);
                screen.Transform.LocalPosition = new Vector3(0f, 0.01f, -0.03f);
                screen.Add(
                    new MeshRenderer
                    {
                        Mesh = MeshBuilder.Box(new Vector3(0.18f, 0.32f, 0.01f)),
                        Material = new Material("quest phone screen")
                        {
                            Color = ScreenStyle.Cyan,
                            Emission = ScreenStyle.Cyan,
                            Unlit = true,
                        },
                    }
                );
                var glow = new SceneObject("Glow", o.Transform);
                glow.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
                glow.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
                glow.Add(
                    new WorldSprite
                    {
                        Texture = EffectTextures.SoftDisc,
                        Blend = BlendMode.Additive,
                        Facing = SpriteFacing.Fixed,
                        Size = new Vector2(1.2f, 1.2f),
                        Color = new Color(ScreenStyle.Cyan.R, ScreenStyle.Cyan.G, ScreenStyle.Cyan.B, 0.6f),
                    }
                );
                o.Add(
                    new SphereCollider
                    {
                        Radius = 0.8f,
                        IsTrigger = true,
                        Center = new Vector3(0f, 0.5f, 0f),
                    }
                );
                o.Add(
                    new Game.Economy.PickUps.QuestPickUp { type = QwestPickupType.Phone, RotateCenter = spin.Transform }
                );
            }
        )
    );
}
