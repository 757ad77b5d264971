using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>
/// Small sprites, white, on a few shared pages, so that particles of several sprites and sizes are drawn in one call a
/// page. The tint multiplies them as they are drawn.
/// </summary>
static class ParticleAtlas
{
    /// <summary>The longest side that a particle may take on a page; larger ones are drawn one by one.</summary>
    public const float LargestSide = 96;

    const int PageSide = 512;
    const int MostPages = 4;

    // Clear pixels all round give a turned sprite smooth edges, and keep its neighbours out of its samples.
    const int Margin = 1;

    static readonly List<Page> Pages = [];
    static readonly Dictionary<(VectorArt Art, float Side), Entry> Entries = [];

    /// <summary>Where a sprite with the given long side lies on a page, or null when the pages are full.</summary>
    public static Entry? Find(VectorArt art, float side)
    {
        if (Entries.TryGetValue((art, side), out var entry))
            return entry;
        var painted = art.Size * (side / Math.Max(art.Size.X, art.Size.Y));
        var cell = new SKSizeI((int)MathF.Ceiling(painted.X) + 2 * Margin, (int)MathF.Ceiling(painted.Y) + 2 * Margin);
        if (Place(cell) is not var (page, corner))
            return null;
        var rect = SKRect.Create(corner.X, corner.Y, cell.Width, cell.Height);
        page.Paint(art, painted, new Vector2(rect.MidX, rect.MidY));
        return Entries[(art, side)] = new Entry(page, rect, painted);
    }

    static (Page, SKPointI)? Place(SKSizeI cell)
    {
        foreach (var page in Pages)
        {
            if (page.Place(cell) is { } corner)
                return (page, corner);
        }
        if (Pages.Count == MostPages)
            return null;
        var added = new Page();
        Pages.Add(added);
        return added.Place(cell) is { } first ? (added, first) : null;
    }

    /// <param name="Painted">The size in pixels of the sprite, in the middle of its rectangle.</param>
    public sealed record Entry(Page Page, SKRect Rect, Vector2 Painted);

    /// <summary>Filled in rows from the top; a row is as tall as its tallest cell.</summary>
    public sealed class Page
    {
        readonly SKBitmap _pixels = new(Bitmaps.Format(PageSide, PageSide));
        SKImage? _image;
        int _rowTop, _rowHeight, _rowEnd;

        public Page() => _pixels.Erase(SKColors.Transparent);

        /// <summary>The page as it stands; good until a sprite is added.</summary>
        public SKImage Image => _image ??= SKImage.FromBitmap(_pixels);

        public SKPointI? Place(SKSizeI cell)
        {
            if (_rowEnd + cell.Width > PageSide)
                (_rowTop, _rowHeight, _rowEnd) = (_rowTop + _rowHeight, 0, 0);
            if (cell.Width > PageSide || _rowTop + cell.Height > PageSide)
                return null;
            var corner = new SKPointI(_rowEnd, _rowTop);
            (_rowEnd, _rowHeight) = (_rowEnd + cell.Width, Math.Max(_rowHeight, cell.Height));
            return corner;
        }

        public void Paint(VectorArt art, Vector2 size, Vector2 center)
        {
            using (var canvas = new SKCanvas(_pixels))
            {
                canvas.Translate(center.X, center.Y);
                canvas.Scale(1, -1);
                art.Paint(canvas, size);
            }
            _image?.Dispose();
            _image = null;
        }
    }
}
