/*
 * Builds a shader program from embedded sources and sets its uniforms through cached locations.
 * Build expands the includes, compiles both stages and links them; the constructor then looks up a
 * location for each U value, and Build assigns the sampler units. The setters write to whichever
 * program GL has in use, so Use must come before them. A location of -1 means the program lacks
 * that uniform, and the setters then do nothing.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using System.Text;
using Engine.Maths;

namespace Engine.Desktop.Gpu;

/// <summary>A linked shader program with its uniform locations.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly int[] _slots = new int[(int)U.Count];
    private readonly Dictionary<string, int> _byName = new();

    /// <summary>
    /// Id has to be assigned before the loop, because Lookup reads it.
    /// </summary>
    private GpuProgram(string name, uint id)
    {
        Name = name;
        Id = id;
        // The enum member's name is itself the uniform's name in the shader, so U.uTexture finds
        // "uTexture". Renaming only one side yields -1, and its values are then silently skipped.
        for (int i = 0; i < _slots.Length; i++)
            _slots[i] = Lookup(((U)i).ToString());
    }

    public string Name { get; }
    public uint Id { get; }

    /// <summary>The view this program last had its per-view uniforms set for.</summary>
    public long ViewStamp = -1;

    /// <summary>The point lights last given to the program, one bit per light of the view.</summary>
    public int LightMask = -1;

    /// <summary>The material whose uniforms were set last.</summary>
    public int MaterialId = -1;

    public int this[U u] => _slots[(int)u];

    /// <summary>Location of a uniform by name (effect parameters); -1 when the program lacks it.</summary>
    public int Location(string name)
    {
        if (_byName.TryGetValue(name, out int loc))
            return loc;
        loc = Lookup(name);
        // Misses are stored as well, so an absent name asks the driver only once.
        _byName[name] = loc;
        return loc;
    }

    public void Use() => Gl.UseProgram(Id);

    public void Set(U u, float v)
    {
        int l = _slots[(int)u];
        if (l >= 0)
            Gl.Uniform1f(l, v);
    }

    public void Set(U u, int v)
    {
        int l = _slots[(int)u];
        if (l >= 0)
            Gl.Uniform1i(l, v);
    }

    public void Set(U u, Vector2 v)
    {
        int l = _slots[(int)u];
        if (l >= 0)
            Gl.Uniform2f(l, v.X, v.Y);
    }

    public void Set(U u, Vector3 v)
    {
        int l = _slots[(int)u];
        if (l >= 0)
            Gl.Uniform3f(l, v.X, v.Y, v.Z);
    }

    /// <summary>
    /// Alpha is dropped here; SetRgba sends all four components.
    /// </summary>
    public void Set(U u, Color c)
    {
        int l = _slots[(int)u];
        if (l >= 0)
            Gl.Uniform3f(l, c.R, c.G, c.B);
    }

    public void Set(U u, Vector4 v) => Set4(_slots[(int)u], v);

    public void SetRgba(U u, Color c) => Set4(_slots[(int)u], new Vector4(c.R, c.G, c.B, c.A));

    public static void Set4(int loc, Vector4 v)
    {
        if (loc >= 0)
            Gl.Uniform4f(loc, v.X, v.Y, v.Z, v.W);
    }

    public void Set(U u, in Matrix4x4 m) => SetMatrices(_slots[(int)u], m, 1);

    /// <summary>
    /// The array must hold at least count matrices, as GL reads that many from the pinned pointer.
    /// The 1 after count asks GL to transpose them.
    /// </summary>
    public void SetMatrices(U u, Matrix4x4[] m, int count)
    {
        int l = _slots[(int)u];
        if (l >= 0 && count > 0)
        {
            fixed (Matrix4x4* p = m)
                Gl.UniformMatrix4fv(l, count, 1, (float*)p);
        }
    }

    /// <summary>
    /// Here m refers to a single matrix, so count must stay 1, as its caller passes.
    /// </summary>
    private static void SetMatrices(int loc, in Matrix4x4 m, int count)
    {
        if (loc < 0)
            return;
        // Our matrices are stored row by row: upload transposed.
        fixed (Matrix4x4* p = &m)
            Gl.UniformMatrix4fv(loc, count, 1, (float*)p);
    }

    private int Lookup(string name)
    {
        // GL expects a C string, hence the added terminating zero.
        byte[] z = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = z)
            return Gl.GetUniformLocation(Id, p);
    }

    // --- Building -------------------------------------------------------------------------------

    public static GpuProgram Build(string name, string vertexFile, string fragmentFile, string defines)
    {
        // GLSL requires the version line ahead of other code, and the defines must precede the
        // source that tests them. The source is appended directly, so non-empty defines need their
        // own final newline.
        string header = "#version 330 core\n" + defines;
        uint vs = Compile(name, GlConst.VertexShader, header + Source(vertexFile));
        uint fs = Compile(name, GlConst.FragmentShader, header + Source(fragmentFile));
        uint id = Gl.CreateProgram();
        Gl.AttachShader(id, vs);
        Gl.AttachShader(id, fs);
        Gl.LinkProgram(id);
        int ok;
        Gl.GetProgramiv(id, GlConst.LinkStatus, &ok);
        // GL keeps a deleted shader alive while it is attached to a program, so these calls only
        // give up our handles.
        Gl.DeleteShader(vs);
        Gl.DeleteShader(fs);
        if (ok == 0)
        {
            byte* log = stackalloc byte[2048];
            int len;
            Gl.GetProgramInfoLog(id, 2048, &len, log);
            throw new GpuException("The shader " + name + " did not link: " + Encoding.ASCII.GetString(log, len));
        }
        var program = new GpuProgram(name, id);
        // The sampler values below go to the program in use, so it is made current first, and it
        // stays current after Build returns.
        program.Use();
        // Samplers sit on fixed units: surface texture 0, shadow map 1, effect input 0.
        program.Set(U.uTexture, 0);
        program.Set(U._MainTex, 0);
        program.Set(U.uShadowMap, 1);
        return program;
    }

    private static uint Compile(string name, uint kind, string source)
    {
        uint id = Gl.CreateShader(kind);
        byte[] text = Encoding.ASCII.GetBytes(source);
        fixed (byte* p = text)
        {
            byte* ptr = p;
            // The length is passed explicitly, so the source needs no terminating zero.
            int len = text.Length;
            Gl.ShaderSource(id, 1, &ptr, &len);
        }
        Gl.CompileShader(id);
        int ok;
        Gl.GetShaderiv(id, GlConst.CompileStatus, &ok);
        if (ok == 0)
        {
            byte* log = stackalloc byte[2048];
            int len;
            Gl.GetShaderInfoLog(id, 2048, &len, log);
            throw new GpuException("The shader " + name + " did not compile: " + Encoding.ASCII.GetString(log, len));
        }
        return id;
    }

    /// <summary>A shader file with each of its <c>#include "name"</c> lines replaced by that file.</summary>
    private static string Source(string file)
    {
        string text = Read(file);
        int at;
        // Each pass replaces the first include and searches again from the start, so includes
        // inside included files are expanded too. A file included twice is pasted twice, and
        // includes must not form a cycle or the loop would not end.
        while ((at = text.IndexOf("#include \"", StringComparison.Ordinal)) >= 0)
        {
            // The searched text is 10 characters long. For a line #include "a.glsl" at 0, open is
            // 10, close is 16 and the name has 6 characters; end is the newline at 17, which is
            // kept.
            int open = at + 10;
            int close = text.IndexOf('"', open);
            int end = text.IndexOf('\n', close);
            string name = text.Substring(open, close - open);
            text = text.Substring(0, at) + Read(name) + (end < 0 ? "" : text.Substring(end));
        }
        return text;
    }

    private static string Read(string file)
    {
        // Shaders are read from resources embedded in this assembly, whose names must match
        // "Shaders/" plus the file name exactly, including case.
        Assembly a = typeof(GpuProgram).Assembly;
        using Stream? s = a.GetManifestResourceStream("Shaders/" + file);
        if (s == null)
            throw new GpuException("The shader source " + file + " is missing from the build.");
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }
}
