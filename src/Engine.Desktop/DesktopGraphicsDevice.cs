using System;
using System.Collections.Generic;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Desktop;

/// <summary>
/// Draws the render system's frames with OpenGL 3.3 in the window's context: sky, backdrop, sun shadows, lit and
/// unlit surfaces (plain, skinned, instanced), blended surfaces, debug lines, full-screen effects and overlays.
/// The world is left-handed with +z into the screen, which is also how the GL clip space runs; the only turn is
/// that our front faces wind clockwise on screen.
/// </summary>
public sealed unsafe partial class DesktopGraphicsDevice : IGraphicsDevice, IDisposable
{
    /// <summary>Most instances drawn per call; longer runs are split.</summary>
    private const int InstanceBatch = 2048;

    /// <summary>Frames a mesh may go undrawn before its buffers are freed.</summary>
    private const int EvictAfterFrames = 900;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = new();
    private readonly Dictionary<Texture2D, GpuTexture> _textures = new();
    private readonly List<Mesh> _evict = new();

    /// <summary>
    /// Surface programs by <see cref="SurfaceKey"/>, built when first asked for. Each feature a draw lacks (texture,
    /// shadow taps, cut-out) is compiled out rather than branched over: the software rasteriser runs both sides of a
    /// branch, so a switched-off feature in a shared shader still costs every pixel.
    /// </summary>
    private readonly GpuProgram?[] _surface = new GpuProgram?[SurfaceKeys];
    private readonly GpuProgram[] _depth = new GpuProgram[6];
    private readonly Dictionary<string, GpuProgram> _effects = new();
    private readonly GpuProgram _sky;
    private readonly GpuProgram _lines;
    private readonly GpuProgram _overlay;
    private readonly GpuProgram _copy;
    private readonly GpuProgram _antialias;
    private readonly GpuProgram _gradedAntialias;
    private readonly uint _instanceBuffer;
    private readonly uint _emptyVao;
    private readonly uint _white;
    private readonly uint _noShadow;
    private readonly float[] _instanceData = new float[InstanceBatch * 20];
    private long _frame;
    private long _viewStamp;

    public DesktopGraphicsDevice(int width, int height)
    {
        Size = new Vector2(width, height);
        Passes = new PassTimes(this);
        // The plain lit and unlit programs are built now, so a broken shader shows at start.
        SurfaceProgram(SurfaceKey(0, false, false, false, false, 0));
        SurfaceProgram(SurfaceKey(0, true, false, false, false, 0));
        for (int i = 0; i < 6; i++)
        {
            string defines = (i >= 3 ? "#define CUTOUT\n" : "") + Variant(i % 3);
            _depth[i] = GpuProgram.Build("depth" + i, "surface.vert", "depth.frag", defines);
        }
        _sky = GpuProgram.Build("sky", "sky.vert", "sky.frag", "");
        _lines = GpuProgram.Build("lines", "lines.vert", "lines.frag", "");
        _overlay = GpuProgram.Build("overlay", "overlay.vert", "overlay.frag", "");
        _copy = GpuProgram.Build("copy", "fullscreen.vert", "post_copy.frag", "");
        _antialias = GpuProgram.Build("antialias", "fullscreen.vert", "post_antialias.frag", "");
        _gradedAntialias = GpuProgram.Build(
            "graded antialias",
            "fullscreen.vert",
            "post_antialias.frag",
            "#define GRADE\n"
        );
        _effects[ShaderLibrary.ColorGrade] = GpuProgram.Build("grade", "fullscreen.vert", "post_colorgrade.frag", "");
        _effects[ShaderLibrary.Underwater] = GpuProgram.Build("water", "fullscreen.vert", "post_underwater.frag", "");
        _effects[ShaderLibrary.Crosshatch] = GpuProgram.Build("hatch", "fullscreen.vert", "post_crosshatch.frag", "");
        uint ids;
        Gl.GenBuffers(1, &ids);
        _instanceBuffer = ids;
        Gl.BindBuffer(GlConst.ArrayBuffer, _instanceBuffer);
        Gl.BufferData(GlConst.ArrayBuffer, _instanceData.Length * 4, null, GlConst.StreamDraw);
        Gl.GenVertexArrays(1, &ids);
        _emptyVao = ids;
        _white = MakeWhite();
        _noShadow = GpuTarget.NoShadow();
        MakeLineBuffers();
        MakeOverlayBuffers();
    }

