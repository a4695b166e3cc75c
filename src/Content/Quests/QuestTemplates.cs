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
    public const float BeamHeight = 60f;

    public static readonly Template Start = Templates.Register(
        new Template(
            "QwestStart",
            o =>
            {
                Beacon(o, ScreenStyle.Amber, 1.1f);
                o.Add(
                    new SphereCollider
                    {
                        Radius = StartRadius,
                        IsTrigger = true,
                        Center = new Vector3(0f, 1f, 0f),
                    }
                );
                o.Add(new QwestStart());
            }
        )
    );

    public static readonly Template Point = Templates.Register(
        new Template(
            "QwestPoint",
            o =>
            {
                Beacon(o, ScreenStyle.Cyan, 1.1f);
                o.Add(
                    new SphereCollider
                    {
                        Radius = PointRadius,
                        IsTrigger = true,
                        Center = new Vector3(0f, 1f, 0f),
                    }
                );
                o.Add(new QwestPoint());
            }
        )
    );

    public static readonly Template VehiclePoint = Templates.Register(
        new Template(
            "QwestVehiclePoint",
            o =>
            {
                Beacon(o, ScreenStyle.Cyan, 2.4f);
                o.Add(
                    new SphereCollider
                    {
                        Radius = 2f,
                        IsTrigger = true,
                        Center = new Vector3(0f, 1f, 0f),
                    }
                );
                o.Add(new QwestVehiclePoint());
            }
        )
    );

    private static void Beacon(SceneObject o, Color tint, float radius)
    {
        var column = new SceneObject("Column", o.Transform);
        MeshRenderer beam = column.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Cylinder(radius * 0.35f, BeamHeight, 24),
                Material = new Material("quest beam")
                {
                    Color = new Color(tint.R, tint.G, tint.B, 0.12f),
                    Blend = BlendMode.Additive,
                    Unlit = true,
                    DepthWrite = false,
                    DoubleSided = true,
                },
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
        var ring = new SceneObject("Ring", o.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        ring.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        WorldSprite sprite = ring.Add(
            new WorldSprite
            {
                Texture = EffectTextures.Ring,
                Blend = BlendMode.Additive,
                Facing = SpriteFacing.Fixed,
                Size = new Vector2(radius * 2.6f, radius * 2.6f),
                Color = tint,
            }
        );
        o.Add(
            new QuestBeacon
            {
                Column = beam,
                Ring = sprite,
                Tint = tint,
            }
        );
    }
}
