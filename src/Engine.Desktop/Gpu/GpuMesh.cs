/*
 * Keeps one mesh in GPU buffers, recorded by a vertex array so that binding Vao restores the whole
 * layout. Upload creates the GL objects while Vao is 0 and afterwards only refills them; Free
 * deletes them and returns to that empty state, so a later Upload starts afresh. Both need a
 * current GL context. The private arrays are scratch space reused between uploads.
 */
using System;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Desktop.Gpu;

/// <summary>A mesh's vertex and index buffers on the GPU, with the shared per-instance buffer attached.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>
    /// Buffers 0 to 5 feed the attribute of the same number and 6 holds the indices; 4 and 5 are
    /// filled only for skinned meshes.
    /// </summary>
    private readonly uint[] _buffers = new uint[7];

    public uint Vao;
    public int Version = -1;
    public long LastUsed;

    private Vector4[] _bones = Array.Empty<Vector4>();
    private Vector3[]? _normals;
    private Vector2[]? _uvs;
    private Color[]? _colors;
    private Vector4[] _weights = Array.Empty<Vector4>();

    /// <summary>Sends the mesh again; buffers are kept and refilled, so a mesh that changes every frame is cheap.</summary>
    public void Upload(Mesh mesh, uint instanceBuffer)
    {
        int n = mesh.VertexCount;
        bool fresh = Vao == 0;
        if (fresh)
        {
            uint vao;
            Gl.GenVertexArrays(1, &vao);
            Vao = vao;
            fixed (uint* ids = _buffers)
                Gl.GenBuffers(_buffers.Length, ids);
        }
        Gl.BindVertexArray(Vao);
        uint usage = mesh.Dynamic ? GlConst.StreamDraw : GlConst.StaticDraw;
        Attribute(0, 3, mesh.Positions.AsSpan(), n, usage);
        Attribute(1, 3, Fill(mesh.Normals, n, Vector3.Up, ref _normals), n, usage);
        Attribute(2, 2, Fill(mesh.Uvs, n, default, ref _uvs), n, usage);
        Attribute(3, 4, Fill(mesh.Colors, n, Color.White, ref _colors), n, usage);
        if (mesh.IsSkinned)
        {
            // Both arrays are always allocated together, so the length of one answers for both.
            if (_bones.Length < n)
            {
                _bones = new Vector4[n];
                _weights = new Vector4[n];
            }
            for (int i = 0; i < n; i++)
            {
                BoneWeight w = mesh.BoneWeights[i];
                // Bone indices are stored as floats because Attribute declares its data as GL
                // floats.
                _bones[i] = new Vector4(w.Bone0, w.Bone1, w.Bone2, w.Bone3);
                _weights[i] = new Vector4(w.Weight0, w.Weight1, w.Weight2, w.Weight3);
            }
            Attribute(4, 4, _bones.AsSpan(0, n), n, usage);
            Attribute(5, 4, _weights.AsSpan(0, n), n, usage);
        }
        // The index buffer binding belongs to the bound vertex array, so this must come before the
        // array is unbound.
        Gl.BindBuffer(GlConst.ElementArrayBuffer, _buffers[6]);
        fixed (int* idx = mesh.Indices)
            Gl.BufferData(GlConst.ElementArrayBuffer, mesh.Indices.Length * 4, idx, usage);
        // Attribute pointers remember the buffer bound when they were set, so once per vertex
        // array is enough; later calls do not read instanceBuffer.
        if (fresh)
            AttachInstances(instanceBuffer);
        Gl.BindVertexArray(0);
        Version = mesh.Version;
    }

    /// <summary>Per instance: a world matrix in four columns (6..9) and a tint (10), read as columns of 20 floats.</summary>
    private static void AttachInstances(uint buffer)
    {
        Gl.BindBuffer(GlConst.ArrayBuffer, buffer);
        const int stride = 20 * 4;
        for (uint c = 0; c < 4; c++)
        {
            Gl.EnableVertexAttribArray(6 + c);
            // Column c starts at byte c * 16, giving 0, 16, 32 and 48; the tint follows at 64 and
            // ends at the 80-byte stride.
            Gl.VertexAttribPointer(6 + c, 4, GlConst.Float, 0, stride, (nint)(c * 16));
            Gl.VertexAttribDivisor(6 + c, 1);
        }
        Gl.EnableVertexAttribArray(10);
        Gl.VertexAttribPointer(10, 4, GlConst.Float, 0, stride, 64);
        Gl.VertexAttribDivisor(10, 1);
    }

    /// <summary>
    /// Slot picks both the buffer and the shader location. The span needs at least n elements,
    /// since n sets the byte count, and T must consist of size floats.
    /// </summary>
    private void Attribute<T>(uint slot, int size, ReadOnlySpan<T> data, int n, uint usage)
        where T : unmanaged
    {
        Gl.BindBuffer(GlConst.ArrayBuffer, _buffers[slot]);
        fixed (T* p = data)
            Gl.BufferData(GlConst.ArrayBuffer, n * sizeof(T), p, usage);
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, size, GlConst.Float, 0, sizeof(T), 0);
    }

    /// <summary>The mesh's values, or (when it has fewer than its vertices) a kept copy padded with a default.</summary>
    private static ReadOnlySpan<T> Fill<T>(T[] values, int n, T fallback, ref T[]? padded)
    {
        if (values.Length >= n)
            return values.AsSpan(0, n);
        if (padded == null || padded.Length < n)
            padded = new T[n];
        // The kept array still holds the previous upload, so defaults are written first and values
        // over them: one colour for n = 4 gives that colour, then three fallbacks.
        Array.Fill(padded, fallback, 0, n);
        Array.Copy(values, padded, values.Length);
        return padded.AsSpan(0, n);
    }

    public void Free()
    {
        if (Vao == 0)
            return;
        uint vao = Vao;
        Gl.DeleteVertexArrays(1, &vao);
        fixed (uint* ids = _buffers)
            Gl.DeleteBuffers(_buffers.Length, ids);
        Array.Clear(_buffers);
        Vao = 0;
        Version = -1;
    }
}
