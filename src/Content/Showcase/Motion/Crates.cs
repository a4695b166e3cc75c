/*
 * Gathers a plain box, four corner posts and four rails on the front and back faces into one mesh,
 * each coloured by the builder's Color at the time it is added.
 */
using Engine.Maths;
using Engine.Rendering;

namespace Content.Showcase.Motion;

/// <summary>A wooden crate: a box with darker battens round its edges, centred on its origin.</summary>
public static class Crates
{
    public static Mesh Mesh(Vector3 size)
    {
        var b = new MeshBuilder { Color = new Color(0.78f, 0.55f, 0.3f) };
        b.AddBox(Vector3.Zero, size);
        b.Color = new Color(0.55f, 0.36f, 0.18f);
        const float t = 0.12f;
        Vector3 h = size * 0.5f;
        for (int sx = -1; sx <= 1; sx += 2)
        {
            // A post's centre sits 0.048 inside the side faces and half its width is 0.06, so it
            // stands 0.012 proud of them.
            for (int sz = -1; sz <= 1; sz += 2)
                b.AddBox(
                    new Vector3(sx * (h.X - t * 0.4f), 0f, sz * (h.Z - t * 0.4f)),
                    new Vector3(t, size.Y + 0.02f, t)
                );
            b.AddBox(new Vector3(0f, sx * (h.Y - t * 0.4f), h.Z), new Vector3(size.X, t, t));
            b.AddBox(new Vector3(0f, sx * (h.Y - t * 0.4f), -h.Z), new Vector3(size.X, t, t));
        }
        return b.ToMesh("Crate");
    }
}
