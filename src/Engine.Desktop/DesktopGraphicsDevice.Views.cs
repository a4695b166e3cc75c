/*
 * Renders one camera's frame, from the sun's shadow map to the full-screen effects. DrawView fixes
 * the order: shadows, target and clear, opaque surfaces, backdrop, sky, lines, blended surfaces,
 * effects. DrawQueue splits a queue into single and instanced draws; each picks a compiled program
 * through Surface, then Prepare and SetLights upload only what that program does not hold yet. The
 * helpers read the current frame from _view and the pass from _backdropPass, so they work only
 * inside DrawView. Raising _viewStamp makes programs reload their view uniforms, and must happen
 * whenever the frame, view or pass changes.
 */
using System;
using System.Collections.Generic;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    /// <summary>The front share of the depth range that the near view uses when a backdrop is drawn behind it.</summary>
    private const double NearDepthShare = 0.9;

    /// <summary>
    /// The frame being drawn. It is null outside DrawView, and the helpers dereference it
    /// unchecked.
    /// </summary>
    private CameraFrame? _view;
    /// <summary>
    /// True only while the backdrop queue is drawn. It switches off shadows and point lights and
    /// selects the backdrop's fog limit.
    /// </summary>
    private bool _backdropPass;

    public void DrawView(CameraFrame f)
    {
        _view = f;
        Passes.Charge(PassTimes.Pass.Build);
        // Without casters the else branch turns Shadows off in the frame itself, so that later
        // steps neither pick a shadowed program nor sample a map left from an earlier frame.
        if (f.Shadows && f.ShadowCasters.Count > 0)
            DrawShadowMap(f);
        else
            f.Shadows = f.Shadows && f.ShadowCasters.Count > 0;
        Passes.Charge(PassTimes.Pass.Shadows);
        Rect px = f.View.PixelRect;
        int x = (int)MathF.Round(px.X),
            y = (int)MathF.Round(px.Y);
        // A view narrower than half a pixel rounds to 0; holding it at 1 keeps the target valid
        // and the reciprocals below finite.
        int w = Math.Max(1, (int)MathF.Round(px.Width)),
            h = Math.Max(1, (int)MathF.Round(px.Height));
        _surfaceGrade = SurfaceGrade(f);
        _viewRect = new Vector4(x, y, 1f / w, 1f / h);
        // A surface grade rules out the offscreen path: the view then goes straight to the window
        // and ApplyEffects is not called.
        bool post = _surfaceGrade == null && HasEffects(f);
        if (post)
        {
            // The offscreen picture starts at its own corner; x and y matter again only when
            // ApplyEffects puts it in the window.
            GpuTarget t = SceneTarget(w, h);
            Gl.BindFramebuffer(GlConst.Framebuffer, t.Fbo);
            Gl.Viewport(0, 0, w, h);
            Gl.Disable(GlConst.ScissorTest);
        }
        else
        {
            Gl.BindFramebuffer(GlConst.Framebuffer, 0);
            Gl.Viewport(x, y, w, h);
            // A GL clear ignores the viewport but obeys the scissor. Without it, clearing this
            // view would wipe the others in the window.
            Gl.Scissor(x, y, w, h);
            Gl.Enable(GlConst.ScissorTest);
        }
        ClearView(f, post);
        Gl.FrontFace(GlConst.Cw);
        Gl.CullFace(GlConst.Back);
        Gl.Enable(GlConst.DepthTest);
        Gl.DepthFunc(GlConst.Less);
        bool sky = f.Clear == CameraClear.Sky;
        bool backdrop = f.Backdrop.Count > 0;
        // The near view takes the front of the depth range and the backdrop the back, so that the backdrop and the
        // sky, drawn after the near view, only fill the pixels it left empty.
        Gl.DepthRange(0.0, backdrop ? NearDepthShare : 1.0);
        // The frame is new, so each program must load its view uniforms again on its next use.
        _viewStamp++;
        if (UsesDepthFirst(f))
            DrawDepthFirst(f.Opaque, f.View);
        DrawQueue(f.Opaque, f.View, false);
        Gl.DepthFunc(GlConst.Less);
        Passes.Charge(PassTimes.Pass.Opaque);
        if (backdrop)
        {
            // A backdrop depth halfway through its own range is stored as 0.95, which fails
            // against any near pixel, as those hold 0.9 at most.
            Gl.DepthRange(NearDepthShare, 1.0);
            // The backdrop has its own view matrix and fog limit, so uniforms loaded for the near
            // view are stale.
            _viewStamp++;
            _backdropPass = true;
            DrawQueue(f.Backdrop, f.BackdropView, false);
            _backdropPass = false;
            // ApplyBlend leaves depth writes as the last material wanted them, possibly off.
            Gl.DepthMask(1);
        }
        // This must come before the range shrinks again: with a far end of 0.9 the sky would pass
        // in front of the backdrop.
        if (sky)
            DrawSky(f);
        Gl.DepthRange(0.0, backdrop ? NearDepthShare : 1.0);
        Passes.Charge(PassTimes.Pass.Backdrop);
        // Back to the near view's matrices; programs used for the backdrop would otherwise keep
        // its own.
        _viewStamp++;
        DrawLines(f);
        DrawQueue(f.Transparent, f.View, true);
        Gl.DepthRange(0.0, 1.0);
        Passes.Charge(PassTimes.Pass.Transparent);
        // Undoes what the last material and this view set, so that the effects and later drawing
        // start from a known state.
        Gl.Disable(GlConst.Blend);
        Gl.DepthMask(1);
        Gl.FrontFace(GlConst.Ccw);
        Gl.Disable(GlConst.ScissorTest);
        if (post)
            ApplyEffects(f, x, y, w, h);
        Passes.Charge(PassTimes.Pass.Effects);
        _view = null;
        _surfaceGrade = null;
    }

    private static void ClearView(CameraFrame f, bool offscreen)
    {
        // Write masks apply to clears too; a mask left shut by an earlier draw would leave old
        // depth or colour behind.
        Gl.DepthMask(1);
        Gl.ColorMask(1, 1, 1, 1);
        switch (f.Clear)
        {
            case CameraClear.Sky:
                Gl.ClearColor(f.FogColor.R, f.FogColor.G, f.FogColor.B, 1f);
                Gl.Clear(GlConst.ColorBufferBit | GlConst.DepthBufferBit);
                break;
            case CameraClear.Color:
                Gl.ClearColor(f.Background.R, f.Background.G, f.Background.B, 1f);
                Gl.Clear(GlConst.ColorBufferBit | GlConst.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                // An offscreen picture starts empty; give it the background instead of noise.
                if (offscreen)
                {
                    Gl.ClearColor(f.Background.R, f.Background.G, f.Background.B, 1f);
                    Gl.Clear(GlConst.ColorBufferBit);
                }
                Gl.Clear(GlConst.DepthBufferBit);
                break;
        }
    }

    /// <summary>Fills the pixels nothing was drawn on: the far plane passes a depth of exactly 1.</summary>
    private void DrawSky(CameraFrame f)
    {
        GpuProgram p = _sky;
        p.Use();
        p.Set(U.uInvViewProj, f.View.ViewProjection.Inverse);
        p.Set(U.uTop, f.SkyTop);
        p.Set(U.uHorizon, f.SkyHorizon);
        p.Set(U.uBottom, f.SkyBottom);
        p.Set(U.uHazeColor, f.FogColor);
        p.Set(U.uHaze, f.Haze);
        p.Set(U.uSunDir, f.HasSun ? f.SunDirection : Vector3.Down);
        p.Set(U.uSunColor, f.HasSun ? f.SunColor : Color.Black);
        // The size is an angle in degrees, passed as a cosine: 0.5 gives about 0.99996. No sun, or
        // no disc, gives 1, the cosine of a zero angle.
        p.Set(U.uSunSize, f.HasSun && f.SunDiscSize > 0f ? MathF.Cos(f.SunDiscSize * Mathx.DegToRad) : 1f);
        SetGrade(p, f);
        Gl.DepthMask(0);
        Gl.Disable(GlConst.CullFace);
        Gl.Enable(GlConst.DepthTest);
        // Empty pixels hold the cleared depth of 1 and the sky lies at 1 too, so a strict Less
        // would reject all of it.
        Gl.DepthFunc(GlConst.LessEqual);
        DrawFullscreen();
        Gl.Enable(GlConst.DepthTest);
        Gl.DepthFunc(GlConst.Less);
        Gl.DepthMask(1);
    }

    // --- Surfaces -------------------------------------------------------------------------------

    private void DrawQueue(RenderQueue queue, in RenderView view, bool blended)
    {
        Span<DrawItem> items = queue.Items;
        int i = 0;
        while (i < items.Length)
        {
            ref DrawItem d = ref items[i];
            int run = 1;
            if (d.Skin == null)
            {
                // Only neighbours are joined, which keeps the queue's order: A A A B A becomes a
                // run of three and two single draws.
                while (i + run < items.Length && SameBatch(d, items[i + run]))
                    run++;
            }
            if (run >= 2)
                DrawInstanced(items.Slice(i, run), view);
            else
                DrawSingle(d, view);
            i += run;
        }
    }

    /// <summary>
    /// Only b's skin is tested, since DrawQueue has already checked a's. World matrix and tint may
    /// differ because they travel per instance; anything set once per call must match.
    /// </summary>
    private static bool SameBatch(in DrawItem a, in DrawItem b) =>
        b.Skin == null
        && a.Mesh == b.Mesh
        && a.SubMesh == b.SubMesh
        && a.Material == b.Material
        && a.ReceiveShadows == b.ReceiveShadows;

    /// <summary>
    /// Shader names already warned about. Add returns false for a repeat, so each name is logged
    /// once, however many materials use it.
    /// </summary>
    private readonly HashSet<string> _unknownShaders = new();

    /// <summary>
    /// Vertex variants (plain, skinned, instanced) times unlit, cut-out, textured, lit by point lights, matte and
    /// three shadow modes.
    /// </summary>
    private const int SurfaceKeys = 3 * 2 * 2 * 2 * 2 * 2 * 3;

    /// <summary>
    /// At or below this smoothness a surface's highlight is at most a thirtieth of the sun's light, too faint to see:
    /// its pixels skip the highlight's two normalisations and power.
    /// </summary>
    private const float MatteSmoothness = 0.05f;

    /// <summary>
    /// Packs the features into one index: the variant is the base-3 digit, five flags follow as
    /// bits, and the shadow mode sits above them. Skinned, textured and soft-shadowed gives 1 + 3 *
    /// (4 + 64) = 205. The largest key is 2 + 3 * (31 + 64) = 287, the last slot of the table.
    /// </summary>
    private static int SurfaceKey(
        int variant,
        bool unlit,
        bool cutout,
        bool textured,
        bool points,
        bool matte,
        int shadowMode
    ) =>
        variant
        + 3
            * (
                (unlit ? 1 : 0)
                + 2 * (cutout ? 1 : 0)
                + 4 * (textured ? 1 : 0)
                + 8 * (points ? 1 : 0)
                + 16 * (matte ? 1 : 0)
                + 32 * shadowMode
            );

    /// <param name="lights">The view's point lights that reach the draw, one bit each.</param>
    private GpuProgram Surface(Material m, int variant, int shadowMode, int lights)
    {
        // For an unlit surface the key's light, matte and shadow parts are forced to zero, so that
        // draws needing the same code share one program.
        bool unlit = m.Unlit || m.Shader == ShaderLibrary.Unlit;
        if (!unlit && m.Shader != ShaderLibrary.Lit && _unknownShaders.Add(m.Shader))
            Log.Warning("The material " + m.Name + " asks for the unknown shader " + m.Shader + "; it is drawn lit.");
        // Only cut-out materials get the shader that can drop pixels: without it the depth test runs first.
        int key = SurfaceKey(
            variant,
            unlit,
            m.Blend == BlendMode.Cutout,
            m.Texture != null,
            !unlit && lights != 0,
            !unlit && m.Smoothness <= MatteSmoothness,
            unlit ? 0 : shadowMode
        );
        return _surface[key] ?? SurfaceProgram(key);
    }

    /// <summary>
    /// Takes a key apart in the reverse order of SurfaceKey, so the two must change together. Key
    /// 205 gives variant 1 and rest 68: bit 4 is TEXTURED, and 68 &gt;&gt; 5 = 2 is SHADOW_SOFT.
    /// The program is stored in the table, so Surface builds each key once.
    /// </summary>
    private GpuProgram SurfaceProgram(int key)
    {
        int variant = key % 3;
        int rest = key / 3;
        string defines =
            Variant(variant)
            + ((rest & 1) != 0 ? "#define UNLIT\n" : "")
            + ((rest & 2) != 0 ? "#define CUTOUT\n" : "")
            + ((rest & 4) != 0 ? "#define TEXTURED\n" : "")
            + ((rest & 8) != 0 ? "#define POINT_LIGHTS\n" : "")
            + ((rest & 16) != 0 ? "#define MATTE\n" : "")
            + (
                (rest >> 5) switch
                {
                    1 => "#define SHADOW_HARD\n",
                    2 => "#define SHADOW_SOFT\n",
                    _ => "",
                }
            );
        GpuProgram p = GpuProgram.Build("surface" + key, "surface.vert", "surface.frag", defines);
        _surface[key] = p;
        return p;
    }

    /// <summary>0 no shadow, 1 hard, 2 soft: what a draw's pixels sample of the sun's shadow map.</summary>
    private int ShadowModeFor(bool receiveShadows)
    {
        CameraFrame f = _view!;
        return f.Shadows && receiveShadows && !_backdropPass ? (f.SoftShadows ? 2 : 1) : 0;
    }

    private void DrawSingle(in DrawItem d, in RenderView view)
    {
        if (d.Mesh.VertexCount == 0)
            return;
        // Both are needed: bones on a mesh without skin weights are ignored, and it draws with the
        // plain variant.
        bool skinned = d.Skin != null && d.Mesh.IsSkinned;
        int lights = _backdropPass ? 0 : LightsReaching(_view!, d.WorldBounds);
        GpuProgram p = Surface(d.Material, skinned ? 1 : 0, ShadowModeFor(d.ReceiveShadows), lights);
        // Prepare goes first because it makes the program current, and on a new view it resets
        // LightMask, which SetLights then compares.
        Prepare(p, d.Material, view);
        SetLights(p, lights);
        p.Set(U.uWorld, d.World);
        p.SetRgba(U.uTint, TintOf(d.Tint));
        if (skinned)
            SetBones(p, d.Skin!);
        GpuMesh g = MeshFor(d.Mesh);
        // A submesh index past the end falls back to the last one: 5 of 3 draws number 2.
        SubMesh s = d.Mesh.GetSubMesh(Math.Min(d.SubMesh, d.Mesh.SubMeshCount - 1));
        Gl.BindVertexArray(g.Vao);
        // Start counts indices, while GL wants a byte offset; each index is a 4-byte unsigned int.
        Gl.DrawElements(GlConst.Triangles, s.Count, GlConst.UnsignedInt, s.Start * 4);
        _calls++;
        _triangles += s.Count / 3;
    }

    private void DrawInstanced(Span<DrawItem> run, in RenderView view)
    {
        ref DrawItem first = ref run[0];
        if (first.Mesh.VertexCount == 0)
            return;
        // One call shares one light list, so the run takes the union: a light that reaches a
        // single instance is given to all of them.
        int lights = 0;
        for (int i = 0; i < run.Length && !_backdropPass; i++)
            lights |= LightsReaching(_view!, run[i].WorldBounds);
        GpuProgram p = Surface(first.Material, 2, ShadowModeFor(first.ReceiveShadows), lights);
        Prepare(p, first.Material, view);
        SetLights(p, lights);
        GpuMesh g = MeshFor(first.Mesh);
        SubMesh s = first.Mesh.GetSubMesh(Math.Min(first.SubMesh, first.Mesh.SubMeshCount - 1));
        DrawInstances(run, g, s);
    }

    /// <summary>Uploads world matrices and tints in batches and draws each batch in one call.</summary>
    private void DrawInstances(Span<DrawItem> run, GpuMesh g, SubMesh s)
    {
        Gl.BindVertexArray(g.Vao);
        // A run of 5000 goes out as 2048, 2048 and 904, each written from the start of the same
        // buffer.
        for (int start = 0; start < run.Length; start += InstanceBatch)
        {
            int n = Math.Min(InstanceBatch, run.Length - start);
            for (int k = 0; k < n; k++)
                WriteInstance(k, run[start + k]);
            Gl.BindBuffer(GlConst.ArrayBuffer, _instanceBuffer);
            fixed (float* data = _instanceData)
                Gl.BufferSubData(GlConst.ArrayBuffer, 0, n * 80, data);
            Gl.DrawElementsInstanced(GlConst.Triangles, s.Count, GlConst.UnsignedInt, s.Start * 4, n);
            _calls++;
            // Widened before multiplying, since triangles times instances can exceed an int.
            _triangles += (long)s.Count / 3 * n;
        }
    }

    private void WriteInstance(int k, in DrawItem d)
    {
        // Column by column, as the shader reads a mat4 attribute.
        ref readonly Matrix4x4 m = ref d.World;
        // Each instance takes 20 floats, so number 3 starts at 60. k must stay below
        // InstanceBatch.
        int o = k * 20;
        float[] a = _instanceData;
        a[o] = m.M00;
        a[o + 1] = m.M10;
        a[o + 2] = m.M20;
        a[o + 3] = m.M30;
        a[o + 4] = m.M01;
        a[o + 5] = m.M11;
        a[o + 6] = m.M21;
        a[o + 7] = m.M31;
        a[o + 8] = m.M02;
        a[o + 9] = m.M12;
        a[o + 10] = m.M22;
        a[o + 11] = m.M32;
        a[o + 12] = m.M03;
        a[o + 13] = m.M13;
        a[o + 14] = m.M23;
        a[o + 15] = m.M33;
        Color t = TintOf(d.Tint);
        a[o + 16] = t.R;
        a[o + 17] = t.G;
        a[o + 18] = t.B;
        a[o + 19] = t.A;
    }

    private bool _saidBones;

    /// <summary>The shaders hold 64 bones; a bigger skeleton draws with its first 64 and says so once.</summary>
    private void SetBones(GpuProgram p, Matrix4x4[] bones)
    {
        if (bones.Length > 64)
            LogOnce(ref _saidBones, "A skinned mesh has " + bones.Length + " bones; only 64 are drawn.");
        p.SetMatrices(U.uBones, bones, Math.Min(bones.Length, 64));
    }

    /// <summary>
    /// An all-zero tint, the value of an unset Color, counts as no tint; opaque black (0, 0, 0, 1)
    /// is kept.
    /// </summary>
    private static Color TintOf(Color t) => t.R == 0f && t.G == 0f && t.B == 0f && t.A == 0f ? Color.White : t;

    /// <summary>Binds a program, its per-view uniforms (once per view) and the material (when it changed).</summary>
    private void Prepare(GpuProgram p, Material m, in RenderView view)
    {
        p.Use();
        CameraFrame f = _view!;
        if (p.ViewStamp != _viewStamp)
        {
            p.ViewStamp = _viewStamp;
            // Material uniforms include fog values from the frame and the pass, so a new stamp
            // must reload them as well.
            p.MaterialId = -1;
            SetViewUniforms(p, f, view);
        }
        // The version is part of the key, so editing a material reloads it: id 5 at version 2
        // gives 15843.
        if (p.MaterialId != m.Id + m.Version * 7919)
        {
            p.MaterialId = m.Id + m.Version * 7919;
            SetMaterial(p, m, f);
        }
        // Texture bindings and blend state belong to the GL context, not the program, so they are
        // set for every draw, even when the uniforms are current.
        BindTexture(0, TextureFor(m.Texture));
        ApplyBlend(m);
    }

    private void SetViewUniforms(GpuProgram p, CameraFrame f, in RenderView view)
    {
        p.Set(U.uViewProj, view.ViewProjection);
        p.Set(U.uEye, view.Position);
        p.Set(U.uFogColor, f.FogColor);
        p.Set(U.uSunDir, f.HasSun ? f.SunDirection.Normalized : Vector3.Down);
        p.Set(U.uSunColor, f.HasSun ? f.SunColor : Color.Black);
        p.Set(U.uAmbSky, f.AmbientSky);
        p.Set(U.uAmbEquator, f.AmbientEquator);
        p.Set(U.uAmbGround, f.AmbientGround);
        SetGrade(p, f);
        // The same mask can mean other lights in another view; -1 makes the next SetLights upload,
        // even for mask 0.
        p.LightMask = -1;
        p.Set(U.uShadowMatrix, f.ShadowMatrix);
        float radius = ShadowRadius(f);
        // World width of one shadow texel: radius 20 at resolution 2048 gives about 0.0195, and so
        // a normal bias of about 0.029.
        float texelWorld = radius * 2f / Math.Max(1, f.ShadowResolution);
        p.Set(U.uNormalBias, f.Shadows ? texelWorld * 1.5f : 0f);
        p.Set(U.uShadowStrength, f.ShadowStrength);
        p.Set(
            U.uShadowInfo,
            new Vector3(1f / Math.Max(1, f.ShadowResolution), 0.0006f, MathF.Max(1f, f.ShadowDistance))
        );
        // Unit 1 holds the shadow map and unit 0 the material's texture. The stand-by texture
        // keeps unit 1 filled when there is no map.
        BindTexture(1, f.Shadows && _shadowInUse != null ? _shadowInUse.Depth : _noShadow);
    }

    /// <summary>Which of the view's point lights reach a box, one bit each.</summary>
    private static int LightsReaching(CameraFrame f, in Bounds b)
    {
        int mask = 0;
        for (int i = 0; i < f.PointLightCount; i++)
        {
            PointLightData l = f.PointLights[i];
            // Compares squares to avoid a root; a box that just touches the range counts. Bit i
            // stands for PointLights[i], which is how SetLights reads it.
            if (b.SqrDistance(l.Position) <= l.Range * l.Range)
                mask |= 1 << i;
        }
        return mask;
    }

    /// <summary>Gives the program only the lights that reach what it draws, so most pixels skip the light loop.</summary>
    private void SetLights(GpuProgram p, int mask)
    {
        if (p.LightMask == mask)
            return;
        p.LightMask = mask;
        CameraFrame f = _view!;
        // Room for 16 lights of four floats, which is why the loop below stops at 16.
        float* pos = stackalloc float[64];
        float* col = stackalloc float[64];
        int n = 0;
        for (int i = 0; i < f.PointLightCount && i < 16; i++)
        {
            // Chosen lights are packed without gaps: mask 101 in binary puts lights 0 and 2 in
            // slots 0 and 1, with a count of 2.
            if ((mask & (1 << i)) == 0)
                continue;
            PointLightData l = f.PointLights[i];
            pos[n * 4] = l.Position.X;
            pos[n * 4 + 1] = l.Position.Y;
            pos[n * 4 + 2] = l.Position.Z;
            // Stored as a reciprocal; the floor of 0.01 keeps a zero range from dividing by zero.
            pos[n * 4 + 3] = 1f / MathF.Max(0.01f, l.Range);
            col[n * 4] = l.Color.R;
            col[n * 4 + 1] = l.Color.G;
            col[n * 4 + 2] = l.Color.B;
            col[n * 4 + 3] = 1f;
            n++;
        }
        p.Set(U.uPointCount, n);
        // A negative location means the program has no such uniform, as GL reports for one its
        // compiled code does not use.
        if (n > 0 && p[U.uPointPos] >= 0)
            Gl.Uniform4fv(p[U.uPointPos], n, pos);
        if (n > 0 && p[U.uPointColor] >= 0)
            Gl.Uniform4fv(p[U.uPointColor], n, col);
    }

    private static float ShadowRadius(CameraFrame f)
    {
        Matrix4x4 m = f.ShadowMatrix;
        // In an orthographic matrix the first row's length is the x scale, whatever the rotation.
        // A length of 0.05 means a half-width of 20; a degenerate matrix yields 1.
        float l = MathF.Sqrt(m.M00 * m.M00 + m.M01 * m.M01 + m.M02 * m.M02);
        return l > 1e-6f ? 1f / l : 1f;
    }

    private void SetMaterial(GpuProgram p, Material m, CameraFrame f)
    {
        p.SetRgba(U.uColor, m.Color);
        p.Set(U.uEmission, m.Emission);
        p.Set(U.uSmoothness, Mathx.Clamp01(m.Smoothness));
        // Surfaces that are not cut out get -1, which lies below any alpha.
        p.Set(U.uCutoff, m.Blend == BlendMode.Cutout ? m.AlphaCutoff : -1f);
        p.Set(U.uTexScale, m.TextureScale);
        p.Set(U.uTexOffset, m.TextureOffset);
        float fogOn = f.Fog && m.ReceivesFog ? 1f : 0f;
        p.Set(U.uFog, new Vector4(f.FogStart, f.FogEnd, fogOn, _backdropPass ? f.BackdropFogLimit : 1f));
        // Added light takes only the grade's linear part, or every additive pixel would be lifted by the pivot.
        SetFloat(p, "_GradePivot", m.Blend == BlendMode.Additive ? 0f : 0.5f);
    }

    private static void ApplyBlend(Material m)
    {
        if (m.DoubleSided)
            Gl.Disable(GlConst.CullFace);
        else
            Gl.Enable(GlConst.CullFace);
        switch (m.Blend)
        {
            case BlendMode.Transparent:
                Gl.Enable(GlConst.Blend);
                // Alpha has its own factors so that coverage builds up: 0.5 over 0.5 gives 0.5 +
                // 0.5 * 0.5 = 0.75. Depth is tested but not written, so one blended surface does
                // not hide another drawn later behind it.
                Gl.BlendFuncSeparate(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha, GlConst.One, GlConst.OneMinusSrcAlpha);
                Gl.DepthMask(0);
                break;
            case BlendMode.Additive:
                Gl.Enable(GlConst.Blend);
                // Adds the colour scaled by its alpha and leaves the target's alpha as it was.
                Gl.BlendFuncSeparate(GlConst.SrcAlpha, GlConst.One, GlConst.Zero, GlConst.One);
                Gl.DepthMask(0);
                break;
            default:
                Gl.Disable(GlConst.Blend);
                // This outlasts the draw, so code that follows a queue and needs depth writes must
                // turn them on itself.
                Gl.DepthMask(m.DepthWrite ? (byte)1 : (byte)0);
                break;
        }
    }
}
