using System;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    private GpuTarget? _shadow;

    /// <summary>Renders the casters' depth as seen from the sun into the shadow map.</summary>
    private void DrawShadowMap(CameraFrame f)
    {
        int res = Math.Clamp(f.ShadowResolution, 256, 4096);
        if (_shadow == null || _shadow.Width != res)
        {
            _shadow?.Free();
            _shadow = GpuTarget.Create(res, res, false, shadowMap: true);
        }
        Gl.BindFramebuffer(GlConst.Framebuffer, _shadow.Fbo);
        Gl.Disable(GlConst.ScissorTest);
        Gl.Viewport(0, 0, res, res);
        Gl.DepthMask(1);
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
        Span<DrawItem> items = f.ShadowCasters.Items;
        for (int i = 0; i < items.Length; i++)
            DrawCaster(items[i], f.ShadowMatrix);
        Gl.Disable(GlConst.PolygonOffsetFill);
        Gl.FrontFace(GlConst.Ccw);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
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
