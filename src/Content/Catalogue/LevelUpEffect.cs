using Content.Art.Effects;
using Content.Art.Interface;
using Content.Screens;
using Content.Weapons;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy;

namespace Content.Catalogue;

/// <summary>
/// What a level-up looks like: gold sparks rising round the hero from a ring at his feet, a warm glow, and a
/// "LEVEL UP" banner with the new level; the whole shows for a few seconds and hides itself.
/// </summary>
public static class LevelUpEffect
{
    /// <summary>Real seconds the effect stays up.</summary>
    private const float Seconds = 2.6f;

    private static readonly Color Gold = new(1f, 0.82f, 0.3f);

    /// <summary>Builds the effect and the enabler that shows it at every level-up (the level manager must exist).</summary>
    public static void Build(Transform parent)
    {
        var holder = new SceneObject("LevelUp", parent);
        var effect = new SceneObject("LevelUpEffect", holder.Transform);
        effect.Add(new HideAfter { Seconds = Seconds });
        // The burst follows the hero; the banner's canvas stays with the still root.
        var burst = new SceneObject("Burst", effect.Transform);
        burst.Add(new FollowPlayer());
        Sparks(burst.Transform);
        Ring(burst.Transform);
        Glow(burst.Transform);
        Banner(effect.Transform);
        holder.Add(new OnLevelUpEffectEnabler { Effect = effect });
    }

    private static void Sparks(Transform at)
    {
        ParticleEmitter rise = EffectLooks.Glow(
            Gold,
            new Color(1f, 0.55f, 0.15f),
            new FloatRange(0.9f, 1.5f),
            0.14f,
            96
        );
        rise.Size = new FloatRange(0.08f, 0.18f);
        rise.Shape = EmitterShape.Circle;
        rise.ShapeRadius = 0.7f;
        rise.Speed = new FloatRange(0.1f, 0.4f);
        rise.Drift = new Vector3(0f, 2.6f, 0f);
        rise.SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.3f);
        rise.PlayOnEnable = true;
        rise.Looping = false;
        rise.Duration = 0.9f;
        rise.RatePerSecond = 70f;
        var o = new SceneObject("Sparks", at);
        // The circle lies on the ground.
        o.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        o.Add(rise);
    }

    private static void Ring(Transform at)
    {
        ParticleEmitter ring = EffectLooks.Glow(
            new Color(1f, 0.88f, 0.45f, 0.8f),
            new Color(1f, 0.7f, 0.3f),
            0.8f,
            2.2f,
            2
        );
        ring.Material = EffectMaterials.Get(EffectTextures.Ring, BlendMode.Additive);
        ring.Speed = 0f;
        ring.SizeOverLife = Curve.Linear(0f, 0.3f, 1f, 1.4f);
        ring.Shape = EmitterShape.Point;
        ring.Look = ParticleLook.Flat;
        Bursts.OneShot(1, ring);
        ring.PlayOnEnable = true;
        var o = new SceneObject("Ring", at);
        o.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        o.Add(ring);
    }

    private static void Glow(Transform at)
    {
        var glow = new SceneObject("Glow", at);
        glow.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        glow.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = Gold,
                Intensity = 2.5f,
                Range = 6f,
            }
        );
        glow.Add(new LightFade { Seconds = 1.2f, From = 2.5f });
    }

    private static void Banner(Transform at)
    {
        ScreenCanvas canvas = UIBuild.Canvas("LevelUpCanvas", 40);
        canvas.Transform.SetParent(at, false);
        UIImage back = UIBuild.Panel(canvas.Transform, "LevelUpBanner", 420f, 120f, UiPalette.Panel);
        // High in the middle, clear of the crosshair; the stack puts it under whatever else shows there.
        back.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(420f, 120f));
        back.TakesPointer = false;
        TopBanners.Mark(back.SceneObject, TopBanners.LevelUp);
        UIText title = UIBuild.Label(
            back.Transform,
            "Title",
            "LEVEL UP",
            TypeScale.Title,
            HorizontalAlign.Center,
            400f,
            64f
        );
        title.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(400f, 64f));
        title.Font = Fonts.Get(TypeScale.HeadingWeight);
        title.Color = UiPalette.Amber;
        UIText level = UIBuild.Label(back.Transform, "Level", "", TypeScale.Heading, HorizontalAlign.Center, 400f, 44f);
        level.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(400f, 44f));
        level.SceneObject.Add(new LevelUpLabel { Text = level });
    }
}
