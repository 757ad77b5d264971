namespace Slingpop.Screens;

/// <summary>The settings without a profile. Its switches look after themselves.</summary>
public sealed class SettingsPopup : PopupView;
