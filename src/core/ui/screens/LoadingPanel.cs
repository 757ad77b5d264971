namespace Slingpop.Screens;

/// <summary>What the player sees from the start of the program until the first level.</summary>
public sealed class LoadingPanel : PanelView
{
    public override void Open(PanelParams panelParams)
    {
        base.Open(panelParams);
        IsSuccess = false;
    }
}
