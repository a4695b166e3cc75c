using System.Collections.Generic;

namespace Engine.Rendering.Effects;

/// <summary>
/// Shared unlit materials for effects, one per texture and blend, so that effects with the same look share a
/// material (and the device can draw them together). Vertex colours carry each effect's tint.
/// </summary>
public static class EffectMaterials
{
    private static readonly Dictionary<(Texture2D?, BlendMode), Material> Cache = new();

    public static Material Get(Texture2D? texture, BlendMode blend)
    {
        if (Cache.TryGetValue((texture, blend), out Material? m))
            return m;
        m = new Material("Effect " + (texture == null ? "Plain" : texture.Name) + " " + blend)
        {
            Texture = texture,
            Blend = blend,
            Unlit = true,
            DoubleSided = true,
            DepthWrite = blend is BlendMode.Opaque or BlendMode.Cutout,
            // Added light is not hazed: fog would brighten it toward the fog colour.
            ReceivesFog = blend != BlendMode.Additive,
        };
        Cache[(texture, blend)] = m;
        return m;
    }
}
