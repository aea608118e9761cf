namespace Tarvo.Content;

/// <summary>Packs pictures on shared textures, row by row, so that drawing them seldom changes texture.</summary>
public sealed class Atlas(string name, int size = 512)
{
    private const int Gap = 1;

    private Texture? _page;
    private int _pages;
    private int _x;
    private int _y;
    private int _rowHeight;

    /// <summary>The sprite is centred unless a pivot is given; (0, 0) is its bottom left.</summary>
    public Sprite Add(string spriteName, Canvas picture, Vector2? pivot = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(picture.Width, picture.Height), size);
        if (_x + picture.Width > size)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight + Gap, 0);
        }

        if (_page is null || _y + picture.Height > size)
        {
            _page = new Texture(size, size) { Name = $"{name}{_pages++}" };
            (_x, _y, _rowHeight) = (0, 0, 0);
        }

        int stride = picture.Width * 4;
        for (int row = 0; row < picture.Height; row++)
        {
            picture.Bytes.Slice(row * stride, stride).CopyTo(_page.Pixels.AsSpan(((_y + row) * size + _x) * 4));
        }

        var sprite = new Sprite(_page, new Rect(_x, _y, picture.Width, picture.Height))
        {
            Name = spriteName,
            Pivot = pivot ?? new(0.5f)
        };
        _x += picture.Width + Gap;
        _rowHeight = Math.Max(_rowHeight, picture.Height);
        return sprite;
    }

    /// <summary>Frames whose pivot, their foot, is <paramref name="sink"/> pixels above the middle of the bottom edge.</summary>
    public Sprite[] AddStanding(string spriteName, IEnumerable<Canvas> frames, int sink) =>
        [.. frames.Select((frame, i) => AddStanding($"{spriteName}_{i}", frame, sink))];

    public Sprite AddStanding(string spriteName, Canvas picture, int sink)
    {
        Canvas kept = picture.Trimmed(out int left, out int top);
        var foot = new Vector2(picture.Width / 2 - left, sink - (picture.Height - top - kept.Height));
        return Add(spriteName, kept, foot / new Vector2(kept.Width, kept.Height));
    }
}
