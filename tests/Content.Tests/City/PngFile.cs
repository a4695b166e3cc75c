/*
 * Encodes a texture as a PNG with three chunks: the header, the compressed pixel rows and an empty
 * end mark. Write puts them together, and Chunk wraps each with its length and checksum.
 */
using System;
using System.IO;
using System.IO.Compression;
using Engine.Rendering;

namespace Content.Tests.City;

/// <summary>Writes a texture as a PNG file, top row first, so a picture of the plan can be opened and looked at.</summary>
public static class PngFile
{
    public static void Write(Texture2D tex, string path)
    {
        using var file = File.Create(path);
        file.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // The last three bytes stay zero, which stands for the standard compression and filtering
        // and no interlacing.
        var header = new byte[13];
        BigEndian(header, 0, (uint)tex.Width);
        BigEndian(header, 4, (uint)tex.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // The compressor must be closed before the bytes are taken below, or its last output would
        // be missing; leaveOpen keeps the memory stream usable after that.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            int stride = tex.Width * 4;
            for (int y = tex.Height - 1; y >= 0; y--)
            {
                // Each row starts with its filter type, and 0 means the bytes are stored
                // unchanged.
                z.WriteByte(0);
                z.Write(tex.Pixels, y * stride, stride);
            }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", Array.Empty<byte>());
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BigEndian(len, 0, (uint)data.Length);
        s.Write(len);
        // Type and data are joined because the checksum covers both, but not the length.
        var body = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++)
            body[i] = (byte)type[i];
        Buffer.BlockCopy(data, 0, body, 4, data.Length);
        s.Write(body);
        var crc = new byte[4];
        BigEndian(crc, 0, Crc(body));
        s.Write(crc);
    }

    private static void BigEndian(byte[] b, int at, uint v)
    {
        // Highest byte first: 1000 becomes 0, 0, 3, 232.
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    private static uint Crc(byte[] data)
    {
        // The usual CRC-32, bit by bit from the lowest, starting with all ones and inverted at the
        // end.
        uint c = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
