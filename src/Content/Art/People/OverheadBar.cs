using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.UI.Text;
using Engine.UI.World;
using Game.Core;

namespace Content.Art.People;

/// <summary>
/// The health bar over a hurt person's head: a dark strip with a red fill that empties from the right, and the
/// share left above it. It shows only while the person is hurt and alive.
/// </summary>
public static class OverheadBar
{
    /// <summary>Metres.</summary>
    public const float Width = 0.8f,
        Thickness = 0.085f,
        OverHead = 0.32f;

    public static readonly Color Back = new(0.06f, 0.06f, 0.08f),
        Fill = new(0.92f, 0.2f, 0.16f),
        Figures = new(1f, 1f, 1f, 0.92f);

    /// <summary>Builds the bar over a person of the given height, ready to be a health stat's view.</summary>
    public static WorldStatBar Build(SceneObject person, float height)
    {
        var root = new SceneObject("HealthBar", person.Transform);
        root.Transform.LocalPosition = new Vector3(0f, height + OverHead, 0f);
        // The one child the view shows and hides; it turns to the camera only while shown.
        var face = new SceneObject("Face", root.Transform);
        face.Add(new FaceCamera());
        Strip(face.Transform, "Back", Back, new Vector2(Width + 0.03f, Thickness + 0.03f), 0.01f);
        // The fill is scaled about its left end: its sprite sits half a width to the right of the pivot.
        var pivot = new SceneObject("Fill", face.Transform);
        pivot.Transform.LocalPosition = new Vector3(-0.5f * Width, 0f, 0f);
        SceneObject fill = Strip(pivot.Transform, "Strip", Fill, new Vector2(Width, Thickness), 0f);
        fill.Transform.LocalPosition = new Vector3(0.5f * Width, 0f, 0f);
        var figures = new SceneObject("Figures", face.Transform);
        figures.Transform.LocalPosition = new Vector3(0f, 0.14f, 0f);
        WorldText text = figures.Add(
            new WorldText
            {
                Height = 0.17f,
                Color = Figures,
                Font = Fonts.Get(Fonts.SemiBold),
            }
        );
        return root.Add(
            new WorldStatBar
            {
                SpriteFrontTrf = pivot.Transform,
                TextMesh = text,
                Children = { face },
            }
        );
    }

    // A flat, solid strip in the face's plane. Both strips are drawn solid, the back a centimetre behind the fill, so
    // depth (not a sort by distance, which the fill's offset would upset) keeps the fill in front.
    private static SceneObject Strip(Transform parent, string name, Color color, Vector2 size, float behind)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(0f, 0f, behind);
        o.Add(
            new WorldSprite
            {
                Texture = null,
                Blend = BlendMode.Opaque,
                Size = size,
                Color = color,
                Facing = SpriteFacing.Fixed,
            }
        );
        return o;
    }
}
