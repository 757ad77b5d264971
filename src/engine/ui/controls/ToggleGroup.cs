namespace Slingpop.Engine.UI;

/// <summary>Toggles of which at most one is on. A click on that one leaves it on.</summary>
public class ToggleGroup : Component
{
    public Toggle? ActiveToggle => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void TurnAllOff() => TurnOffAllBut(null);

    internal void TurnOffAllBut(Toggle? kept)
    {
        foreach (var toggle in Members.ToArray())
        {
            if (toggle != kept)
                toggle.IsOn = false;
        }
    }
}
