using System.Collections.ObjectModel;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>Draws the stage on the CPU, repainting only what differs from the frame before.</summary>
public sealed class Renderer : IDisposable
{
    private const long LeastCacheBytes = 24 << 20;
    private const int CachedScreens = 7;

    // A read-back makes its missing layers side by side and ahead of need, holding up to about this many bytes of them at a
    // time, so that a picture at full size never holds all of its layers at once.
    private const long LentBytes = 12 << 20;

    // A picture read ahead has time to spare, so it holds fewer layers at once, and the screen that waits for it holds less.
    private const long AheadBytes = 4 << 20;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly RasterCache _cache = new();
    private readonly Damage _damage = new();
    private readonly SKPaint _paint = new();

    // What a frame gathers is kept from one to the next, so that a frame of scrolling makes no garbage to be swept.
    private readonly List<SKRectI> _areas = [];
    private readonly List<RasterCache.Key> _keys = [];
    private readonly Dictionary<float, SKMaskFilter> _blurs = [];
    private readonly Dictionary<float, SKPathEffect> _dashes = [];
    private readonly Func<RasterCache.Key, RasterCache.Raster> _cached;
    private DrawList _shown = new();
    private DrawList _next = new();
    private readonly DrawList _nearby = new();
    private float _shownScale;
    private bool _isAtRest;
    private ReadBack? _ahead;

    public Renderer() => _cached = key => _cache[key];

    /// <summary>Makes the next repaint a whole one, for a canvas that has lost its pixels.</summary>
    public void Invalidate() => _shownScale = 0;

    /// <summary>
    /// Updates a canvas that still holds the frame before, at <paramref name="scale"/> pixels to a unit, and returns the areas of
    /// pixels that changed, which hold until the next repaint.
    /// </summary>
    public IReadOnlyList<SKRectI> Repaint(SKCanvas canvas, float scale)
    {
        Collect(_next);
        _damage.Compare(CollectionsMarshal.AsSpan(_shown.Commands), CollectionsMarshal.AsSpan(_next.Commands));
        if (scale != _shownScale)
            _damage.Add(new(Vector2.Zero, Screen.Size));
        (_shown, _next, _shownScale) = (_next, _shown, scale);
        if (_damage.Areas.Count == 0)
        {
            Rest(scale);
            return [];
        }

        _isAtRest = false;

        var screen = SKRectI.Round(new Rect(Vector2.Zero, Screen.Size * scale).ToSkia());
        _areas.Clear();
        foreach (var area in _damage.Areas)
            _areas.Add(SKRectI.Intersect(screen, SKRectI.Ceiling(Pixels(area, scale), outwards: true)));
        Paint(canvas, _shown.Commands, scale);
        _cache.Trim(Budget(scale));
        return _areas;
    }

    /// <summary>
    /// Reads back the stage as it stands, whatever the size of the window. The area is in pixels from the bottom left of the
    /// screen; where nothing is drawn the picture is transparent.
    /// </summary>
    public Texture ReadPixels(Rect area, float pixelsPerUnit = Screen.PixelsPerUnit)
    {
        var (pixels, commands) = Look(area, pixelsPerUnit);
        if (Ahead(pixels, pixelsPerUnit, commands) is { } ready)
            return ready;
        List<Exception> failed = [];
        var picture = Draw(pixels, commands, pixelsPerUnit, _cache.Lend(KeysOf(commands, pixelsPerUnit), LentBytes, failed), _paint, default)!;
        failed.ForEach(App.Current.Log.Error);
        return picture;
    }

    /// <summary>
    /// Starts drawing, off the frame loop, what <see cref="ReadPixels"/> would give for this area now, so that reading back the
    /// same picture later only hands it over. It replaces the picture read ahead before, unless that is the same one.
    /// </summary>
    public void ReadAhead(Rect area, float pixelsPerUnit)
    {
        var (pixels, commands) = Look(area, pixelsPerUnit);
        if (_ahead is { } ahead && ahead.Shows(pixels, pixelsPerUnit, commands))
            return;
        ForgetAhead();

        // The loan is made without the cache, which belongs to the frame loop.
        var keys = KeysOf(commands, pixelsPerUnit);
        var (stop, failed) = (new CancellationTokenSource(), new List<Exception>());
        var picture = Task.Run(() =>
        {
            using var paint = new SKPaint();
            var lent = RasterCache.MakeInTurn(keys, ReadOnlyDictionary<RasterCache.Key, RasterCache.Raster>.Empty, AheadBytes, failed);
            return Draw(pixels, commands, pixelsPerUnit, lent, paint, stop.Token);
        });
        App.Current.Scheduler.Track(picture);
        _ahead = new(pixels, pixelsPerUnit, commands, picture, stop, failed);
    }

    /// <summary>Lets go of the picture read ahead, once it is done with.</summary>
    public void ForgetAhead()
    {
        if (_ahead is not { } ahead)
            return;
        _ahead = null;
        ahead.Stop.Cancel();
        ahead.Picture.ContinueWith(static (done, stop) =>
        {
            if (done.IsCompletedSuccessfully)
                done.Result?.Dispose();
            ((CancellationTokenSource)stop!).Dispose();
        }, ahead.Stop, TaskScheduler.Default);
    }

