namespace Slingpop.Screens;

/// <summary>Asks for the popup of the day's missions.</summary>
public sealed class MissionPopupParams() : PopupParams(GameContentTypes.MissionPopup);
