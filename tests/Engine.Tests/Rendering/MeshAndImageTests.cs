/*
 * Tests generated meshes and PNG output by reading the raw data back. The mesh tests walk the
 * index list in threes and compare winding and texture direction with the geometry. The PNG test
 * picks the encoded bytes apart with its own big-endian reader and checksum, so the encoder is not
 * judged by its own helpers.
 */
using System;
using System.IO;
using System.IO.Compression;
using Engine.Maths;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class MeshAndImageTests
{
    public static TheoryData<string> Primitives => new() { "box", "sphere", "capsule", "cylinder", "faceted" };

    private static Mesh Make(string kind) =>
        kind switch
        {
            "box" => MeshBuilder.Box(new Vector3(2f, 1f, 3f)),
            "sphere" => MeshBuilder.Sphere(1f),
            "capsule" => MeshBuilder.Capsule(0.5f, 2f),
            "cylinder" => MeshBuilder.Cylinder(0.5f, 2f),
            _ => MeshBuilder.Faceted(MeshBuilder.Sphere(1f, 8, 6)),
        };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void EveryTriangleFacesOutward(string kind)
    {
        Mesh m = Make(kind);
        Assert.True(m.TriangleCount > 0);
        for (int i = 0; i < m.Indices.Length; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]],
                b = m.Positions[m.Indices[i + 1]],
                c = m.Positions[m.Indices[i + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            // A sliver with almost no area has no usable normal, so its direction is not tested.
            if (face.LengthSquared < 1e-10f)
                continue;
            // The line from the bounds' centre to the triangle's middle points outward on these
            // convex shapes, so a positive dot product means outward winding.
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f - m.Bounds.Center) > 0f, kind + " triangle " + i / 3);
        }
    }

    [Fact]
    public void BoxFacesReadTheRightWayFromOutside()
    {
        Mesh m = MeshBuilder.Box(Vector3.One);
        for (int i = 0; i < m.Indices.Length; i += 3)
        {
            int a = m.Indices[i],
                b = m.Indices[i + 1];
            Vector3 n = m.Normals[a];
            // Seen from outside, looking along -n with +y (or +z on the caps) up, u must grow to the right.
            Vector3 up = MathF.Abs(n.Y) > 0.5f ? new Vector3(0f, 0f, n.Y) : Vector3.Up;
            // For the face with n = (0, 0, -1), up × -n gives (1, 0, 0): someone looking along +z
            // has +x on the right.
            Vector3 right = Vector3.Cross(up, -n);
            float du = m.Uvs[b].X - m.Uvs[a].X;
            float dx = Vector3.Dot(m.Positions[b] - m.Positions[a], right);
            // An edge that runs straight up, or along which u is constant, says nothing about
            // mirroring and is skipped.
            if (MathF.Abs(du) > 1e-4f && MathF.Abs(dx) > 1e-4f)
                Assert.True(du * dx > 0f, "face " + n);
        }
    }

    [Fact]
    public void PngHoldsTheImageTopRowFirst()
    {
        var t = new Texture2D("t", 3, 2);
        t.Fill(Color.Blue);
        // Row 1 is the upper of the two, as pixel rows count from the bottom.
        t.SetPixel(0, 1, Color.Red);
        byte[] png = PngEncoder.Encode(t);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        // The 8-byte signature and the header chunk's length and type put the width at 16 and the
        // height at 20. Thirteen data bytes and a checksum end that chunk at 33.
        Assert.Equal(3, BigEndian(png, 16));
        Assert.Equal(2, BigEndian(png, 20));
        int idatLength = BigEndian(png, 33);
        Assert.Equal("IDAT", System.Text.Encoding.ASCII.GetString(png, 37, 4));
        // A chunk's checksum covers its type and data but not its length, hence 4 + idatLength
        // bytes from 37.
        Assert.Equal((uint)BigEndian(png, 41 + idatLength), Crc(png.AsSpan(37, 4 + idatLength)));
        using var z = new ZLibStream(new MemoryStream(png, 41, idatLength), CompressionMode.Decompress);
        // A row is one filter byte and three 4-byte pixels, 13 bytes, so the second row starts at
        // 13.
        var rows = new byte[2 * (1 + 12)];
        z.ReadExactly(rows);
        // The first stored row is the top of the picture: its first pixel is the red one.
        Assert.Equal(new byte[] { 0, 255, 0, 0, 255 }, rows[..5]);
        Assert.Equal(new byte[] { 0, 0, 0, 255, 255 }, rows[13..18]);
    }

    private static int BigEndian(byte[] b, int at) => (b[at] << 24) | (b[at + 1] << 16) | (b[at + 2] << 8) | b[at + 3];

    /// <summary>
    /// Bit-by-bit CRC-32 as PNG defines it, lowest bit first, with the value inverted at both ends.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte x in data)
        {
            c ^= x;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFF;
    }
}
