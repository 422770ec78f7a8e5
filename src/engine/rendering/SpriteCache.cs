using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// The pixels of sprites, at the scales at which they are drawn. Workers rasterise; all else happens on the thread that draws.
/// </summary>
public sealed class SpriteCache : ISpriteLoader, IDisposable
{
    readonly record struct Format(float Scale, float Cropped);

    sealed class Raster
    {
        public readonly Sprite Sprite;
        public readonly Format Format;
        public readonly Task<SKImage> Work;
        public readonly long Bytes;
        public SKImage? Image;
        public long LastDrawn;

        // Set by the worker before the work ends.
        public SKRectI Visible;

        public Raster(Sprite sprite, Format format, FirstPictures? kept)
        {
            (Sprite, Format) = (sprite, format);
            Bytes = (long)(4 * sprite.Size.X * (sprite.Size.Y - 2 * format.Cropped) * format.Scale * format.Scale);
            Work = Task.Run(() =>
            {
                var image = kept?.Find(sprite, format.Scale, format.Cropped) ?? Make(sprite, format, kept);
                Visible = IsTrimmed(sprite) ? SpritePicture.VisibleIn(image) : new SKRectI(0, 0, image.Width, image.Height);
                return image;
            });
        }

        public SpritePicture Picture => new(Image!, Visible);

        static SKImage Make(Sprite sprite, Format format, FirstPictures? kept)
        {
            var image = SvgRasteriser.Rasterise(sprite, format.Scale, format.Cropped);
            kept?.Keep(sprite, format.Scale, format.Cropped, image);
            return image;
        }
    }

    // Backgrounds have a budget of their own, so that they cannot push out the small pictures that come and go all the time.
    sealed class Shelf(long budgetAtScaleOne)
    {
        public readonly long BudgetAtScaleOne = budgetAtScaleOne;
        public readonly List<Raster> Rasters = [];
        public long Bytes;
    }

    internal const int LongestSide = 4096;
    const int LargeSpriteArea = 700 * 700;
    const int SpareRows = 2;

    readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    readonly Dictionary<Sprite, SKRect> _visibleShares = [];
    readonly Dictionary<Sprite, int> _holds = [];
    readonly List<Raster> _underWay = [];
    readonly List<Raster> _awaited = [];
    readonly Shelf _large = new(24 << 20);
    readonly Shelf _small = new(11 << 20);
    long _frame;
    int _making;
    Exception? _listenerFault;
    float _pixelsPerUnit = 1;
    float _windowHeight = Stage.Height;

    /// <summary>Raised on the worker that has made the last of the pictures asked for so far, once that picture is ready.</summary>
    public event Action? PicturesMade;

    /// <summary>Where the pictures of the start are kept between runs; none are without it.</summary>
    public FirstPictures? FirstPictures { get; init; }

    /// <summary>Lets a picture at another scale stand in while the right one is being made.</summary>
    public bool AllowStandIns { get; init; }

    /// <summary>Where there is one, pictures are kept as textures only.</summary>
    public GRContext? Gpu { get; set; }

    public long Bytes => _large.Bytes + _small.Bytes;

    public bool IsMakingPicture => _underWay.Exists(static raster => !raster.Work.IsCompleted);

    /// <summary>Makes pictures for the current run's window from now on. Until a resize has settled, the old ones are stretched.</summary>
    public void FitWindow() => (_pixelsPerUnit, _windowHeight) = (Stage.PixelsPerUnit, Stage.WindowUnits.Y);

    public Task Acquire(Sprite sprite)
    {
        _holds[sprite] = _holds.GetValueOrDefault(sprite) + 1;
        var raster = Request(sprite, FormatFor(sprite, 1));

        // Room is made beforehand, since a new picture is in memory twice while it becomes a texture.
        if (IsLarge(sprite)) Trim(_large, reserved: _underWay.Where(other => IsLarge(other.Sprite)).Sum(other => other.Bytes));
        return raster.Work;
    }

    public void Release(Sprite sprite)
    {
        if (--_holds[sprite] == 0) _holds.Remove(sprite);
    }

