using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>The hub's online page: the gates before online play, and behind them the ladder and the crush bracket.</summary>
public sealed partial class MultiPlayUI : SceneView<MultiPlayUI>
{
    public const int RankedTab = 0, CrushTab = 1;

    /// <summary>Indexed by <see cref="OnlineText"/>.</summary>
    public List<string> messageTxtList = [];

    static DataManager Data => DataManager.instance;

    /// <summary>Being signed in is not enough: without the record there is no standing for a match to count for.</summary>
    static bool HasOwnRecord => GoogleLogin.instance.loging == LoginDec.FBDataComplete;

    /// <summary>Shows the first thing that stands between the user and the ladder, or else the ladder.</summary>
    public void ShowMulti()
    {
        var (database, online) = (FBData.instance, MultiPlay.instance);
        if (online.SeasonHasTurned && HasOwnRecord)
            database.LoadNewSeason();

        ShowOnly(null);
        if (database.recentVersionCheck != LoginDec.FBDataComplete)
            ShowRecentVersion();
        else if (online.multiCheck)
            ShowCheckbyServer();
        else if (!HasOwnRecord)
            ShowMultiLogin();
        else if (database.benThisUserCheck != LoginDec.FBDataComplete)
            ShowMultiBen();
        else if (online.swapSeason)
            ShowSeasonSwapObj();
        else if (online.rewardSeason)
            ShowSeasonRewardObj();
        else
            ShowLadder();

        // Whatever the page shows, a lost network replaces it with the offline gate, and its return brings it back.
        Internet.instance.MultiUIinternet();
    }

    /// <summary>Answers maintenance or the end of the season. A match, and its result, come first.</summary>
    public void ShowAnnouncement()
    {
        if (IsShown && !onAnimation && !FBData.instance.multiplay)
            ShowMulti();
    }

    void ShowLadder()
    {
        ShowMultiMain();
        Tutorial.instance.CheckMultiTutorial();
    }

    /// <summary>Shows one of the page's views, or none.</summary>
    void ShowOnly(Node? view) => new[] { mainObj, loginObj, seasonObj, proObj }.ShowOnly(view);

    /// <summary>Shows the main view with one of its tabs open.</summary>
    void ShowTab(int tab)
    {
        ShowOnly(mainObj);
        mainTabs.Select(tab);
        rankedObj.Active = tab == RankedTab;
        crushObj.Active = tab == CrushTab;
    }

    /// <summary>Answers a press on a tab, unless that tab is the open one.</summary>
    static void PressTab(MyToggleGroup tabs, int tab, Action show)
    {
        if (tabs.togglesOn[tab])
            return;
        Click();
        tabs.Select(tab);
        show();
    }
}
