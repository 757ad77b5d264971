namespace Slingpop.Game;

/// <summary>A picture in place of the system's cursor, for recordings. K and L change it; Space hides and shows it.</summary>
public sealed class FakeCursor(IReadOnlyList<Node> cursors) : Component, IUpdatable
{
    int _currentCursor;
    bool _enabled;

    public void Update()
    {
        Node.Position = Input.PointerPosition.WithZ();
        if (Input.WasPressed(Key.K))
            Select(_currentCursor + cursors.Count - 1);
        else if (Input.WasPressed(Key.L))
            Select(_currentCursor + 1);
        else if (Input.WasPressed(Key.Space))
            Show(!_enabled);
    }

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Input.IsCursorVisible = true;

    // Only the picture changes: whether it stands in for the system's cursor is Space's to say.
    void Select(int index)
    {
        _currentCursor = index % cursors.Count;
        foreach (var (other, cursor) in cursors.Index())
            cursor.IsActive = other == _currentCursor;
    }

    void Show(bool isShown)
    {
        _enabled = isShown;
        Input.IsCursorVisible = !isShown;
        foreach (var (index, cursor) in cursors.Index())
            cursor.IsActive = isShown && index == _currentCursor;
    }
}
