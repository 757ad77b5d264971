namespace Slingpop.Screens;

/// <summary>Shows its tick while an option is on; a click flips the option.</summary>
public sealed class OptionCheckbox(FlagOption option, Node tick) : Button, IUpdatable
{
    public void Update() => tick.IsActive = option.Read();

    protected override void OnClick(PointerEvent pointer) => option.Write(!option.Read());
}
