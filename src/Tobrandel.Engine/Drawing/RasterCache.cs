using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobrandel.Engine;

/// <summary>Sprites as pixels at the exact size they are shown, cropped to their paint, so that drawing one is a plain blit.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<Key, Raster> _rasters = [];
    private long _bytes;
    private long _pass;
    private Task<Made[]>? _warming;
    private HashSet<Key> _warmed = [];

    public Raster this[Key key] => _rasters[key];

    /// <summary>Makes sure that all these are present, rendering the missing ones side by side.</summary>
    public void Prepare(List<Key> keys)
    {
        _pass++;
        if (_warming is { IsCompleted: true })
            KeepWarmed();
        if (TouchAll(keys))
            return;
        var missing = keys.Where(key => !Touch(key)).Distinct().ToArray();

        // What is being warmed has had a head start: waiting for it beats making it twice.
        if (_warming is not null && missing.Any(_warmed.Contains))
        {
            KeepWarmed();
            missing = [.. missing.Where(key => !Touch(key))];
        }

        if (missing.Length == 0)
            return;
        Keep(Make([.. missing.Select(key => key.Plain).Distinct().Where(key => !Touch(key))], Rasterize));
        Keep(Make([.. missing.Where(key => key != key.Plain)], key => Retone(_rasters[key.Plain], key.Tone)));
    }

    /// <summary>
    /// Lends, one for each key in turn, the rasters of a picture that is not the screen, such as a read-back at another size.
    /// Those that the cache holds are shared, and the rest are made as <see cref="MakeInTurn"/> makes them, so that the cache is
    /// left as it was.
    /// </summary>
    public IEnumerable<Raster?> Lend(IReadOnlyList<Key?> keys, long ahead, List<Exception> failed)
    {
        _pass++;
        var held = new Dictionary<Key, Raster>();
        foreach (var key in keys.OfType<Key>().Distinct())
        {
            if (Touch(key))
                held.TryAdd(key, _rasters[key]);
            else if (Touch(key.Plain))
                held.TryAdd(key.Plain, _rasters[key.Plain]);
        }

        return MakeInTurn(keys, held, ahead, failed);
    }

    /// <summary>
    /// Makes, one for each key in turn, the rasters that <paramref name="held"/> lacks: side by side and ahead of need while the
    /// ones made come to no more than <paramref name="ahead"/> bytes. A toned one whose plain raster is held is toned from it.
    /// Each is let go once the turn of its last use has passed, so that none outlives the loan. A null key lends null, as does
    /// one that fails, whose error is added to <paramref name="failed"/>. Touches neither the cache nor the log, so it may run
    /// off the frame loop.
    /// </summary>
    public static IEnumerable<Raster?> MakeInTurn(
        IReadOnlyList<Key?> keys, IReadOnlyDictionary<Key, Raster> held, long ahead, List<Exception> failed)
    {
        Key[] missing = [.. keys.OfType<Key>().Distinct().Where(key => !held.ContainsKey(key))];
        var lastUse = new Dictionary<Key, int>();
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] is { } key)
                lastUse[key] = i;
        }

        var making = new Dictionary<Key, (Task<Made> Made, long Bytes)>();
        var (started, bytesHeld) = (0, 0L);
        try
        {
            for (var i = 0; i < keys.Count; i++)
            {
                if (keys[i] is not { } key)
                {
                    yield return null;
                    continue;
                }

                if (held.TryGetValue(key, out var kept))
                {
                    yield return kept;
                    continue;
                }

                // Back to front, so that what is made first is drawn and let go first.
                while (started < missing.Length && (!making.ContainsKey(key) || bytesHeld + missing[started].ExpectedBytes <= ahead))
                {
                    var next = missing[started++];
                    making[next] = (Task.Run(() => MakeOne(next)), next.ExpectedBytes);
                    bytesHeld += making[next].Bytes;
                }

                var (made, bytes) = making[key];
                var (_, raster, error) = made.Result;
                yield return raster;
                if (lastUse[key] == i)
                {
                    if (error is not null)
                        failed.Add(error);
                    making.Remove(key);
                    bytesHeld -= bytes;
                    raster.Image?.Dispose();
                }
            }
        }
        finally
        {
            foreach (var (made, _) in making.Values)
                made.Result.Raster.Image?.Dispose();
        }

        Made MakeOne(Key key)
        {
            try
            {
                if (held.TryGetValue(key.Plain, out var plain))
                    return new(key, Retone(plain, key.Tone), null);

                // Toned where it lies, so that a toned picture never needs its plain raster beside it.
                return new(key, Rasterize(key, texture =>
                {
                    var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
                    if (key != key.Plain)
                        key.Tone.Apply(pixels, pixels);
                }), null);
            }
            catch (Exception error)
            {
                return new(key, new(null, default), error);
            }
        }
    }

    /// <summary>
    /// Starts rendering, off the frame loop, those of these whose picture is not yet present at all, so that a later frame finds
    /// them made; no more than the cache has room for within its budget. Does nothing while an earlier warming runs.
    /// </summary>
    public void Warm(IEnumerable<Key> keys, long budget)
    {
        if (_warming is not null)
            return;
        var room = budget - _bytes;
        var missing = keys.Where(key => !_rasters.ContainsKey(key.Plain)).Distinct()
            .TakeWhile(key => (room -= key.Bytes) >= 0).ToArray();
        if (missing.Length == 0)
            return;
        _warmed = [.. missing];
        _warming = Task.Run<Made[]>(() =>
        {
            var plain = Make([.. missing.Select(key => key.Plain).Distinct()], Rasterize);
            var made = plain.ToDictionary(entry => entry.Key, entry => entry.Raster);
            return [.. plain, .. Make([.. missing.Where(key => key != key.Plain)], key => Retone(made[key.Plain], key.Tone))];
        });
        App.Current.Scheduler.Track(_warming);
    }

    /// <summary>Drops the rasters that have gone unused longest until the rest fit, but none of the last pass.</summary>
    public void Trim(long budget)
    {
        if (_bytes <= budget)
            return;
        foreach (var (key, raster) in _rasters.Where(entry => entry.Value.UsedIn < _pass).OrderBy(entry => entry.Value.UsedIn).ToArray())
        {
            _rasters.Remove(key);
            _bytes -= raster.Bytes;
            raster.Image?.Dispose();
            if (_bytes <= budget * 3 / 4)
                return;
        }
    }

    public void Dispose()
    {
        if (_warming is not null)
            KeepWarmed();
        _pass++;
        Trim(-1);
    }

    private static Raster Rasterize(Key key) => Rasterize(key, _ => { });

    private static Raster Rasterize(Key key, Action<Texture> then)
    {
        var (area, place) = Frame(key, key.Sprite.PaintedBounds);
        return Render(area, texture =>
        {
            using (var canvas = new SKCanvas(texture.Bitmap))
            {
                canvas.Translate(-area.Left, -area.Top);
                if (key.Radius > 0)
                {
                    using var corners = new SKRoundRect(SKRect.Create(key.Width, key.Height), key.Radius);
                    canvas.ClipRoundRect(corners, antialias: true);
                }

                canvas.Concat(place.ToSkia());
                key.Sprite.Paint(canvas);
            }

            then(texture);
        });
    }

    // Where the sprite goes in a raster of the key's size, and the pixels of that raster that its paint covers.
    private static (SKRectI Area, Matrix3x2 Place) Frame(Key key, Rect painted)
    {
        var frame = new Rect(0, 0, key.Width, key.Height);
        var covered = key.Crops ? frame.Fit(key.Sprite.Size, covers: true) : frame;
        var place = Matrix3x2.CreateScale(covered.Size / key.Sprite.Size) * Matrix3x2.CreateTranslation(covered.Min);
        var area = SKRectI.Ceiling(painted.Transform(place).ToSkia(), outwards: true);
        area.Intersect(SKRectI.Create(key.Width, key.Height));
        return (area, place);
    }

    private static Raster Retone(Raster plain, Tone tone) => Render(plain.Area, texture =>
    {
        using var source = plain.Image!.PeekPixels();
        tone.Apply(source.GetPixelSpan<uint>(), MemoryMarshal.Cast<byte, uint>(texture.Pixels));
    });

    private static Raster Render(SKRectI area, Action<Texture> paint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return new(null, default);
        using var texture = new Texture(area.Width, area.Height);
        paint(texture);

        // Once the bitmap is immutable the image shares its pixels.
        texture.Bitmap.SetImmutable();
        return new(SKImage.FromBitmap(texture.Bitmap), area);
    }

    private void KeepWarmed()
    {
        var made = _warming!.Result;
        _warming = null;
        Keep(made);
    }

    // Every key is touched, so that none of them counts as unused.
    private bool TouchAll(List<Key> keys)
    {
        var isComplete = true;
        foreach (var key in keys)
            isComplete &= Touch(key);
        return isComplete;
    }

    private bool Touch(Key key)
    {
        var isPresent = _rasters.TryGetValue(key, out var raster);
        raster?.UsedIn = _pass;
        return isPresent;
    }

    private static Made[] Make(Key[] keys, Func<Key, Raster> make)
    {
        var made = new Made[keys.Length];
        Parallel.For(0, keys.Length, i =>
        {
            try
            {
                made[i] = new(keys[i], make(keys[i]), null);
            }
            catch (Exception error)
            {
                made[i] = new(keys[i], new(null, default), error);
            }
        });
        return made;
    }

    private void Keep(Made[] made)
    {
        foreach (var (key, raster, error) in made)
        {
            if (error is not null)
                App.Current.Log.Error(error);
            if (!_rasters.TryAdd(key, raster))
            {
                raster.Image?.Dispose();
                continue;
            }

            raster.UsedIn = _pass;
            _bytes += raster.Bytes;
        }
    }

    private readonly record struct Made(Key Key, Raster Raster, Exception? Error);

    public readonly record struct Key(Sprite Sprite, int Width, int Height, float Radius, bool Crops, Tone Tone)
    {
        public Key Plain => this with { Tone = Tone.Plain };

        /// <summary>The most that a raster of this takes, before it is cropped to its paint.</summary>
        public long Bytes => 4L * Width * Height;

        /// <summary>What a raster of this will take, as far as is known without reading its sprite.</summary>
        public long ExpectedBytes => Sprite.KnownPaintedBounds is { } painted && Frame(this, painted).Area is var area
            ? 4L * area.Width * area.Height
            : Bytes;
    }

    public sealed record Raster(SKImage? Image, SKRectI Area)
    {
        // A small raster still keeps its sprite, and whatever that was made from, alive.
        private const int Overhead = 8 << 10;

        public long Bytes => (4L * Area.Width * Area.Height) + Overhead;

        public long UsedIn { get; set; }
    }
}
