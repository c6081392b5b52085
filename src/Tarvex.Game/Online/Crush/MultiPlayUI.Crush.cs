namespace Tarvex.Game;

// The crush tab.
public sealed partial class MultiPlayUI
{
    public void BtnCrushUI() => PressTab(mainTabs, CrushTab, ShowCrush);

    public void ShowCrush()
    {
        ShowTab(CrushTab);
        if (MultiPlay.instance.crushDisIngame)
            ShowDisUI();
    }
}
