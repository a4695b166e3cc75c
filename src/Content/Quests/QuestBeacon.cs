using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Content.Quests;

/// <summary>
/// A soft column of light with a ring on the ground, breathing slowly: where a quest or the story leads. Built by
/// <see cref="Build"/>, the one look of every goal in the city.
/// </summary>
public sealed class QuestBeacon : Component
{
    /// <summary>Metres of the column: tall enough to be seen over the roofs.</summary>
    public const float BeamHeight = 60f;

    public MeshRenderer? Column;
    public WorldSprite? Ring;
    public Color Tint = Color.White;

    /// <summary>Breaths per second.</summary>
    public float Rate = 0.6f;

    /// <summary>
    /// Puts a beacon of a tint on an object: a ring spanning 2.6 times the radius and, when asked, a narrow column.
    /// </summary>
    public static QuestBeacon Build(SceneObject o, Color tint, float radius, bool column = true)
    {
        MeshRenderer? beam = column ? Beam(o, tint, radius) : null;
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
        return o.Add(
            new QuestBeacon
            {
                Column = beam,
                Ring = sprite,
                Tint = tint,
            }
        );
    }

    private static MeshRenderer Beam(SceneObject o, Color tint, float radius) =>
        new SceneObject("Column", o.Transform).Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Cylinder(radius * 0.35f, BeamHeight, 24),
                // Each beacon breathes on its own, so each has its own material.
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

    protected override void OnFrame()
    {
        float k = 0.5f + 0.5f * MathF.Sin(Time.RealNow * Rate * MathF.PI * 2f);
        if (Ring != null)
        {
            Ring.Color = new Color(Tint.R, Tint.G, Tint.B, 0.55f + 0.35f * k);
            float s = 1f + 0.08f * k;
            Ring.Transform.LocalScale = new Vector3(s, s, s);
        }
        if (Column?.Material != null)
            Column.Material.Color = new Color(Tint.R, Tint.G, Tint.B, 0.07f + 0.06f * k);
    }
}
