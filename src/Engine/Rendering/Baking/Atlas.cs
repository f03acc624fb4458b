using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Pages of baked art. A picture gets its place the moment a frame first asks for it; the frame's new pictures are then
/// painted together, in parallel, just before it is drawn.
/// </summary>
internal sealed class Atlas(int pageSize) : IDisposable
{
    private const int SolidSize = 2;
    private const int PurgeAfterTexels = 500_000;

    // A shared page grows in steps of a sixteenth of its full height, so that it seldom needs copying.
    private const int GrowthSteps = 16;

    private readonly List<SharedPage> _sharedPages = [];
    private readonly List<TextureSurface> _ownPages = [];
    private readonly List<BakeJob> _pending = [];
    private readonly SolidArt _solid = new();

    /// <summary>The texels that all pages hold together.</summary>
    public long TexelCount { get; private set; }

    public AtlasRegion Reserve(IBakeable art, int width, int height)
    {
        var outerWidth = width + (2 * BakeJob.Gutter);
        var outerHeight = height + (2 * BakeJob.Gutter);

        // Backdrops would crowd out the many small things that gain from sharing a page.
        if (outerWidth * outerHeight > pageSize * pageSize / 16 || Math.Max(outerWidth, outerHeight) > pageSize / 2)
        {
            var own = NewSurface(outerWidth, outerHeight);
            _ownPages.Add(own);
            return Queue(art, own, 0, 0, width, height);
        }

        for (var i = 0; ; i++)
        {
            var page = i < _sharedPages.Count ? _sharedPages[i] : AddSharedPage();
            if (page.Packer.TryPlace(outerWidth, outerHeight, out var left, out var top))
                return Queue(art, Grown(page), left, top, width, height);
        }
    }

    /// <summary>Plain white. Every shared page has some, so a solid shape can stay on the page that is in use.</summary>
    public AtlasRegion SolidNear(ITexture? inUse)
    {
        foreach (var page in _sharedPages)
        {
            if (page.Surface == inUse)
                return page.Solid;
        }

        return (_sharedPages.Count > 0 ? _sharedPages[0] : AddSharedPage()).Solid;
    }

    public void BakePending(GRRecordingContext? graphics)
    {
        if (_pending.Count == 0)
            return;

        _pending.Sort(static (a, b) => b.Area.CompareTo(a.Area));
        Parallel.ForEach(Partitioner.Create(_pending, EnumerablePartitionerOptions.NoBuffering), static job => job.Paint());

        // A page's new pictures go up to it in one image: a texture for each would cost far more than the copies.
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var batch in _pending.GroupBy(static job => job.Page))
            CopyToPage(graphics, batch.Key, [.. batch], replace);
        foreach (var job in _pending)
        {
            if (job.Failure is not null)
                Log.Error(job.Failure.Message);
        }

        // Each copy went through a texture, which Skia would keep in case it is wanted again.
        if (graphics is GRContext context && _pending.Sum(static job => job.Area) > PurgeAfterTexels)
        {
            context.Flush();
            context.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        _pending.Clear();
    }

    public void Dispose()
    {
        foreach (var job in _pending)
            job.Dispose();
        foreach (var page in _sharedPages)
            page.Surface.Dispose();
        foreach (var page in _ownPages)
            page.Dispose();
    }

    private static void CopyToPage(GRRecordingContext? graphics, TextureSurface page, BakeJob[] jobs, SKPaint replace)
    {
        if (jobs.Length == 1)
        {
            jobs[0].CopyToPage(graphics, replace);
            return;
        }

        var bounds = jobs[0].Outer;
        foreach (var job in jobs)
            bounds.Union(job.Outer);

        using var batch = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Parallel.ForEach(jobs, job => job.MoveInto(batch, job.Outer.Left - bounds.Left, job.Outer.Top - bounds.Top));
        batch.SetImmutable();
        using var image = SKImage.FromBitmap(batch);
        var canvas = page.Open(graphics);
        foreach (var job in jobs)
        {
            var source = job.Outer;
            source.Offset(-bounds.Left, -bounds.Top);
            canvas.DrawImage(image, source, job.Outer, SKSamplingOptions.Default, replace);
        }

        // No one of several pictures covers the whole page.
        page.IsOpaque = false;
    }

    private SharedPage AddSharedPage()
    {
        var surface = NewSurface(pageSize, 0);
        var packer = new SkylinePacker(pageSize, pageSize);
        packer.TryPlace(SolidSize + (2 * BakeJob.Gutter), SolidSize + (2 * BakeJob.Gutter), out var left, out var top);
        var page = new SharedPage(surface, packer, Queue(_solid, surface, left, top, SolidSize, SolidSize));
        _sharedPages.Add(page);
        Grown(page);
        return page;
    }

    /// <summary>The page's texture, made tall enough for all that is placed on it.</summary>
    private TextureSurface Grown(SharedPage page)
    {
        var step = Math.Max(1, pageSize / GrowthSteps);
        var height = Math.Min(pageSize, (page.Packer.Bottom + step - 1) / step * step);
        if (height > page.Surface.Height)
        {
            TexelCount += (long)pageSize * (height - page.Surface.Height);
            page.Surface.GrowTo(height);
        }

        return page.Surface;
    }

    private TextureSurface NewSurface(int width, int height)
    {
        TexelCount += width * height;
        return new TextureSurface(width, height);
    }

    private AtlasRegion Queue(IBakeable art, TextureSurface page, int left, int top, int width, int height)
    {
        _pending.Add(new BakeJob(art, page, left, top, width, height));
        var corner = new Vector2(left + BakeJob.Gutter, top + BakeJob.Gutter);
        return new AtlasRegion(page, new PixelBounds(corner, corner + new Vector2(width, height)));
    }

    private sealed record SharedPage(TextureSurface Surface, SkylinePacker Packer, AtlasRegion Solid);

    private sealed class SolidArt : IBakeable
    {
        public void Paint(SKCanvas canvas, int width, int height) => canvas.Clear(SKColors.White);
    }
}
