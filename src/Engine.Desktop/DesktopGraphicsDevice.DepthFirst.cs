using System;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    /// <summary>
    /// Lays down the depth of the opaque draws before they are shaded, so that the lit pass shades each pixel once
    /// however many walls stand behind it. It pays only where shading is dear: on a rasteriser on the CPU a second
    /// pass over every vertex and draw costs about what it saves on the shadowless shader, so views without sun
    /// shadows (whose near surfaces, drawn first, already hide most of what stands behind) skip it. Cut-out and
    /// non-writing materials are left to the lit pass, and so are the layers the scene leaves out of
    /// <see cref="RenderSettings.DepthFirstLayers"/>.
    /// </summary>
    public bool DepthFirst { get; set; } = true;

    private bool UsesDepthFirst(CameraFrame f) => DepthFirst && f.Shadows && f.Opaque.Count > 0;

    private void DrawDepthFirst(RenderQueue queue, in RenderView view)
    {
        Gl.ColorMask(0, 0, 0, 0);
        Gl.DepthMask(1);
        Gl.Disable(GlConst.Blend);
        Span<DrawItem> items = queue.Items;
        int i = 0;
        while (i < items.Length)
        {
            ref DrawItem d = ref items[i];
            int run = 1;
            if (d.Skin == null)
            {
                while (i + run < items.Length && SameBatch(d, items[i + run]))
                    run++;
            }
            if (
                d.Mesh.VertexCount > 0
                && d.Material.Blend == BlendMode.Opaque
                && d.Material.DepthWrite
                && (RenderSettings.DepthFirstLayers & (1 << d.Layer)) != 0
            )
                DepthOnly(items.Slice(i, run), view);
            i += run;
        }
        Gl.ColorMask(1, 1, 1, 1);
        // The lit pass then passes exactly the pixels that are nearest.
        Gl.DepthFunc(GlConst.LessEqual);
    }

    private void DepthOnly(Span<DrawItem> run, in RenderView view)
    {
        ref DrawItem first = ref run[0];
        bool skinned = first.Skin != null && first.Mesh.IsSkinned;
        GpuProgram p = _depth[
            run.Length >= 2 ? 2
            : skinned ? 1
            : 0
        ];
        p.Use();
        p.Set(U.uViewProj, view.ViewProjection);
        if (first.Material.DoubleSided)
            Gl.Disable(GlConst.CullFace);
        else
            Gl.Enable(GlConst.CullFace);
        GpuMesh g = MeshFor(first.Mesh);
        SubMesh s = first.Mesh.GetSubMesh(Math.Min(first.SubMesh, first.Mesh.SubMeshCount - 1));
        if (run.Length >= 2)
        {
            DrawInstances(run, g, s);
            return;
        }
        p.Set(U.uWorld, first.World);
        if (skinned)
            SetBones(p, first.Skin!);
        Gl.BindVertexArray(g.Vao);
        Gl.DrawElements(GlConst.Triangles, s.Count, GlConst.UnsignedInt, s.Start * 4);
        _calls++;
        _triangles += s.Count / 3;
    }
}
