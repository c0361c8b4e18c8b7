using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>Pixels in memory, counted from the top left.</summary>
public sealed class Texture : IDisposable
{
    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
    {
        // Bgra8888 is the one layout that Skia blits quickly on the CPU.
        Bitmap = new SKBitmap(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Bgra8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
    }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    /// <summary>Whether the picture is encoded with its alpha channel; without it, it lies on black.</summary>
    public bool HasAlpha { get; set; } = true;

    /// <summary>The pixels as premultiplied blue, green, red and alpha bytes.</summary>
    public Span<byte> Pixels => Bitmap.GetPixelSpan();

    internal SKBitmap Bitmap { get; }

    public Color this[int x, int y]
    {
        get => Color.From(Bitmap.GetPixel(x, y));
        set => Fill(new Rect(x, y, 1, 1), value);
    }

    /// <summary>The picture in an image file, or null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > 4096 * 4096)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Bitmap.Info, texture.Bitmap.GetPixels()) == SKCodecResult.Success)
            return texture;
        texture.Dispose();
        return null;
    }

    /// <summary>Sets a block of pixels; what lies outside the picture is skipped.</summary>
    public void Fill(Rect area, Color color) => Bitmap.Erase(color.ToSkia(), SKRectI.Round(area.ToSkia()));

    /// <summary>Safe to call off the frame loop.</summary>
    public byte[] EncodePng()
    {
        using var pixels = new SKPixmap(Bitmap.Info.WithAlphaType(HasAlpha ? SKAlphaType.Premul : SKAlphaType.Opaque), Bitmap.GetPixels());
        var png = PngWriter.Write(pixels, HasAlpha);
        GC.KeepAlive(this);
        return png;
    }

    /// <summary>Encodes a copy off the frame loop, so the texture itself may be disposed at once.</summary>
    public Task<byte[]> EncodePngInBackground()
    {
        var copy = new Texture(Width, Height) { HasAlpha = HasAlpha };
        Pixels.CopyTo(copy.Pixels);
        return Background.Run(() =>
        {
            using (copy)
                return copy.EncodePng();
        });
    }

    public void Dispose() => Bitmap.Dispose();
}