    /// <summary>Takes over what the workers have finished. True when the picture on screen has been waiting for any of it.</summary>
    public bool Collect()
    {
        if (Interlocked.Exchange(ref _listenerFault, null) is { } fault) Log.Exception(fault);
        var improved = false;
        for (var i = _underWay.Count - 1; i >= 0; i--)
        {
            var raster = _underWay[i];
            if (!raster.Work.IsCompleted) continue;
            _underWay.RemoveAt(i);
            improved |= raster.LastDrawn == _frame;
            if (raster.Work.Exception is { } failure) Log.Exception(failure.GetBaseException());
            else Shelve(raster);
        }
        return improved;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.SelectMany(list => list)) raster.Image?.Dispose();
        _rasters.Clear();
    }

    internal void BeginFrame()
    {
        _frame++;
        _awaited.Clear();
    }

    /// <summary>Null while the picture is being made, and for a broken file. Of a sprite that bleeds, only the middle rows.</summary>
    /// <param name="zoom">How much larger than its natural size the sprite is drawn.</param>
    internal SpritePicture? Find(Sprite sprite, float zoom)
    {
        var raster = Request(sprite, FormatFor(sprite, zoom));
        raster.LastDrawn = _frame;
        if (raster.Image != null) return raster.Picture;

        if (AllowStandIns && _rasters[sprite].Where(other => other.Image != null).MaxBy(other => other.Format.Scale) is { } standIn)
        {
            standIn.LastDrawn = _frame;
            return standIn.Picture;
        }
        if (_underWay.Contains(raster)) _awaited.Add(raster);
        return null;
    }

    /// <summary>
    /// Where any picture made of the sprite so far may have colour, as shares of the sprite's width and height from its top left,
    /// bilinear filtering's reach of a pixel included. Null while none is made: all of it may then show.
    /// </summary>
    internal SKRect? VisibleShare(Sprite sprite) => _visibleShares.TryGetValue(sprite, out var share) ? share : null;

    /// <summary>The share of a bleeding sprite's height that its pictures hold, at the least.</summary>
    internal float KeptShare(Sprite sprite) => 1 - 2 * FormatFor(sprite, 1).Cropped / sprite.Size.Y;

    /// <summary>Waits for the pictures that the frame had to leave out. False when it left out none.</summary>
    internal bool AwaitMissing()
    {
        if (_awaited.Count == 0) return false;
        Task.WhenAll(_awaited.Select(raster => (Task)raster.Work))
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _awaited.Clear();
        Collect();
        return true;
    }

    /// <summary>Drops the longest unused pictures until the rest fit their budget.</summary>
    internal void Trim()
    {
        Trim(_large);
        Trim(_small);
    }

    void Trim(Shelf shelf, long reserved = 0)
    {
        var budget = shelf.BudgetAtScaleOne * Math.Max(1, _pixelsPerUnit * _pixelsPerUnit * _windowHeight / Stage.Height);
        while (shelf.Bytes + reserved > budget && LongestUnused(shelf) is { } raster)
        {
            shelf.Bytes -= raster.Bytes;
            shelf.Rasters.Remove(raster);
            _rasters[raster.Sprite].Remove(raster);
            raster.Image!.Dispose();
        }
    }

    Raster? LongestUnused(Shelf shelf)
    {
        Raster? oldest = null;
        foreach (var raster in shelf.Rasters)
        {
            if (raster.LastDrawn < (oldest?.LastDrawn ?? _frame) && !IsHeld(raster)) oldest = raster;
        }
        return oldest;
    }

    static bool IsLarge(Sprite sprite) => sprite.Size.X * sprite.Size.Y > LargeSpriteArea;

    // Opaque and very large pictures are drawn whole: there is little or nothing around them to leave out.
    static bool IsTrimmed(Sprite sprite) => !sprite.Opaque && !sprite.Bleeds && !IsLarge(sprite);

    // Only rays are blown up to the size of a background, and their light fades out anyway. A haze is never made larger.
    static float MostZoom(Sprite sprite) =>
        sprite.Soft ? 1 : IsLarge(sprite) ? 8 : Math.Min(8, MathF.Sqrt(LargeSpriteArea / (sprite.Size.X * sprite.Size.Y)));

    bool IsHeld(Raster raster) => _holds.ContainsKey(raster.Sprite) && raster.Format == FormatFor(raster.Sprite, 1);

    Format FormatFor(Sprite sprite, float zoom)
    {
        var unseen = sprite.Bleeds ? (sprite.Size.Y - _windowHeight) / 2 - SpareRows / _pixelsPerUnit : 0;
        return new Format(ScaleFor(sprite, zoom), Math.Max(0, MathF.Floor(unseen)));
    }

    // In steps, so that a growing sprite is not rasterised anew for every frame; finer ones where a step costs megabytes.
    float ScaleFor(Sprite sprite, float zoom)
    {
        var (stepsPerDoubling, allowedStretch) = IsLarge(sprite) ? (4, 1.12f) : (2, 1.05f);
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(zoom, 0.1f, MostZoom(sprite)) / allowedStretch) * stepsPerDoubling);
        return Math.Min(_pixelsPerUnit * MathF.Pow(2, step / stepsPerDoubling), LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
    }

    Raster Request(Sprite sprite, Format format)
    {
        if (!_rasters.TryGetValue(sprite, out var known)) _rasters[sprite] = known = [];
        foreach (var raster in known)
        {
            if (raster.Format == format) return raster;
        }
        Interlocked.Increment(ref _making);
        var made = new Raster(sprite, format, FirstPictures);
        made.Work.ContinueWith(_ => Made(), TaskContinuationOptions.ExecuteSynchronously);
        known.Add(made);
        _underWay.Add(made);
        return made;
    }

    void Made()
    {
        if (Interlocked.Decrement(ref _making) > 0) return;
        try
        {
            PicturesMade?.Invoke();
        }
        catch (Exception exception) // Kept for the thread that draws, which has a log to write it to.
        {
            _listenerFault = exception;
        }
    }

    void Shelve(Raster raster)
    {
        if (IsTrimmed(raster.Sprite)) WidenVisibleShare(raster);
        raster.Image = Upload(raster.Work.Result, raster.Sprite);
        var shelf = IsLarge(raster.Sprite) ? _large : _small;
        shelf.Rasters.Add(raster);
        shelf.Bytes += raster.Bytes;
    }

    // The shares only ever grow, so that they hold every picture that may still be drawn, and no picture is ever trimmed wrongly.
    void WidenVisibleShare(Raster raster)
    {
        var (width, height) = ((float)raster.Work.Result.Width, (float)raster.Work.Result.Height);
        var visible = raster.Visible;
        visible.Inflate(1, 1);
        var share = raster.Visible.IsEmpty
            ? SKRect.Empty
            : new SKRect(visible.Left / width, visible.Top / height, visible.Right / width, visible.Bottom / height);
        if (_visibleShares.TryGetValue(raster.Sprite, out var known)) share = share.IsEmpty ? known : known.IsEmpty ? share : SKRect.Union(known, share);
        _visibleShares[raster.Sprite] = share;
    }

    SKImage Upload(SKImage pixels, Sprite sprite)
    {
        if (Gpu == null || pixels.ToTextureImage(Gpu, mipmapped: !IsLarge(sprite), budgeted: false) is not { } texture) return pixels;
        pixels.Dispose();
        return texture;
    }
}
