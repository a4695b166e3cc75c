using System;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Fits the sun's orthographic shadow volume around the near part of a camera's view.</summary>
internal static class ShadowFit
{
    /// <summary>Metres above the fitted sphere from which casters still throw shadows into it.</summary>
    public const float CasterReach = 150f;

    /// <summary>How much larger than the view's slice the volume is: the room the camera has before it moves.</summary>
    public const float Slack = 0.15f;

    /// <summary>World to shadow clip space for a sphere around the first <paramref name="distance"/> metres.</summary>
    public static Matrix4x4 Fit(SceneCamera c, in RenderView view, Vector3 sunDirection, float distance, int resolution)
    {
        float near = c.NearClip;
        float far = MathF.Max(distance, near + 1f);
        // The slice's far corners decide the sphere; its centre sits on the view axis.
        float halfH = c.Orthographic ? c.OrthographicSize : far * MathF.Tan(c.FieldOfView * Mathx.DegToRad * 0.5f);
        float aspect = view.PixelRect.Height > 0f ? view.PixelRect.Width / view.PixelRect.Height : 1f;
        float halfW = halfH * aspect;
        float mid = (near + far) * 0.5f;
        float radius = MathF.Sqrt(halfW * halfW + halfH * halfH + (far - mid) * (far - mid));
        Vector3 center = view.Position + view.Forward * mid;

        Vector3 dir = sunDirection.Normalized;
        Quaternion rot = Quaternion.LookRotation(dir, MathF.Abs(dir.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        Quaternion inv = Quaternion.Inverse(rot);
        // The volume is a little larger than the view needs and stays where it is until the view leaves it, so the
        // map of the static world can be kept while the camera moves about.
        float needed = radius;
        radius *= 1f + Slack;
        ShadowAnchor a = c.ShadowAnchor;
        if (a.Valid && a.Sun == dir && a.Radius == radius && (center - a.Centre).Length <= radius - needed)
            center = a.Centre;
        else
        {
            // Move the volume in whole texels so edges do not crawl as it follows the camera.
            float texel = radius * 2f / Math.Max(16, resolution);
            Vector3 local = inv * center;
            local = new Vector3(MathF.Floor(local.X / texel) * texel, MathF.Floor(local.Y / texel) * texel, local.Z);
            center = rot * local;
            c.ShadowAnchor = new ShadowAnchor(true, center, radius, dir);
        }

        Vector3 eye = center - dir * (radius + CasterReach);
        Matrix4x4 lightView = Matrix4x4.Rotate(inv) * Matrix4x4.Translate(-eye);
        Matrix4x4 proj = Matrix4x4.Orthographic(radius, 1f, 0.5f, radius * 2f + CasterReach);
        return proj * lightView;
    }
}
