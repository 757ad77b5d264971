namespace Slingpop.Screens;

/// <summary>Asks for the powerup offer, which waits for its turn.</summary>
public sealed class PowerupPopupParams() : PopupParams(GameContentTypes.PowerupPopup);
