namespace Slingpop.Screens;

/// <summary>Shows and hides the sheet of developer options at a key press, over whatever is on the screen.</summary>
public sealed class DeveloperPanel(Node sheet, Button closeButton) : Component, IUpdatable
{
    public const Key ToggleKey = Key.F1;

    public void Update()
    {
        if (DeveloperKeys.WasPressed(ToggleKey))
            sheet.IsActive = !sheet.IsActive;
    }

    protected override void Awake() => closeButton.Clicked += () => sheet.IsActive = false;
}
