using SkiaSharp;
using Svg.Skia;

namespace Tobrandel.Engine;

/// <summary>
/// A picture that can be drawn sharply at any size. Making one costs nothing: its source is read when it is first measured or
/// drawn, which may be on any thread.
/// </summary>
public sealed class Sprite
{
    private const int ProbeSide = 160;
    private const int MaskSide = 16;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<(Vector2 Size, Action<SKCanvas> Paint)> _source;
    private readonly Lazy<Rect> _painted;
    private byte[]? _mask;

    internal Sprite(Func<(Vector2 Size, Action<SKCanvas> Paint)> load, bool isSparse = true)
    {
        _source = new(load);
        _painted = new(() => isSparse ? FindPainted() : new Rect(Vector2.Zero, Size));
    }

    /// <summary>The size in the source's own units.</summary>
    public Vector2 Size => _source.Value.Size;

    /// <summary>The part that has any paint on it, from the top left; empty for a blank picture.</summary>
    public Rect PaintedBounds => _painted.Value;

    /// <summary>The painted part, once it has been found; null before, so that asking never reads the source.</summary>
    internal Rect? KnownPaintedBounds => _painted.IsValueCreated ? _painted.Value : null;

    /// <summary>A vector drawing. Text that does not parse is a <see cref="FormatException"/> at first use.</summary>
    public static Sprite FromSvg(Func<string> read) => new(() => Parse(read()));

    /// <summary>A picture that stays encoded, and is decoded only to be cached at the size shown. Null when it is no image.</summary>
    public static Sprite? FromPng(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var size = new Vector2(codec.Info.Width, codec.Info.Height);
        return new(() => (size, Paint), isSparse: false);

        void Paint(SKCanvas canvas)
        {
            using var decoded = Texture.Decode(png);
            if (decoded is not null)
                Draw(canvas, decoded);
        }
    }

    /// <summary>A picture over pixels that the caller keeps alive.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 1) => new(
        () => (new Vector2(texture.Width, texture.Height) / pixelsPerUnit, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1 / pixelsPerUnit);
            Draw(canvas, texture);
        }
        ),
        isSparse: false);

    public static Sprite Gradient(Color top, Color bottom) => new(
        () => (Vector2.One, canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(default, new(0, 1), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
        ),
        isSparse: false);

    /// <summary>A picture that is put together only when it is first needed.</summary>
    public static Sprite Deferred(Func<Sprite> make) => new(() => make()._source.Value, isSparse: false);

    /// <summary>Pictures on top of each other, all from the same origin; the first gives the size.</summary>
    public static Sprite Stack(params IReadOnlyList<Sprite> layers) => new(() => (layers[0].Size, canvas =>
    {
        foreach (var layer in layers)
            layer.Paint(canvas);
    }
    ));

    /// <summary>The picture with left and right swapped.</summary>
    public Sprite Mirrored() => Reframed(() => (Size, Matrix3x2.CreateScale(-1, 1, Size / 2)));

    /// <summary>A part of the picture, from its top left. It may reach beyond the edges.</summary>
    public Sprite Cropped(Rect part) => Reframed(() => (part.Size, Matrix3x2.CreateTranslation(-part.Min)));

    /// <summary>The picture stretched over an area of a larger, empty one.</summary>
    public Sprite Placed(Rect area, Vector2 canvas) =>
        Reframed(() => (canvas, Matrix3x2.CreateScale(area.Size / Size) * Matrix3x2.CreateTranslation(area.Min)));

    /// <summary>Reads the source now, so that a later frame need not.</summary>
    public Sprite Prepare()
    {
        _ = PaintedBounds;
        return this;
    }

    /// <summary>The whole picture as pixels.</summary>
    public Texture Rasterize(int width, int height)
    {
        var texture = new Texture(width, height);
        using var canvas = new SKCanvas(texture.Bitmap);
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return texture;
    }

    internal void Paint(SKCanvas canvas) => _source.Value.Paint(canvas);

    /// <summary>The point is in fractions from the top left. Coarse, so that a thin line is easy to hit.</summary>
    internal bool HasPaintNear(Vector2 point)
    {
        if (_mask is null)
        {
            using var probe = Rasterize(MaskSide, MaskSide);
            _mask = probe.Pixels.ToArray();
        }

        var cell = ((int)(point.Y * MaskSide) * MaskSide) + (int)(point.X * MaskSide);
        return new Rect(Vector2.Zero, Vector2.One).Contains(point) && _mask[(cell * 4) + 3] > 0;
    }

    private static (Vector2, Action<SKCanvas>) Parse(string text)
    {
        using var svg = new SKSvg();
        SKPicture? parsed;
        try
        {
            parsed = svg.FromSvg(text);
        }
        catch (System.Xml.XmlException error)
        {
            throw new FormatException("The drawing is not well-formed.", error);
        }

        // Recorded anew so that the parser's document, which is many times larger, can go.
        var frame = (parsed ?? throw new FormatException("The drawing is empty.")).CullRect;
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(frame));
        var picture = recorder.EndRecording();
        return (new(frame.Width, frame.Height), canvas => canvas.DrawPicture(picture));
    }

    private static void Draw(SKCanvas canvas, Texture texture)
    {
        using var pixels = texture.Bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, 0, 0, Smooth);
    }

    private Sprite Reframed(Func<(Vector2 Size, Matrix3x2 Transform)> frame) => new(() =>
    {
        var (size, transform) = frame();
        return (size, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(transform.ToSkia());
            canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
            Paint(canvas);
        }
        );
    });

    private Rect FindPainted()
    {
        using var probe = Rasterize(ProbeSide, ProbeSide);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(probe.Pixels);
        var (min, max) = (new Vector2(ProbeSide), new Vector2(-1));
        for (var y = 0; y < ProbeSide; y++)
        {
            var row = pixels.Slice(y * ProbeSide, ProbeSide);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (min, max) = (Vector2.Min(min, new(left, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u), y)));
        }

        var cell = Size / ProbeSide;
        return max.X < 0 ? default : Rect.Between((min - Vector2.One) * cell, (max + new Vector2(2)) * cell).Intersect(new(default, Size));
    }
}
