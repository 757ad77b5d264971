namespace Slingpop.Engine.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised when the value has changed, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.TurnOffAllBut(this);
            ValueChanged?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (IsOn)
                value?.TurnOffAllBut(this);
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    protected override void OnClick(PointerEvent pointer) => IsOn = !IsOn || Group is not null;

    protected override void OnDestroy() => Group = null;
}
