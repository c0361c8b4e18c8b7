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
    /// Lends the rasters of a picture that is not the screen, such as a read-back at another size: those present are shared,
    /// and the missing ones are made side by side for the loan alone and let go with it, so that the cache is left as it was.
    /// </summary>
    public Loan Lend(IEnumerable<Key> keys)
    {
        _pass++;
        return new(this, Make([.. keys.Where(key => !Touch(key)).Distinct()], key =>
        {
            if (key == key.Plain)
                return Rasterize(key);
            if (_rasters.TryGetValue(key.Plain, out var kept))
                return Retone(kept, key.Tone);
            var plain = Rasterize(key.Plain);
            using (plain.Image)
                return Retone(plain, key.Tone);
        }));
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

    private static Raster Rasterize(Key key)
    {
        var frame = new Rect(0, 0, key.Width, key.Height);
        var covered = key.Crops ? frame.Fit(key.Sprite.Size, covers: true) : frame;
        var place = Matrix3x2.CreateScale(covered.Size / key.Sprite.Size) * Matrix3x2.CreateTranslation(covered.Min);
        var area = SKRectI.Ceiling(key.Sprite.PaintedBounds.Transform(place).ToSkia(), outwards: true);
        area.Intersect(SKRectI.Create(key.Width, key.Height));
        return Render(area, texture =>
        {
            using var canvas = new SKCanvas(texture.Bitmap);
            canvas.Translate(-area.Left, -area.Top);
            if (key.Radius > 0)
            {
                using var corners = new SKRoundRect(SKRect.Create(key.Width, key.Height), key.Radius);
                canvas.ClipRoundRect(corners, antialias: true);
            }

            canvas.Concat(place.ToSkia());
            key.Sprite.Paint(canvas);
        });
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

    /// <summary>Rasters made for one picture, over those in the cache.</summary>
    public sealed class Loan : IDisposable
    {
        private readonly RasterCache _cache;
        private readonly Dictionary<Key, Raster> _made = [];

        internal Loan(RasterCache cache, Made[] made)
        {
            _cache = cache;
            foreach (var (key, raster, error) in made)
            {
                if (error is not null)
                    App.Current.Log.Error(error);
                _made.Add(key, raster);
            }
        }

        public Raster this[Key key] => _made.TryGetValue(key, out var raster) ? raster : _cache[key];

        public void Dispose()
        {
            foreach (var raster in _made.Values)
                raster.Image?.Dispose();
            _made.Clear();
        }
    }

    internal readonly record struct Made(Key Key, Raster Raster, Exception? Error);

    public readonly record struct Key(Sprite Sprite, int Width, int Height, float Radius, bool Crops, Tone Tone)
    {
        public Key Plain => this with { Tone = Tone.Plain };

        /// <summary>The most that a raster of this takes, before it is cropped to its paint.</summary>
        public long Bytes => 4L * Width * Height;
    }

    public sealed record Raster(SKImage? Image, SKRectI Area)
    {
        // A small raster still keeps its sprite, and whatever that was made from, alive.
        private const int Overhead = 8 << 10;

        public long Bytes => (4L * Area.Width * Area.Height) + Overhead;

        public long UsedIn { get; set; }
    }
}