    private static string Variant(int v) =>
        v switch
        {
            1 => "#define SKINNED\n",
            2 => "#define INSTANCED\n",
            _ => "",
        };

    public Vector2 Size { get; private set; }

    /// <summary>Per-pass timing for the benchmark; off unless switched on.</summary>
    public PassTimes Passes { get; }

    /// <summary>Draw calls issued in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles submitted in the last frame, shadow pass included.</summary>
    public long Triangles { get; private set; }

    private int _calls;
    private long _triangles;

    /// <summary>Draw calls issued so far in this frame.</summary>
    internal int CallsSoFar => _calls;

    /// <summary>Triangles sent so far in this frame.</summary>
    internal long TrianglesSoFar => _triangles;

    /// <summary>The window's drawable size changed.</summary>
    public void Resize(int width, int height) => Size = new Vector2(Math.Max(1, width), Math.Max(1, height));

    public void BeginFrame()
    {
        DrawCalls = _calls;
        Triangles = _triangles;
        _calls = 0;
        _triangles = 0;
        _frame++;
        Passes.Start();
        if (_frame % 300 == 0)
            EvictUnused();
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        Gl.Disable(GlConst.ScissorTest);
        Gl.Viewport(0, 0, (int)Size.X, (int)Size.Y);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(1);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(GlConst.ColorBufferBit | GlConst.DepthBufferBit);
    }

    public Texture2D ReadPixels()
    {
        int w = (int)Size.X,
            h = (int)Size.Y;
        var t = new Texture2D("Screenshot", w, h);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        Gl.PixelStorei(GlConst.PackAlignment, 1);
        fixed (byte* p = t.Pixels)
            Gl.ReadPixels(0, 0, w, h, GlConst.Rgba, GlConst.UnsignedByte, p);
        for (int i = 3; i < t.Pixels.Length; i += 4)
            t.Pixels[i] = 255;
        return t;
    }

    public void Release(Mesh mesh)
    {
        if (_meshes.Remove(mesh, out GpuMesh? g))
            g.Free();
    }

    public void Release(Texture2D texture)
    {
        if (_textures.Remove(texture, out GpuTexture? g))
            g.Free();
    }

    private GpuMesh MeshFor(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out GpuMesh? g))
        {
            g = new GpuMesh();
            _meshes[mesh] = g;
        }
        if (g.Version != mesh.Version || g.Vao == 0)
            g.Upload(mesh, _instanceBuffer);
        g.LastUsed = _frame;
        return g;
    }

    private uint TextureFor(Texture2D? t)
    {
        if (t == null)
            return _white;
        if (!_textures.TryGetValue(t, out GpuTexture? g))
        {
            g = new GpuTexture();
            _textures[t] = g;
        }
        if (g.Version != t.Version || g.Id == 0)
            g.Upload(t);
        return g.Id;
    }

    private void EvictUnused()
    {
        foreach (KeyValuePair<Mesh, GpuMesh> kv in _meshes)
        {
            if (_frame - kv.Value.LastUsed > EvictAfterFrames)
                _evict.Add(kv.Key);
        }
        for (int i = 0; i < _evict.Count; i++)
            Release(_evict[i]);
        _evict.Clear();
    }

    private static uint MakeWhite()
    {
        uint id;
        Gl.GenTextures(1, &id);
        Gl.BindTexture(GlConst.Texture2D, id);
        uint white = 0xFFFFFFFF;
        Gl.TexImage2D(GlConst.Texture2D, 0, (int)GlConst.Rgba8, 1, 1, 0, GlConst.Rgba, GlConst.UnsignedByte, &white);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, (int)GlConst.Nearest);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, (int)GlConst.Nearest);
        return id;
    }

    private static void BindTexture(uint unit, uint id)
    {
        Gl.ActiveTexture(GlConst.Texture0 + unit);
        Gl.BindTexture(GlConst.Texture2D, id);
    }

    private void DrawFullscreen()
    {
        Gl.BindVertexArray(_emptyVao);
        Gl.DrawArrays(GlConst.Triangles, 0, 3);
        _calls++;
    }

    public void Dispose()
    {
        foreach (GpuMesh m in _meshes.Values)
            m.Free();
        foreach (GpuTexture t in _textures.Values)
            t.Free();
        _meshes.Clear();
        _textures.Clear();
        FreeTargets();
    }

    private static void LogOnce(ref bool said, string message)
    {
        if (said)
            return;
        said = true;
        Log.Warning(message);
    }
}
