using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>
/// Builds a flat strip that follows a run of points and turns its face to the camera: the shared geometry of
/// lines and trails. The strip is a sequence of vertex pairs either side of the path; joints are mitred, or
/// rounded with extra pairs, and open ends can get round caps.
/// </summary>
internal static class RibbonBuilder
{
    /// <summary>Longest a mitre may grow, in half widths, before a sharp turn is clipped.</summary>
    private const float MaxMiter = 4f;

    /// <summary>How many vertices a strip over these points will take.</summary>
    public static int VertexCount(int points, bool loop, int corners, int caps)
    {
        if (points < 2)
            return 0;
        loop &= points > 2;
        int pairs = loop ? points * (corners + 1) + 1 : points + Math.Max(points - 2, 0) * corners + 2 * caps;
        return pairs * 2;
    }

    /// <summary>
    /// Adds the strip to the mesh. A loop joins the last point back to the first, where the texture coordinate
    /// reaches <paramref name="loopEndU"/>; caps apply to open strips only.
    /// </summary>
    public static void Build(
        EffectMesh mesh,
        ReadOnlySpan<RibbonPoint> points,
        Vector3 eye,
        bool loop,
        float loopEndU,
        int corners,
        int caps
    )
    {
        int n = points.Length;
        if (n < 2)
            return;
        if (n == 2)
            loop = false;
        corners = Math.Max(corners, 0);
        caps = loop ? 0 : Math.Max(caps, 0);
        Vector3 fallback = Vector3.Up;
        int previous = -1;
        for (int i = 0; i < n; i++)
        {
            ref readonly RibbonPoint p = ref points[i];
            Vector3 toEye = (eye - p.Position).Normalized;
            bool hasIn = i > 0 || loop;
            bool hasOut = i < n - 1 || loop;
            Vector3 dirIn = hasIn ? p.Position - points[i > 0 ? i - 1 : n - 1].Position : Vector3.Zero;
            Vector3 dirOut = hasOut ? points[i < n - 1 ? i + 1 : 0].Position - p.Position : Vector3.Zero;
            Vector3 sideIn = hasIn ? Side(dirIn, toEye, ref fallback) : Vector3.Zero;
            Vector3 sideOut = hasOut ? Side(dirOut, toEye, ref fallback) : Vector3.Zero;
            if (!hasIn)
            {
                Vector3 along = dirOut.Normalized;
                for (int c = caps; c >= 1; c--)
                    previous = CapPair(mesh, p, along, sideOut, toEye, -90f * c / caps, previous);
                previous = Pair(mesh, p, sideOut, toEye, previous);
            }
            else if (!hasOut)
            {
                Vector3 along = dirIn.Normalized;
                previous = Pair(mesh, p, sideIn, toEye, previous);
                for (int c = 1; c <= caps; c++)
                    previous = CapPair(mesh, p, along, sideIn, toEye, 90f * c / caps, previous);
            }
            else if (loop && i == 0)
            {
                // The loop starts on the far side of its first joint; the joint itself closes the strip at the end.
                previous = Joint(mesh, p, sideIn, sideOut, toEye, p.U, corners, corners, previous);
            }
            else
            {
                previous = Joint(mesh, p, sideIn, sideOut, toEye, p.U, corners, 0, previous);
            }
        }
        if (loop)
        {
            ref readonly RibbonPoint first = ref points[0];
            Vector3 toEye = (eye - first.Position).Normalized;
            Vector3 sideIn = Side(first.Position - points[n - 1].Position, toEye, ref fallback);
            Vector3 sideOut = Side(points[1].Position - first.Position, toEye, ref fallback);
            Joint(mesh, first, sideIn, sideOut, toEye, loopEndU, corners, 0, previous);
        }
    }

    /// <summary>
    /// The pairs of a joint between two segments. Without corner vertices, one mitred pair. With them, the inner
    /// vertex stays on the mitre while the outer one sweeps round the point from the incoming segment's side to the
    /// outgoing one's, from the sweep's step <paramref name="first"/>.
    /// </summary>
    private static int Joint(
        EffectMesh mesh,
        in RibbonPoint p,
        Vector3 sideIn,
        Vector3 sideOut,
        Vector3 toEye,
        float u,
        int corners,
        int first,
        int previous
    )
    {
        Vector3 miter = (sideIn + sideOut).Normalized;
        if (miter.LengthSquared < 0.5f)
            miter = sideOut;
        float cos = Vector3.Dot(miter, sideOut);
        miter *= p.HalfWidth * (cos > 1f / MaxMiter ? 1f / cos : MaxMiter);
        if (corners == 0)
            return Pair(mesh, p.Position + miter, p.Position - miter, toEye, u, p.Color, previous);
        // The outer side of the turn is the one the sides sweep away from.
        bool leftOuter = Vector3.Dot(Vector3.Cross(sideIn, sideOut), toEye) >= 0f;
        for (int k = first; k <= corners; k++)
        {
            Vector3 side = Vector3.LerpUnclamped(sideIn, sideOut, (float)k / corners).Normalized;
            if (side.LengthSquared < 0.5f)
                side = k * 2 < corners ? sideIn : sideOut;
            Vector3 outer = side * p.HalfWidth;
            previous = leftOuter
                ? Pair(mesh, p.Position + outer, p.Position - miter, toEye, u, p.Color, previous)
                : Pair(mesh, p.Position + miter, p.Position - outer, toEye, u, p.Color, previous);
        }
        return previous;
    }

    private static int CapPair(
        EffectMesh mesh,
        in RibbonPoint p,
        Vector3 along,
        Vector3 side,
        Vector3 toEye,
        float degrees,
        int previous
    )
    {
        float a = degrees * Mathx.DegToRad;
        Vector3 center = p.Position + along * (MathF.Sin(a) * p.HalfWidth);
        Vector3 offset = side * (MathF.Cos(a) * p.HalfWidth);
        return Pair(mesh, center + offset, center - offset, toEye, p.U, p.Color, previous);
    }

    /// <summary>The direction across the strip: square to the path and to the eye, so the strip faces it.</summary>
    private static Vector3 Side(Vector3 direction, Vector3 toEye, ref Vector3 fallback)
    {
        Vector3 s = Vector3.Cross(direction, toEye);
        float len = s.Length;
        if (len < 1e-6f * Math.Max(direction.Length, 1e-6f))
            return fallback;
        fallback = s / len;
        return fallback;
    }

    private static int Pair(EffectMesh mesh, in RibbonPoint p, Vector3 side, Vector3 toEye, int previous) =>
        Pair(mesh, p.Position + side * p.HalfWidth, p.Position - side * p.HalfWidth, toEye, p.U, p.Color, previous);

    /// <summary>Adds a left and a right vertex and the two triangles back to the previous pair.</summary>
    private static int Pair(
        EffectMesh mesh,
        Vector3 left,
        Vector3 right,
        Vector3 normal,
        float u,
        Color color,
        int previous
    )
    {
        int l = mesh.AddVertex(left, normal, new Vector2(u, 1f), color);
        mesh.AddVertex(right, normal, new Vector2(u, 0f), color);
        if (previous >= 0)
        {
            // previous = left of the last pair, previous + 1 its right; winding keeps the front toward the eye.
            mesh.AddTriangle(previous, l, previous + 1);
            mesh.AddTriangle(previous + 1, l, l + 1);
        }
        return l;
    }
}
