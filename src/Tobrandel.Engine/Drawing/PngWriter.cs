using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>
/// Writes pictures as PNG files quickly: the rows are cut into strips that are compressed side by side, and the strips' deflate
/// streams are joined into the one zlib stream that the file holds. Rows are left unfiltered, which costs little in size on
/// flat artwork.
/// </summary>
internal static class PngWriter
{
    // Below this many bytes of rows, a strip of its own costs more in starting up than it saves.
    private const int LeastStripBytes = 256 * 1024;

    private const uint AdlerBase = 65521;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    // A deflate stream with a 32 KB window, compressed fast; read as one number, the two bytes are a multiple of 31, as required.
    private static ReadOnlySpan<byte> ZlibHeader => [0x78, 0x01];

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static readonly Vector128<ushort> FirstWeights = Vector128.Create((ushort)16, 15, 14, 13, 12, 11, 10, 9);
    private static readonly Vector128<ushort> LastWeights = Vector128.Create((ushort)8, 7, 6, 5, 4, 3, 2, 1);

    // Red, green and blue of four pixels, their alpha left out.
    private static readonly Vector128<byte> WithoutAlpha = Vector128.Create((byte)0, 1, 2, 4, 5, 6, 8, 9, 10, 12, 13, 14, 255, 255, 255, 255);

    /// <summary>
    /// The pixels as red, green and blue, with alpha not multiplied in when <paramref name="hasAlpha"/>; otherwise alpha is
    /// dropped and the colours are written as they stand.
    /// </summary>
    public static byte[] Write(SKPixmap pixels, bool hasAlpha)
    {
        var rowBytes = 1 + pixels.Width * (hasAlpha ? 4 : 3);
        var count = (int)Math.Clamp((long)rowBytes * pixels.Height / LeastStripBytes, 1, Environment.ProcessorCount);
        var strips = new Strip[count];
        Parallel.For(0, count, i =>
            strips[i] = Strip.Compress(pixels, hasAlpha, pixels.Height * i / count, pixels.Height * (i + 1) / count, i == count - 1));

        var adler = strips[0].Adler;
        var compressed = strips[0].Deflated.Length;
        for (var i = 1; i < count; i++)
        {
            adler = CombineAdler(adler, strips[i].Adler, strips[i].Length);
            compressed += strips[i].Deflated.Length;
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, pixels.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), pixels.Height);
        header[8] = 8; // bits per channel
        header[9] = (byte)(hasAlpha ? 6 : 2); // colour type: red, green, blue, and alpha when asked for

