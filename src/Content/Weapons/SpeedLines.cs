using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Weapons.Effects;

namespace Content.Weapons;

/// <summary>
/// Faint streaks round the edge of the view that come in as the hero moves fast. At rest they lie just outside
/// the picture beside the lens; speed pushes them forward, where the wider view takes them in at its edges.
/// </summary>
public static class SpeedLines
{
    private const int Count = 18;

    /// <summary>Metres: the streaks' ring round the view axis (wider than high, as the picture is).</summary>
    private const float RingWidth = 4.4f,
        RingHeight = 2.6f;

    private static Mesh? _streak;

    public static SpeedEffect Attach(SceneCamera camera)
    {
        var root = new SceneObject("Speed lines", camera.Transform);
        var effect = new SpeedEffect();
        _streak ??= Streak();
        Material glow = EffectMaterials.Get(null, BlendMode.Additive);
        var rnd = new RandomSource(7);
        for (int i = 0; i < Count; i++)
        {
            float a = (i + rnd.Range(-0.3f, 0.3f)) / Count * 360f * 0.017453292f;
            float spread = rnd.Range(1f, 1.25f);
            var line = new SceneObject("Streak", root.Transform);
            line.Transform.LocalPosition = new Vector3(
                System.MathF.Cos(a) * RingWidth * spread,
                System.MathF.Sin(a) * RingHeight * spread,
                effect.lineLocalZPos
            );
            line.Add(
                new MeshRenderer
                {
                    Mesh = _streak,
                    Material = glow,
                    CastShadows = false,
                }
            );
            effect.lines.Add(line.Transform);
        }
        root.Transform.LocalPosition = new Vector3(0f, 0f, effect.minZPos);
        root.Add(effect);
        return effect;
    }

    // A long thin sliver along the view, dim enough that added light only hints at it.
    private static Mesh Streak() =>
        new MeshBuilder { Color = new Color(0.42f, 0.46f, 0.52f, 1f) }
            .AddBox(Vector3.Zero, new Vector3(0.018f, 0.018f, 3.2f))
            .ToMesh("Speed streak");
}
