namespace Slingpop.Engine.UI;

/// <summary>
/// Rows of one height in a vertical <see cref="ScrollView"/>, of which only those in view exist. While it is disabled,
/// its rows stay as they are and may be moved by hand; the next <see cref="Reload"/> puts them back.
/// </summary>
public sealed class RecyclingList(ScrollView scroll, float rowHeight, float spacing) : Component
{
    readonly Dictionary<int, Component> _shown = [];
    readonly Dictionary<Delegate, List<Component>> _pools = [];
    readonly HashSet<Component> _spare = [];
    IListSource? _source;

    public ScrollView Scroll => scroll;

    public float RowHeight => rowHeight;

    /// <summary>The rows that are at least partly in view, by index.</summary>
    public IReadOnlyDictionary<int, Component> ShownRows => _shown;

    float Pitch => rowHeight + spacing;

    float ViewHeight => scroll.Node.AsRect().Size.Y;

    /// <summary>How far a row's top edge is from the top of the content.</summary>
    public float TopOf(int index) => index * Pitch;

    /// <summary>How far the view would have to scroll to show the whole row: less than 0 for one above it.</summary>
    public float DistanceTo(int index) =>
        Math.Min(Math.Max(0, TopOf(index) + rowHeight - ViewHeight - scroll.Offset), TopOf(index) - scroll.Offset);

    /// <summary>Builds the rows anew.</summary>
    /// <param name="position">From 0 at the top to 1 at the bottom.</param>
    /// <param name="keptInView">A row that must be wholly in view, even if that takes another position.</param>
    public void Reload(IListSource source, float position, int? keptInView = null)
    {
        Clear();
        _source = source;
        scroll.Content.Size = scroll.Content.Size with { Y = Math.Max(0, TopOf(source.RowCount) - spacing) };
        scroll.NormalizedPosition = position;
        if (keptInView is { } index)
            scroll.Offset += DistanceTo(index);
        ShowRowsInView();
    }

    public void Clear()
    {
        _source = null;
        foreach (var index in _shown.Keys)
            Recycle(index);
    }

    /// <summary>A spare row of the template, or else a new one.</summary>
    public T Take<T>(Func<T> template) where T : Component
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = [];
        if (pool.Find(_spare.Remove) is T spare)
            return spare;

        var row = template();
        pool.Add(row);
        scroll.Content.Add(row.Node);
        return row;
    }

    protected override void OnEnable() => scroll.Moved += ShowRowsInView;

    protected override void OnDisable() => scroll.Moved -= ShowRowsInView;

    void ShowRowsInView()
    {
        if (_source is null)
            return;
        var first = Math.Max(0, (int)((scroll.Offset + spacing) / Pitch));
        var last = Math.Min(_source.RowCount - 1, (int)((scroll.Offset + ViewHeight) / Pitch));
        foreach (var index in _shown.Keys)
        {
            if (index < first || index > last)
                Recycle(index);
        }
        for (var index = first; index <= last; index++)
        {
            if (!_shown.ContainsKey(index))
                Place(_shown[index] = _source.BuildRow(index), index);
        }
    }

    void Place(Component row, int index) => row.Node.AsRect().At(Anchor.Top, 0, -TopOf(index) - rowHeight / 2).IsActive = true;

    void Recycle(int index)
    {
        _spare.Add(_shown[index]);
        _shown[index].Node.IsActive = false;
        _shown.Remove(index);
    }
}
