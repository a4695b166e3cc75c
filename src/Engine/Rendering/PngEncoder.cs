/*
 * Builds the PNG in memory as a signature followed by header, pixel and end chunks; Save then puts
 * the bytes on disk. Encode has Compress pack the pixel rows, and WriteChunk frames each part with
 * its length and checksum. Enlarge stands apart and makes a bigger texture that can be encoded in
 * turn.
 */
using System;
using System.IO;
using System.IO.Compression;

namespace Engine.Rendering;

/// <summary>Writes RGBA8 images as PNG files (8-bit RGBA, no filtering, zlib-compressed).</summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static void Save(Texture2D image, string path)
    {
        // The full path gives even a bare file name a folder, which is created if missing because
        // WriteAllBytes would fail without it.
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, Encode(image));
    }

    public static byte[] Encode(Texture2D image)
    {
        using var file = new MemoryStream();
        file.Write(stackalloc byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        Span<byte> header = stackalloc byte[13];
        WriteBigEndian(header, 0, (uint)image.Width);
        WriteBigEndian(header, 4, (uint)image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Compress(image));
        WriteChunk(file, "IEND", ReadOnlySpan<byte>.Empty);
        return file.ToArray();
    }

    /// <summary>A copy enlarged by a whole factor, each pixel becoming a square.</summary>
    public static Texture2D Enlarge(Texture2D image, int factor)
    {
        var big = new Texture2D(image.Name, image.Width * factor, image.Height * factor);
        for (int y = 0; y < big.Height; y++)
        {
            for (int x = 0; x < big.Width; x++)
            {
                // Integer division sends a block of target pixels to one source pixel: with factor
                // 3, x from 3 to 5 reads source x 1.
                int from = ((y / factor) * image.Width + x / factor) * 4;
                Array.Copy(image.Pixels, from, big.Pixels, (y * big.Width + x) * 4, 4);
            }
        }
        return big;
    }

    private static byte[] Compress(Texture2D image)
    {
        using var packed = new MemoryStream();
        // This stream must be disposed before ToArray, since closing it writes out the last
        // compressed data and the checksum.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            int stride = image.Width * 4;
            // PNG rows run top-down; ours run bottom-up.
            for (int y = image.Height - 1; y >= 0; y--)
            {
                // PNG expects a filter type before each row; 0 means the bytes follow unchanged.
                z.WriteByte(0);
                z.Write(image.Pixels, y * stride, stride);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> four = stackalloc byte[4];
        WriteBigEndian(four, 0, (uint)data.Length);
        s.Write(four);
        Span<byte> typeBytes = stackalloc byte[4];
        for (int i = 0; i < 4; i++)
            typeBytes[i] = (byte)type[i];
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data but not the length. Feeding the first result into the
        // second call treats both as one run of bytes.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        WriteBigEndian(four, 0, crc);
        s.Write(four);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        for (int i = 0; i < data.Length; i++)
            crc = CrcTable[(crc ^ data[i]) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    /// <summary>
    /// Works out the CRC-32 step for each byte value bit by bit, so that Crc needs one lookup per
    /// byte.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    private static void WriteBigEndian(Span<byte> b, int at, uint v)
    {
        // Highest byte first, as PNG requires: 300 becomes 0, 0, 1, 44.
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }
}