        var file = new byte[Signature.Length + (12 + header.Length) + (12 + ZlibHeader.Length + compressed + 4) + 12];
        Signature.CopyTo(file);
        var end = WriteChunk(file, Signature.Length, "IHDR", header);
        var data = end + 8;
        var at = data;
        ZlibHeader.CopyTo(file.AsSpan(at));
        at += ZlibHeader.Length;
        foreach (var strip in strips)
        {
            strip.Deflated.CopyTo(file.AsSpan(at));
            at += strip.Deflated.Length;
        }

        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at), adler);
        end = FinishChunk(file, end, "IDAT", at + 4 - data);
        WriteChunk(file, end, "IEND", []);
        return file;
    }

    /// <summary>Writes a chunk's length, type, data and check at the given place, and returns where it ends.</summary>
    private static int WriteChunk(byte[] file, int start, string type, ReadOnlySpan<byte> data)
    {
        data.CopyTo(file.AsSpan(start + 8));
        return FinishChunk(file, start, type, data.Length);
    }

    /// <summary>Writes the length, type and check around a chunk's data already in place, and returns where it ends.</summary>
    private static int FinishChunk(byte[] file, int start, string type, int length)
    {
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(start), length);
        for (var i = 0; i < 4; i++)
            file[start + 4 + i] = (byte)type[i];
        var end = start + 8 + length;
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(end), Crc(file.AsSpan(start + 4, 4 + length)));
        return end + 4;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
            crc = CrcTable[(byte)(crc ^ b)] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }

    private static uint Adler32(ReadOnlySpan<byte> bytes, uint adler)
    {
        uint a = adler & 0xFFFF, b = adler >> 16;
        while (!bytes.IsEmpty)
        {
            // The most bytes whose sums cannot overflow before they are reduced; a whole number of vectors.
            var block = bytes[..Math.Min(bytes.Length, 5552)];
            var vectors = block.Length / 16;
            ref var first = ref MemoryMarshal.GetReference(block);
            for (var i = 0; i < vectors; i++)
            {
                // Each byte adds to b once for every byte from it to the end of the vector, itself included.
                var (low, high) = Vector128.Widen(Vector128.LoadUnsafe(ref first, (nuint)(16 * i)));
                b += (16 * a) + Vector128.Dot(low, FirstWeights) + Vector128.Dot(high, LastWeights);
                a += Vector128.Sum(low + high);
            }

            foreach (var x in block[(16 * vectors)..])
            {
                a += x;
                b += a;
            }

            a %= AdlerBase;
            b %= AdlerBase;
            bytes = bytes[block.Length..];
        }

        return b << 16 | a;
    }

    /// <summary>The check of two runs of bytes one after the other, from the checks of each and the length of the second.</summary>
    private static uint CombineAdler(uint first, uint second, long secondLength)
    {
        var length = (uint)(secondLength % AdlerBase);
        var a = ((first & 0xFFFF) + (second & 0xFFFF) + AdlerBase - 1) % AdlerBase;
        var b = ((ulong)length * (first & 0xFFFF) + (first >> 16) + (second >> 16) + AdlerBase - length) % AdlerBase;
        return (uint)b << 16 | a;
    }

    /// <summary>A band of whole rows, filtered and compressed on its own.</summary>
    private readonly record struct Strip(byte[] Deflated, uint Adler, long Length)
    {
        public static Strip Compress(SKPixmap pixels, bool hasAlpha, int top, int bottom, bool isLast)
        {
            var width = pixels.Width;
            var channels = hasAlpha ? 4 : 3;
            var rowBytes = 1 + width * channels;
            var length = rowBytes * (bottom - top);

            // Skia turns the colours to unmultiplied red, green and blue in the same way as its own encoder.
            using var read = new SKBitmap(new SKImageInfo(width, bottom - top, SKColorType.Rgba8888,
                hasAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque));
            if (!pixels.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, top))
                throw new InvalidOperationException($"The pixels of a {pixels.ColorType} picture could not be read.");
            var rgba = read.GetPixelSpan();

            // Row by row, so that a strip needs no copy of its pixels beyond the one that Skia made.
            var output = new MemoryStream(length / 4 + 64);
            var adler = 1u;
            var row = new byte[rowBytes];
            using var deflate = new DeflateStream(output, CompressionLevel.Fastest);
            for (var y = 0; y < bottom - top; y++)
            {
                var source = rgba.Slice(y * read.RowBytes, width * 4);
                row[0] = 0; // no filter
                if (hasAlpha)
                    source.CopyTo(row.AsSpan(1));
                else
                    DropAlpha(source, row.AsSpan(1));

                adler = Adler32(row, adler);
                deflate.Write(row);
            }

            // Ends the strip on a whole byte without closing the stream, so that the next strip's stream may follow it.
            if (isLast)
                deflate.Close();
            else
                deflate.Flush();
            return new Strip(output.ToArray(), adler, length);
        }

        // Four pixels at a time, each store running a little past its pixels into the next ones' room, then the rest one by one.
        private static void DropAlpha(ReadOnlySpan<byte> rgba, Span<byte> rgb)
        {
            var (x, o) = (0, 0);
            for (; x + 16 <= rgba.Length && o + 16 <= rgb.Length; x += 16, o += 12)
                Vector128.Shuffle(Vector128.Create(rgba[x..]), WithoutAlpha).CopyTo(rgb[o..]);
            for (; x < rgba.Length; x += 4, o += 3)
            {
                rgb[o] = rgba[x];
                rgb[o + 1] = rgba[x + 1];
                rgb[o + 2] = rgba[x + 2];
            }
        }
    }
}
