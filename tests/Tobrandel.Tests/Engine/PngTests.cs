using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Tobrandel.Tests;

public sealed class PngTests
{
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(7, 3, false)]
    [InlineData(1001, 701, true)]
    [InlineData(1001, 701, false)]
    [InlineData(1080, 1308, false)]
    public void APictureDecodesToTheSamePixelsAsSkiaWritesAndEveryCheckHolds(int width, int height, bool hasAlpha)
    {
        using var texture = new Texture(width, height) { HasAlpha = hasAlpha };
        Paint(texture);

        var png = texture.EncodePng();
        var reference = SkiaPng(texture);
        Assert.Equal(reference.AsSpan(8 + 8, 13), png.AsSpan(8 + 8, 13)); // size, depth, colour type and layout
        Assert.Equal(Decoded(reference), Decoded(png));

        var data = new MemoryStream();
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var chunk = png.AsSpan(at + 4, 4 + length);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)), Crc(chunk));
            if (chunk.StartsWith("IDAT"u8))
                data.Write(chunk[4..]);
            at += 12 + length;
        }

        // The stream's own check of the rows is read at its end, so a wrong one throws.
        data.Position = 0;
        var rows = new MemoryStream();
        new ZLibStream(data, CompressionMode.Decompress).CopyTo(rows);
        Assert.Equal(height * (1 + width * (hasAlpha ? 4 : 3)), rows.Length);
    }

    /// <summary>Premultiplied pixels of every alpha, in bands of noise and of smooth colour that compress well.</summary>
    private static void Paint(Texture texture)
    {
        var random = new Random(10);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var (x, y) = (i / 4 % texture.Width, i / 4 / texture.Width);
            var isNoise = y / 16 % 2 == 0;
            var alpha = isNoise ? random.Next(256) : (x + y) % 256;
            for (var c = 0; c < 3; c++)
                pixels[i + c] = (byte)(isNoise ? random.Next(alpha + 1) : alpha * ((x >> c) % 64) / 63);
            pixels[i + 3] = (byte)alpha;
        }
    }

    /// <summary>The same pixels as Skia's own encoder writes them.</summary>
    private static byte[] SkiaPng(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888,
            texture.HasAlpha ? SKAlphaType.Premul : SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        texture.Pixels.CopyTo(bitmap.GetPixelSpan());
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1));
        return png!.ToArray();
    }

    /// <summary>The check of a chunk, a bit at a time.</summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = crc >> 1 ^ ((crc & 1) * 0xEDB88320);
        }

        return ~crc;
    }

    /// <summary>The pixels as they are stored, alpha not multiplied in.</summary>
    private static byte[] Decoded(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap.GetPixelSpan().ToArray();
    }
}
