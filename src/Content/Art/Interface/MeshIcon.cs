/*
 * Rasterises a mesh on the processor into an icon sprite, without a camera or scene. Render fits
 * the mesh to the picture, shades each triangle flat and passes it to Triangle, which writes into
 * a colour and a depth buffer shared for the length of the call. Finish then averages those
 * enlarged buffers down and composes rim, shadow and figure into a texture. Nothing is kept
 * between calls, so each one draws again and returns a new sprite.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Content.Art.Interface;

/// <summary>
/// Draws a mesh side-on into an icon, the way the icon family looks: lit flat colours from its vertices, a dark
/// outline round the silhouette and a soft shadow. The mesh's +z runs to the right, +y up, seen from +x.
/// </summary>
public static class MeshIcon
{
    /// <summary>
    /// Samples along each side of a final pixel. Nine samples give edges ten possible coverage
    /// steps, and the default 256 x 128 picture needs buffers of 768 x 384.
    /// </summary>
    private const int Supersample = 3;

    /// <summary>
    /// The default glowSubmesh of -1 matches no submesh, so everything is lit normally; a valid
    /// index gives that submesh a constant brightness.
    /// </summary>
    public static Sprite Render(Mesh mesh, string name, int width = 256, int height = 128, int glowSubmesh = -1)
    {
        int w = width * Supersample,
            h = height * Supersample;
        var color = new Color[w * h];
        var depth = new float[w * h];
        // Depth is the mesh's x, which may be negative, so the buffer starts below any finite
        // value and the first triangle to reach a sample wins.
        Array.Fill(depth, float.NegativeInfinity);
        Bounds b = mesh.Bounds;
        float margin = 0.1f;
        // Takes the smaller of the two fits, which keeps proportions and leaves a tenth free at
        // each side. A mesh 2 long and 0.5 high in 768 x 384 gives 307.2 and 614.4, so 307.2 is
        // used. The 1e-4 floor avoids dividing by zero for a flat mesh.
        float scale = MathF.Min(
            w * (1f - 2f * margin) / MathF.Max(b.Size.Z, 1e-4f),
            h * (1f - 2f * margin) / MathF.Max(b.Size.Y, 1e-4f)
        );
        Vector2 centre = new(w * 0.5f, h * 0.5f);
        var light = new Vector3(0.55f, 0.75f, 0.35f).Normalized;
        for (int sub = 0; sub < mesh.SubMeshCount; sub++)
        {
            SubMesh range = mesh.GetSubMesh(sub);
            // Testing i + 2 skips an incomplete triangle at the end of a range.
            for (int i = range.Start; i + 2 < range.Start + range.Count; i += 3)
            {
                int ia = mesh.Indices[i],
                    ib = mesh.Indices[i + 1],
                    ic = mesh.Indices[i + 2];
                Vector3 a = mesh.Positions[ia],
                    bb = mesh.Positions[ib],
                    c = mesh.Positions[ic];
                // Turning the normal towards the viewer makes the shading independent of the
                // winding. Faces pointing away are not culled; the depth test hides them.
                Vector3 n = Vector3.Cross(bb - a, c - a).Normalized;
                if (n.X < 0f)
                    n = -n;
                Color vc =
                    mesh.Colors.Length > 0
                        ? (mesh.Colors[ia] + mesh.Colors[ib] + mesh.Colors[ic]) * (1f / 3f)
                        : Color.White;
                // Lifted well above the scene's lighting: dark steel still reads on a dark panel.
                float shade = sub == glowSubmesh ? 1.2f : 0.85f + 0.8f * MathF.Max(0f, Vector3.Dot(n, light));
                // Shade runs from 0.85 to 1.65, about 1.29 for a face looking straight along +x,
                // so channels may exceed 1. Alpha is forced to 1 because Finish reads it as
                // coverage.
                var lit = new Color(vc.R * shade, vc.G * shade, vc.B * shade, 1f);
                Triangle(Project(a), Project(bb), Project(c), lit, color, depth, w, h);
            }
        }
        return Finish(name, color, width, height);

        // Maps the centre of the bounds to the centre of the picture and passes x through
        // unscaled, since it serves just for comparing depth.
        Vector3 Project(Vector3 p) =>
            new(centre.X + (p.Z - b.Center.Z) * scale, centre.Y + (p.Y - b.Center.Y) * scale, p.X);
    }

    // Fills a projected triangle, nearer (larger x) pixels winning.
    private static void Triangle(Vector3 a, Vector3 b, Vector3 c, Color col, Color[] color, float[] depth, int w, int h)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        // Twice the signed area. Dividing by it makes the weights positive inside for either
        // winding, and triangles seen edge-on are dropped before that division.
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f)
            return;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f,
                    py = y + 0.5f;
                // The weights sum to 1. For (0, 0), (4, 0), (0, 4) the sample at (0.5, 0.5) gets
                // 0.75, 0.125 and 0.125. A weight of exactly 0 counts as inside, so neighbours
                // leave no gap along a shared edge.
                float wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                float wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                float wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f)
                    continue;
                float z = a.Z * wa + b.Z * wb + c.Z * wc;
                int i = y * w + x;
                // On equal depth the earlier triangle stays.
                if (z <= depth[i])
                    continue;
                depth[i] = z;
                color[i] = col;
            }
        }
    }

    // Averages the samples down, then lays the figure over an outline and a shadow in ink.
    private static Sprite Finish(string name, Color[] samples, int width, int height)
    {
        int w = width * Supersample;
        var r = new float[width * height];
        var g = new float[width * height];
        var bl = new float[width * height];
        var a = new float[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float sr = 0f,
                    sg = 0f,
                    sb = 0f,
                    sa = 0f;
                for (int dy = 0; dy < Supersample; dy++)
                {
                    for (int dx = 0; dx < Supersample; dx++)
                    {
                        Color c = samples[(y * Supersample + dy) * w + x * Supersample + dx];
                        // Colours are summed multiplied by alpha, so empty samples lower the
                        // coverage without darkening the edge colour.
                        sr += c.R * c.A;
                        sg += c.G * c.A;
                        sb += c.B * c.A;
                        sa += c.A;
                    }
                }
                int i = y * width + x;
                float n = Supersample * Supersample;
                r[i] = sr / n;
                g[i] = sg / n;
                bl[i] = sb / n;
                a[i] = sa / n;
            }
        }
        var t = new Texture2D("icon " + name, width, height)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
        };
        // A light rim rather than the ink one: these pictures are mostly dark metal.
        Color ink = new(0.5f, 0.56f, 0.66f);
        const int Reach = 2;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float outline = 0f,
                    shadow = 0f;
                for (int dy = -Reach; dy <= Reach; dy++)
                {
                    for (int dx = -Reach; dx <= Reach; dx++)
                    {
                        int sx = x + dx,
                            sy = y + dy;
                        if (sx < 0 || sy < 0 || sx >= width || sy >= height)
                            continue;
                        float d = MathF.Sqrt(dx * dx + dy * dy);
                        float v = a[sy * width + sx];
                        // The weight works out as 2 - d, clamped: full up to distance 1, about
                        // 0.59 on the diagonal and 0 at distance 2, which gives the rim a soft
                        // edge.
                        outline = MathF.Max(outline, v * Mathx.Clamp01(Reach - 0.5f - d + 0.5f));
                    }
                }
                // Reads the coverage 3 left and 4 up, so the shadow falls to the lower right. The
                // index may be out of range here and is used after the bounds check.
                int so = (y + 4) * width + (x - 3);
                if (y + 4 < height && x - 3 >= 0)
                    shadow = a[so] * 0.4f;
                int i = y * width + x;
                float under = outline + shadow * (1f - outline);
                float alpha = a[i] + under * (1f - a[i]);
                float k = under * (1f - a[i]);
                // Divides by alpha because SetPixel is given plain colour, not premultiplied.
                // Empty pixels carry the rim colour at alpha 0, so bilinear filtering does not
                // pull in a foreign tint.
                t.SetPixel(
                    x,
                    y,
                    alpha > 0f
                        ? new Color(
                            (r[i] + ink.R * k) / alpha,
                            (g[i] + ink.G * k) / alpha,
                            (bl[i] + ink.B * k) / alpha,
                            alpha
                        )
                        : new Color(ink.R, ink.G, ink.B, 0f)
                );
            }
        }
        t.MarkChanged();
        return new Sprite(name, t);
    }
}
