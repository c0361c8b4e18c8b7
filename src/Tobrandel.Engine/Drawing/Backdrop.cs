using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>
/// The commands at the back of the stage that stay as they are from frame to frame, such as a page's paper and its dots, put
/// together once as a picture of the whole screen, so that a repaint starts from a copy of it instead of drawing them all again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // Below this a copy saves nothing over drawing the commands themselves.
    private const int LeastLength = 2;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private Texture? _pixels;
    private SKImage? _image;
    private float _scale;
    private int _unchangedBefore;

    /// <summary>How many commands from the back it holds: none until a back has held still.</summary>
    public int Length { get; private set; }

    public long Bytes => _pixels is null ? 0 : 4L * _pixels.Width * _pixels.Height;

    /// <summary>
    /// Lets go of a backdrop that no longer lies behind the frame, and returns how many commands a new one should hold: as many as
    /// have stayed unchanged over two repaints, when that is more than the one there holds, and otherwise 0. One is made only in a
    /// frame that repaints most of the screen anyway, so that making it costs that frame little more.
    /// </summary>
    public int Follow(int unchanged, float scale, float repaintedShare)
    {
        if (Length > unchanged || scale != _scale)
            Release();
        var isSteady = unchanged == _unchangedBefore;
        _unchangedBefore = unchanged;
        return isSteady && unchanged > Length && unchanged >= LeastLength && repaintedShare >= 0.5f ? unchanged : 0;
    }

    /// <summary>Puts together a new backdrop of the first <paramref name="length"/> commands, which the action draws.</summary>
    public void Compose(int length, float scale, SKSizeI size, Action<SKCanvas> draw)
    {
        Release();
        (Length, _scale, _pixels) = (length, scale, new Texture(size.Width, size.Height));
        using (var canvas = new SKCanvas(_pixels.Bitmap))
        {
            canvas.Clear(SKColors.Black);
            draw(canvas);
        }

        // Once the bitmap is immutable the image shares its pixels.
        _pixels.Bitmap.SetImmutable();
        _image = SKImage.FromBitmap(_pixels.Bitmap);
    }

    /// <summary>Covers what the canvas's clip lets through.</summary>
    public void CopyTo(SKCanvas canvas) => canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, _copy);

    public void Dispose()
    {
        Release();
        _copy.Dispose();
    }

    private void Release()
    {
        _image?.Dispose();
        _pixels?.Dispose();
        (_image, _pixels, Length) = (null, null, 0);
    }
}
