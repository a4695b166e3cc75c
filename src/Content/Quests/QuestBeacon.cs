using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Content.Quests;

/// <summary>A soft column of light with a ring on the ground, breathing slowly: where a quest starts or leads.</summary>
public sealed class QuestBeacon : Component
{
    public MeshRenderer? Column;
    public WorldSprite? Ring;
    public Color Tint = Color.White;

    /// <summary>Breaths per second.</summary>
    public float Rate = 0.6f;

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
