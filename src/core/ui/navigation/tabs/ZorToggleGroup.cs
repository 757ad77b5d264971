namespace TavrinNavigation;

/// <summary>A toggle group that keeps its toggles in order, selects by index, and reports which one turned on.</summary>
public sealed class ZorToggleGroup : ToggleGroup
{
    readonly List<Toggle> _toggles = [];

    /// <summary>Carries the toggle that is on, and its index.</summary>
    public event Action<Toggle?, int>? OnChange;

    public IReadOnlyList<Toggle> ToggleList
    {
        get => _toggles;
        init
        {
            foreach (var toggle in value)
                AddToggle(toggle);
        }
    }

    public Toggle GetToggle(int index) => _toggles[index];

    public void AddToggle(Toggle toggle)
    {
        _toggles.Add(toggle);
        toggle.Group = this;
        toggle.ValueChanged += isOn =>
        {
            if (isOn)
                OnChange?.Invoke(ActiveToggle, _toggles.IndexOf(toggle));
        };
    }

    public void RemoveToggle(int index)
    {
        _toggles[index].IsEnabled = false;
        _toggles.RemoveAt(index);
    }

    public void ClearToggles() => _toggles.Clear();

    /// <summary>The index counts the toggles that are shown on and below this node, so hiding one shifts it.</summary>
    public void SelectToggle(int index)
    {
        TurnAllOff();
        Node.FindAllInChildren<Toggle>()[index].IsOn = true;
        OnChange?.Invoke(ActiveToggle, index);
    }
}
