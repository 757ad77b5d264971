namespace Slingpop.Screens;

/// <summary>Asks for the popup of nine chests.</summary>
public sealed class SurpriseBoxPopupParams(
    List<SurpriseBoxData> surpriseBoxDataList, Action? callBack, SurpriseBoxController controller)
    : PopupParams(GameContentTypes.SurpriseBoxPopup)
{
    public List<SurpriseBoxData> SurpriseBoxDataList => surpriseBoxDataList;

    /// <summary>Run when the popup closes.</summary>
    public Action? CallBack => callBack;

    public SurpriseBoxController Controller => controller;
}
