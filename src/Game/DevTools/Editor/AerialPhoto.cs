using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.DevTools.Editor;

/// <summary>
/// A picture of the world from straight above, taken without a screen: one ray down per pixel, each coloured by what
/// it meets (its material's colour, else by its layer) and shaded by the sun on its slope.
/// </summary>
public static class AerialPhoto
{
    private static readonly Vector3 Sun = new Vector3(0.35f, 1f, 0.25f).Normalized;

    private static readonly Color Sea = new(0.16f, 0.38f, 0.58f),
        Ground = new(0.4f, 0.43f, 0.41f),
        RoofLow = new(0.78f, 0.6f, 0.45f),
        RoofHigh = new(0.82f, 0.86f, 0.94f),
        Nothing = new(0.12f, 0.14f, 0.18f);

    /// <summary>The picture of the rectangle round the centre (half sizes in metres along x and z), x to the right, z up.</summary>
    public static Texture2D Take(Vector3 centre, float halfWidth, float halfDepth, int width, int height)
    {
        var picture = new Texture2D("Map snapshot", width, height) { Mipmaps = false, Wrap = TextureWrap.Clamp };
        int water = Layers.NameToLayer("Water");
        int terrain = Layers.NameToLayer("Terrain");
        for (int y = 0; y < height; y++)
        {
            float z = centre.Z - halfDepth + (y + 0.5f) * 2f * halfDepth / height;
            for (int x = 0; x < width; x++)
            {
                float wx = centre.X - halfWidth + (x + 0.5f) * 2f * halfWidth / width;
                var from = new Vector3(wx, centre.Y, z);
                Color c = Physics.CastRay(from, Vector3.Down, out RayHit hit, centre.Y + 200f, triggers: false)
                    ? Shade(hit, water, terrain)
                    : Nothing;
                picture.SetPixel(x, y, c);
            }
        }
        picture.MarkChanged();
        return picture;
    }

    private static Color Shade(RayHit hit, int water, int terrain)
    {
        SceneObject o = hit.Collider.SceneObject;
        Color c;
        if (o.Layer == water)
            return Sea;
        Renderer? r = o.GetComponent<Renderer>() ?? o.GetComponentInParent<Renderer>();
        Color material = r?.Material?.Color ?? Color.White;
        bool plain = material.R > 0.95f && material.G > 0.95f && material.B > 0.95f;
        if (!plain)
            c = material;
        else if (o.Layer == terrain || hit.Point.Y < 0.5f)
            c = Ground;
        else
            c = Color.Lerp(RoofLow, RoofHigh, Mathx.Clamp01(hit.Point.Y / 90f));
        // Higher roofs read lighter, so the blocks stand out from the streets.
        float lift = Mathx.Clamp01(hit.Point.Y / 120f) * 0.1f;
        float light = 0.65f + 0.35f * Mathx.Clamp01(Vector3.Dot(hit.Normal, Sun));
        return new Color(
            Mathx.Clamp01(c.R * light + lift),
            Mathx.Clamp01(c.G * light + lift),
            Mathx.Clamp01(c.B * light + lift)
        );
    }
}
