using TavrinGM;

namespace TavrinNavigation;

/// <summary>Tells that this version is too old, and sends the player to the store. It does not close itself.</summary>
public sealed class UpdateRequiredPopup : PopupView
{
    public required Button OkButton { get; init; }

    public void OnOkButtonClicked() => TavGm.OpenStorePage();

    protected override void Awake() => OkButton.Clicked += OnOkButtonClicked;
}