    public void Dispose()
    {
        ForgetAhead();
        _cache.Dispose();
        _paint.Dispose();
        foreach (var effect in _blurs.Values.Concat<SKObject>(_dashes.Values))
            effect.Dispose();
    }

    private static void Collect(DrawList list)
    {
        Stage.Current.LayOut();
        list.Collect(Stage.Current.Root);
    }

    // What a read-back of an area draws, and where that lies in pixels from the top left.
    private (SKRectI Pixels, DrawCommand[] Commands) Look(Rect area, float pixelsPerUnit)
    {
        var (width, height) = (Math.Max((int)area.Width, 1), Math.Max((int)area.Height, 1));
        var top = (int)MathF.Round((Screen.Size.Y * pixelsPerUnit) - area.Y) - height;
        var pixels = SKRectI.Create((int)MathF.Round(area.X), top, width, height);
        Collect(_next);
        return (pixels, [.. _next.Commands.Where(command => Touches(command, pixels, pixelsPerUnit))]);
    }

    private static RasterCache.Key?[] KeysOf(DrawCommand[] commands, float scale) =>
        [.. commands.Select(command => command.Sprite is null ? (RasterCache.Key?)null : KeyOf(command, scale))];

    // Draws a read-back from rasters lent in the commands' order; null once stopped.
    private Texture? Draw(
        SKRectI pixels, DrawCommand[] commands, float scale, IEnumerable<RasterCache.Raster?> lent, SKPaint paint, CancellationToken stop)
    {
        var texture = new Texture(pixels.Width, pixels.Height);
        using (var canvas = new SKCanvas(texture.Bitmap))
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.ClipRect(pixels);
            foreach (var (command, raster) in commands.Zip(lent))
            {
                if (stop.IsCancellationRequested)
                    break;
                PaintCommand(canvas, paint, command, scale, _ => raster!);
            }
        }

