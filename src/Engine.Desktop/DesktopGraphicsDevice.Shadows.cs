using System;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    /// <summary>The sun's depth of the static world alone, kept while the shadow volume and the static casters stay put.</summary>
    private GpuTarget? _staticShadow;

    /// <summary>The static map with the moving casters drawn over it, when there are any.</summary>
    private GpuTarget? _shadow;

    /// <summary>The map the views sample this frame: one of the two above.</summary>
    private GpuTarget? _shadowInUse;

    private int _staticKey;
    private int _movingKey;

    /// <summary>
    /// Brings the sun's shadow map up to date. The static world is drawn only when the fitted volume or the static
    /// casters changed; moving casters are drawn over a copy of it only when one of them moved, so a still street
    /// costs no shadow pass at all.
    /// </summary>
    private void DrawShadowMap(CameraFrame f)
    {
        int res = Math.Clamp(f.ShadowResolution, 256, 4096);
        if (_staticShadow == null || _staticShadow.Width != res)
        {
            FreeShadowMaps();
            _staticShadow = GpuTarget.Create(res, res, false, shadowMap: true);
            _shadow = GpuTarget.Create(res, res, false, shadowMap: true);
        }
        Span<DrawItem> items = f.ShadowCasters.Items;
        int staticKey = CasterKey(items, f.ShadowMatrix, true);
        int movingKey = CasterKey(items, f.ShadowMatrix, false);
        bool staticChanged = staticKey != _staticKey || _shadowInUse == null;
        if (staticChanged)
        {
            BeginShadowTarget(_staticShadow, true);
            DrawCasters(items, f.ShadowMatrix, true);
            EndShadowTarget();
            _staticKey = staticKey;
        }
        bool anyMoving = HasMoving(items);
        if (!anyMoving)
        {
            _shadowInUse = _staticShadow;
            _movingKey = movingKey;
            return;
        }
        if (!staticChanged && movingKey == _movingKey && _shadowInUse == _shadow)
            return;
        CopyDepth(_staticShadow, _shadow!);
        BeginShadowTarget(_shadow!, false);
        DrawCasters(items, f.ShadowMatrix, false);
        EndShadowTarget();
        _shadowInUse = _shadow;
        _movingKey = movingKey;
    }

    private void FreeShadowMaps()
    {
        _staticShadow?.Free();
        _shadow?.Free();
        _staticShadow = null;
        _shadow = null;
        _shadowInUse = null;
    }

    private static void BeginShadowTarget(GpuTarget t, bool clear)
    {
        Gl.BindFramebuffer(GlConst.Framebuffer, t.Fbo);
        Gl.Disable(GlConst.ScissorTest);
        Gl.Viewport(0, 0, t.Width, t.Height);
        Gl.DepthMask(1);
        if (clear)
            Gl.Clear(GlConst.DepthBufferBit);
        Gl.Enable(GlConst.DepthTest);
        Gl.DepthFunc(GlConst.Less);
        Gl.Disable(GlConst.Blend);
        Gl.FrontFace(GlConst.Cw);
        Gl.Enable(GlConst.CullFace);
        Gl.CullFace(GlConst.Back);
        // Slope-scaled offset keeps lit faces from shadowing themselves.
        Gl.Enable(GlConst.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 4f);
    }

    private static void EndShadowTarget()
    {
        Gl.Disable(GlConst.PolygonOffsetFill);
        Gl.FrontFace(GlConst.Ccw);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
    }

    private static void CopyDepth(GpuTarget from, GpuTarget to)
    {
        Gl.BindFramebuffer(GlConst.ReadFramebuffer, from.Fbo);
        Gl.BindFramebuffer(GlConst.DrawFramebuffer, to.Fbo);
        Gl.BlitFramebuffer(
            0,
            0,
            from.Width,
            from.Height,
            0,
            0,
            to.Width,
            to.Height,
            GlConst.DepthBufferBit,
            GlConst.Nearest
        );
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
    }

    private void DrawCasters(Span<DrawItem> items, in Matrix4x4 lightViewProj, bool statics)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].IsStatic == statics)
                DrawCaster(items[i], lightViewProj);
        }
    }

    private static bool HasMoving(Span<DrawItem> items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (!items[i].IsStatic)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A fingerprint of the shadow volume and of the static or the moving casters: what they are and where they
    /// stand, bones included, so that the map is drawn again exactly when it would come out different.
    /// </summary>
    private static int CasterKey(Span<DrawItem> items, in Matrix4x4 lightViewProj, bool statics)
    {
        var h = new HashCode();
        AddMatrix(ref h, lightViewProj);
        for (int i = 0; i < items.Length; i++)
        {
            ref DrawItem d = ref items[i];
            if (d.IsStatic != statics)
                continue;
            h.Add(d.Mesh.Id);
            h.Add(d.Mesh.Version);
            h.Add(d.SubMesh);
            if (statics)
                continue;
            AddMatrix(ref h, d.World);
            if (d.Skin == null)
                continue;
            Matrix4x4[] bones = d.Skin;
            for (int b = 0; b < bones.Length; b++)
            {
                h.Add(bones[b].M03);
                h.Add(bones[b].M13);
                h.Add(bones[b].M23);
                h.Add(bones[b].M01);
            }
        }
        return h.ToHashCode();
    }

    private static void AddMatrix(ref HashCode h, in Matrix4x4 m)
    {
        h.Add(m.M00);
        h.Add(m.M01);
        h.Add(m.M02);
        h.Add(m.M03);
        h.Add(m.M10);
        h.Add(m.M11);
        h.Add(m.M12);
        h.Add(m.M13);
        h.Add(m.M20);
        h.Add(m.M21);
        h.Add(m.M22);
        h.Add(m.M23);
    }

    private void DrawCaster(in DrawItem d, in Matrix4x4 lightViewProj)
    {
        if (d.Mesh.VertexCount == 0)
            return;
        bool skinned = d.Skin != null && d.Mesh.IsSkinned;
        bool cutout = d.Material.Blend == BlendMode.Cutout;
        GpuProgram p = _depth[(cutout ? 3 : 0) + (skinned ? 1 : 0)];
        p.Use();
        p.Set(U.uViewProj, lightViewProj);
        p.Set(U.uWorld, d.World);
        if (cutout)
        {
            p.SetRgba(U.uTint, Color.White);
            p.SetRgba(U.uColor, d.Material.Color);
            p.Set(U.uCutoff, d.Material.AlphaCutoff);
            p.Set(U.uTexScale, d.Material.TextureScale);
            p.Set(U.uTexOffset, d.Material.TextureOffset);
            BindTexture(0, TextureFor(d.Material.Texture));
        }
        if (skinned)
            SetBones(p, d.Skin!);
        if (d.Material.DoubleSided)
            Gl.Disable(GlConst.CullFace);
        else
            Gl.Enable(GlConst.CullFace);
        GpuMesh g = MeshFor(d.Mesh);
        SubMesh s = d.Mesh.GetSubMesh(Math.Min(d.SubMesh, d.Mesh.SubMeshCount - 1));
        Gl.BindVertexArray(g.Vao);
        Gl.DrawElements(GlConst.Triangles, s.Count, GlConst.UnsignedInt, s.Start * 4);
        _calls++;
        _triangles += s.Count / 3;
    }
}
