namespace TavrinNavigation;

/// <summary>A row of tabs that shows one panel at a time. It needs a <see cref="ZorToggleGroup"/> above its tabs.</summary>
public sealed class TabControl : Component
{
    readonly List<TabControlEntry> _entries = [];
    readonly List<TabControlEntry> _disabledEntries = [];
    readonly List<TabItem> _tabItems = [];

    /// <summary>Raised on every selection in any tab control.</summary>
    public static event Action? TabChanged;

    public required Node PanelContainer { get; init; }

    public required Node TabContainer { get; init; }

    public required Func<TabItem> LeftTab { get; init; }

    public required Func<TabItem> CenterTab { get; init; }

    /// <summary>The template of the third tab, and of any after it.</summary>
    public required Func<TabItem> RightTab { get; init; }

    /// <summary>The tab that is shown after building; -1 is the first too.</summary>
    public int InitialTabIndex { get; init; } = -1;

    public int LastTabIndex { get; private set; }

    public int EntryCount => _entries.Count;

    public bool TabsVisibility
    {
        get => TabContainer.IsActive;
        set => TabContainer.IsActive = value;
    }

    ZorToggleGroup ToggleGroup => TabContainer.GetInParents<ZorToggleGroup>();

    public IReadOnlyList<TabControlEntry> GetTabControlEntries() => _entries;

    public IReadOnlyList<TabItem> GetTabItems() => _tabItems;

    /// <summary>Builds the tabs and their panels in place of any earlier ones, and returns the panels in order.</summary>
    public List<T> Initialize<T>(int count, Func<T> panelTemplate) where T : Component
    {
        Clear();
        var panels = new List<T>();
        for (var i = 0; i < count; i++)
        {
            panels.Add(panelTemplate());
            AddTab(i switch { 0 => LeftTab(), 1 => CenterTab(), _ => RightTab() }, panels[i].Node);
        }
        if (count > 0)
            Select(_entries[Math.Clamp(InitialTabIndex, 0, count - 1)]);
        return panels;
    }

    /// <summary>Selects a fixed step from now. An index past the end selects the first tab.</summary>
    public void SelectTab(int index) => CoroutineController.DoAfterFixedUpdate(() => SelectNow(index), ignoreTimeScale: true);

    /// <summary>The tab whose toggle is on, or the first.</summary>
    public int GetActiveTab() => Math.Max(0, _entries.FindIndex(static entry => entry.Tab.IsOn));

    public void CloseAll() => ShowOnly(null);

    public void Clear()
    {
        ToggleGroup.ClearToggles();
        foreach (var tab in _tabItems)
            tab.Node.Hidden().Destroy();
        foreach (var entry in _entries)
        {
            entry.Tab.RemoveAllListeners();
            entry.Panel.Hidden().Destroy();
        }
        _tabItems.Clear();
        _entries.Clear();
    }

    public void AddEntry(TabControlEntry entry) => _entries.Add(entry);

    public void RemoveEntry(int index)
    {
        if (index >= _entries.Count)
            return;
        _entries[index].Panel.IsActive = _entries[index].Tab.Node.IsActive = false;
        _entries.RemoveAt(index);
    }

    public void DisableEntry(int index)
    {
        if (index < _entries.Count)
            _disabledEntries.Add(_entries[index]);
        RemoveEntry(index);
    }

    /// <summary>Brings a disabled entry back, as the last one.</summary>
    public void EnableEntry(TabControlEntry entry)
    {
        _disabledEntries.Remove(entry);
        entry.Panel.IsActive = entry.Tab.Node.IsActive = true;

        // The toggle group counts tabs in the order of the row, which must therefore be that of the entries.
        entry.Tab.Node.SiblingIndex = int.MaxValue;
        AddEntry(entry);
    }

    public void EnableAllEntries()
    {
        while (_disabledEntries.Count > 0)
            EnableEntry(_disabledEntries[0]);
    }

    void AddTab(TabItem tab, Node panel)
    {
        TabContainer.Add(tab.Node);
        PanelContainer.Add(panel);
        ToggleGroup.AddToggle(tab.Toggle);
        _tabItems.Add(tab);

        var entry = new TabControlEntry { Panel = panel, Tab = tab.Toggle };
        tab.Toggle.ValueChanged += isOn =>
        {
            if (isOn)
                Select(entry);
        };
        AddEntry(entry);
    }

    void SelectNow(int index)
    {
        if (_entries.Count == 0)
            return;
        index = index < _entries.Count ? index : 0;
        Select(_entries[index]);
        ToggleGroup.SelectToggle(index);
    }

    void Select(TabControlEntry selected)
    {
        LastTabIndex = _entries.IndexOf(selected);
        TabChanged?.Invoke();
        ShowOnly(selected);
    }

    void ShowOnly(TabControlEntry? selected)
    {
        foreach (var entry in _entries)
        {
            entry.Panel.IsActive = entry == selected;
            entry.Tab.Node.Get<TabItem>().ChangeState(entry == selected);
        }
    }
}