        if (!stop.IsCancellationRequested)
            return texture;
        texture.Dispose();
        return null;
    }

    // The picture read ahead, handed over, when it shows just what is asked for; otherwise null.
    private Texture? Ahead(SKRectI pixels, float scale, DrawCommand[] commands)
    {
        if (_ahead is not { } ahead || !ahead.Shows(pixels, scale, commands))
        {
            ForgetAhead();
            return null;
        }

        _ahead = null;
        using (ahead.Stop)
        {
            try
            {
                var picture = ahead.Picture.Result;
                ahead.Failed.ForEach(App.Current.Log.Error);
                return picture;
            }
            catch (AggregateException error)
            {
                App.Current.Log.Error(error.InnerException!);
                return null;
            }
        }
    }

    // Once each time the screen comes to rest, work that a coming frame or read-back would wait for is begun in the background.
    private void Rest(float scale)
    {
        if (_isAtRest)
            return;
        _isAtRest = true;
        WarmNearby(scale);
        Camera.Main.ReadAhead();
    }

    // What a swipe or a scroll of a screen's length would bring into view is rasterised, so that moving it in costs a frame no
    // more than a blit.
    private void WarmNearby(float scale)
    {
        Stage.Current.LayOut();
        _nearby.Collect(Stage.Current.Root, reach: Screen.Size);
        _cache.Warm(_nearby.Commands.Where(command => command.Sprite is not null).Select(command => KeyOf(command, scale)), Budget(scale));
    }

    private static long Budget(float scale) =>
        Math.Max(LeastCacheBytes, 4L * (int)MathF.Round(Screen.Size.X * scale) * (int)MathF.Round(Screen.Size.Y * scale) * CachedScreens);

    private static SKRect Pixels(Rect area, float scale) => new Rect(area.Min * scale, area.Size * scale).ToSkia();

    private static RasterCache.Key KeyOf(DrawCommand command, float scale) => new(
        command.Sprite!,
        Math.Max((int)MathF.Round(command.Area.Width * scale), 1),
        Math.Max((int)MathF.Round(command.Area.Height * scale), 1),
        command.Shape.Radius * scale,
        command.Shape.Crops,
        command.Tone);

    private void Paint(SKCanvas canvas, List<DrawCommand> commands, float scale)
    {
        _keys.Clear();
        foreach (var command in commands)
        {
            if (command.Sprite is not null && TouchesAny(command, _areas, scale))
                _keys.Add(KeyOf(command, scale));
        }

        _cache.Prepare(_keys);
        foreach (var area in _areas)
        {
            var outside = canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Black);
            for (var i = 0; i < commands.Count; i++)
            {
                if (Touches(commands[i], area, scale))
                    PaintCommand(canvas, _paint, commands[i], scale, _cached, Covered(commands, i, scale));
            }

            canvas.RestoreToCount(outside);
        }
    }

    private static bool Touches(DrawCommand command, SKRectI area, float scale) => Pixels(command.Bounds, scale).IntersectsWith(area);

    private static bool TouchesAny(DrawCommand command, List<SKRectI> areas, float scale)
    {
        var bounds = Pixels(command.Bounds, scale);
        foreach (var area in areas)
        {
            if (bounds.IntersectsWith(area))
                return true;
        }

        return false;
    }

    // A soft shadow lies under the box that casts it, and where that box is solid the shadow is never seen: leaving it out there
    // spares most of its pixels. Two pixels are kept inside the box's rounding, where its edge is smoothed.
    private static SKRect? Covered(List<DrawCommand> commands, int index, float scale)
    {
        var (shadow, box) = (commands[index], index + 1 < commands.Count ? commands[index + 1] : default);
        if (shadow is not { Sprite: null, Shape.Blur: > 0 } || box is not { Sprite: null, Alpha: >= 1, Shape: { Blur: 0, Stroke: 0 } }
            || box.Transform != shadow.Transform || box.Clip != shadow.Clip || box.Transform is not { M12: 0, M21: 0 })
            return null;
        var inside = box.Area.Inflate(-Math.Min(box.Shape.Radius, Math.Min(box.Area.Width, box.Area.Height) / 2));
        var solid = Pixels(inside.Transform(box.Transform), scale);
        solid.Inflate(-2, -2);
        return !inside.IsEmpty && solid is { Width: > 0, Height: > 0 } ? solid : null;
    }

    private void PaintCommand(
        SKCanvas canvas, SKPaint paint, DrawCommand command, float scale, Func<RasterCache.Key, RasterCache.Raster> rasters, SKRect? covered = null)
    {
        canvas.Save();
        canvas.ClipRect(SKRectI.Round(Pixels(command.Clip, scale)));
        if (covered is { } hidden)
            canvas.ClipRect(hidden, SKClipOperation.Difference);
        paint.Reset();
        if (command.Sprite is null)
            PaintBox(canvas, paint, command, scale);
        else
            PaintSprite(canvas, paint, command, scale, rasters(KeyOf(command, scale)));
        canvas.Restore();
    }

    private static void PaintSprite(SKCanvas canvas, SKPaint paint, DrawCommand command, float scale, RasterCache.Raster raster)
    {
        if (raster is not { Image: { } image })
            return;
        var place = Matrix3x2.CreateTranslation(command.Area.Min) * command.Transform;
        var origin = place.Translation * scale;

        // A kept scale, undone, leaves a factor that rounding may have put a hair away from one.
        var isUpright = place is { M12: 0, M21: 0 } && MathF.Abs(MathF.Abs(place.M11) - 1) < 1e-4f && MathF.Abs(place.M22 - 1) < 1e-4f;
        if (isUpright)
            (place.M11, place.M22) = (MathF.Sign(place.M11), 1);

        // On whole pixels the picture is copied rather than sampled, which is both sharper and several times faster.
        place.Translation = isUpright ? Vector2.Round(origin, MidpointRounding.AwayFromZero) : origin;
        canvas.Concat(place.ToSkia());
        paint.Color = Color.White.WithAlpha(command.Alpha).ToSkia();
        paint.IsAntialias = place.M12 != 0;
        canvas.DrawImage(image, raster.Area.Left, raster.Area.Top, isUpright ? SKSamplingOptions.Default : Linear, paint);
    }

    private void PaintBox(SKCanvas canvas, SKPaint paint, DrawCommand command, float scale)
    {
        var (shape, tone) = (command.Shape, command.Tone);
        var area = command.Area.Inflate(-shape.Stroke / 2);
        var radius = Math.Clamp(shape.Radius - (shape.Stroke / 2), 0, Math.Max(Math.Min(area.Width, area.Height) / 2, 0));
        paint.Color = new Color(tone.Red, tone.Green, tone.Blue, command.Alpha).ToSkia();
        paint.MaskFilter = shape.Blur > 0 ? Blur(shape.Blur) : null;
        paint.PathEffect = shape.IsDashed ? Dashes(shape.Stroke) : null;
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (shape.Stroke > 0, shape.Stroke, SKStrokeCap.Round);

        // Square boxes keep hard edges, so that two that meet show no seam.
        paint.IsAntialias = radius > 0 || command.Transform.M12 != 0;
        canvas.Scale(scale);
        canvas.Concat(command.Transform.ToSkia());
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
    }

    // The look has a few blurs and dash lengths, each made once rather than for every box in every frame. A read-back ahead asks
    // for them off the frame loop.
    private SKMaskFilter Blur(float sigma)
    {
        lock (_blurs)
            return _blurs.TryGetValue(sigma, out var blur) ? blur : _blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
    }

    private SKPathEffect Dashes(float stroke)
    {
        lock (_dashes)
            return _dashes.TryGetValue(stroke, out var dashes) ? dashes : _dashes[stroke] = SKPathEffect.CreateDash([stroke * 3, stroke * 3], 0);
    }

    // A picture read ahead, and what it was drawn from.
    private sealed record ReadBack(
        SKRectI Pixels, float Scale, DrawCommand[] Commands, Task<Texture?> Picture, CancellationTokenSource Stop, List<Exception> Failed)
    {
        public bool Shows(SKRectI pixels, float scale, DrawCommand[] commands) =>
            Pixels == pixels && Scale == scale && Commands.AsSpan().SequenceEqual(commands);
    }
}
