namespace Tarvex.Game;

/// <summary>The hub: seven tabs, one panel at a time, and the ways back to them from a match.</summary>
public sealed partial class MainBtn : SceneView<MainBtn>
{
    public new enum Scene { League, PracticeMatch, Manager, Squad, Shop, Multi, Account }

    public void BtnLeague() => OpenTab(Scene.League, () =>
    {
        LeagueUI.instance.leagueScheduleBtn.IsOn = true;
        LeagueUI.instance.ShowPreview();
    });

    public void BtnPracticeMatch() => OpenTab(Scene.PracticeMatch, PracticeMatchUI.instance.ShowMatchUI);

    public void BtnManager() => OpenTab(Scene.Manager, () =>
    {
        ManagerUI.instance.managerRecomBtn.SetWithoutNotify(true);
        ManagerUI.instance.ShowRecomend();
    });

    public void BtnSquad() => OpenTab(Scene.Squad, SquadUI.instance.ShowSquad);

    public void BtnShop() => OpenTab(Scene.Shop, ShopUI.instance.ShowShopUI);

    public void BtnMulti() => OpenTab(Scene.Multi, MultiPlayUI.instance.ShowMulti);

    public void BtnAccount() => OpenTab(Scene.Account, AccountUI.instance.ShowAccount);

    public void ToggleBtn(Scene panel) => togglesObjs.obj[(int)panel].IsOn = true;

    /// <summary>The panel that is open, or the last one when none is.</summary>
    public Scene CheckAtivateObj() =>
        Array.FindLastIndex(popupObjs, panel => panel.Active) is >= 0 and var open ? (Scene)open : Scene.Account;

    public void ResetMain()
    {
        foreach (var panel in popupObjs.Append(popupObj))
        {
            panel.Alpha = 0;
            panel.Active = false;
        }

        Internet.instance.checkInternet = false;
    }

    public void MainUp() => ShowPanel(Scene.League, LeagueUI.instance.ShowPreview);

    public void MultiResult() => ShowPanel(Scene.Multi, MultiPlayUI.instance.ShowResultMatch);

    public void MultiCrush() => ShowPanel(Scene.Multi, MultiPlayUI.instance.ShowResultCrush);

    /// <summary>Goes to the next league match.</summary>
    public void BtnAdvance()
    {
        PlaySound(EffectAudio.EffctList.FinalButton3);
        SceneManger.instance.SwtingScene(SceneManger.Scenes.Main, SceneManger.Scenes.IngameScene);
        if (!DataManager.instance.tutorialPassed)
            Tutorial.instance.NextEvent();
        else if (DataManager.instance.CheckMatchItem(MatchItem.Type.Auto))
            LeagueUI.instance.PopupAutoUI();
    }

    void OpenTab(Scene tab, Action fill)
    {
        // Also absorbs the call that a toggle makes when code switches it on for a panel already shown.
        if (popupObjs[(int)tab].Active)
            return;

        if (tab is not (Scene.Manager or Scene.PracticeMatch))
            Click();
        ShowPanel(tab, fill);
        if (tab is not (Scene.PracticeMatch or Scene.Account))
            AdvanceTutorial();
    }

    /// <summary>
    /// While the hub is hidden, shows its league panel alone and fills its preview as <see cref="MainUp"/> will, and has
    /// the preview's picture painted ahead for the hub's fade in.
    /// </summary>
    public void FillLeagueAhead(Node hub)
    {
        foreach (var panel in popupObjs)
            panel.Active = panel == popupObjs[(int)Scene.League];
        popupObj.Active = true;
        LeagueUI.instance.ShowPreview();
        LeagueUI.instance.leagueObjs[(int)LeagueUI.Type.Preview].PaintAhead(shownWith: hub);
    }

    void ShowPanel(Scene tab, Action fill)
    {
        Log.Debug($"Hub panel {tab}");
        ResetMain();
        var panel = popupObjs[(int)tab];
        popupObj.Active = panel.Active = true;
        ToggleBtn(tab);
        fill();
        popupObj.Fade.FadeIn();
        panel.Fade.FadeIn();
        BoxUI.instance.WarmUp();
    }
}
