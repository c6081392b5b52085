/*
 * Shows the ranked panel and keeps its list in step with reloads. ShowMultiMain opens the panel,
 * and AwaitRanks then blanks it until FBData has finished loading, after which the standing and
 * the rows are filled from MultiPlay. The chosen tab decides which of the two lists ShownTeams
 * returns, and the row slots read that same property by index.
 */
namespace Tarvex.Game;

// The ranked panel: the user's standing over the two ranking lists.
public sealed partial class MultiPlayUI
{
    /// <summary>
    /// These are compared with the index of the pressed toggle, so they must follow the order of
    /// the toggles.
    /// </summary>
    public const int TopListTab = 0, EqualListTab = 1;

    readonly RoutineSlot rankWait;

    /// <summary>The list of the chosen tab.</summary>
    public List<MultiTeam> ShownTeams =>
        retrunToggleType() == TopListTab ? MultiPlay.instance.multiTeams : MultiPlay.instance.myMultiTeams;

    public void ShowMultiMain()
    {
        ShowTab(RankedTab);
        if (Data.ingameDisState)
            ShowDisUI();
        // The tab is chosen before the wait begins, because the refill at its end reads
        // ShownTeams, which depends on the tab.
        toggleType.Select(TopListTab);
        AwaitRanks();
        TimeObj(MultiPlay.instance.limitTime);
    }

    public void TimeObj(int _time) =>
        timeText.Text = Invariant($"{_time}{OnlineText.Line(OnlineText.MinutesUnit)}");

    /// <summary>Follows a reload of the lists, if they are on the screen.</summary>
    public void AwaitRanks() => rankWait.Start(CoCheckingServerData());

    public Routine CoCheckingServerData()
    {
        var (database, ladder) = (FBData.instance, MultiPlay.instance);
        rankContent.ClearCells();
        // Rank 0 is drawn as "# -", so no outdated rank stands there during the load.
        standing.Show(rank: 0);
        ShowLoading(true);
        yield return Wait.While(() => database.IsLoadingRanks);

        standing.Show(ladder.myTopRank ? ladder.topMyRank : ladder.myRank);
        // ShowLoading hides both the list and the failure note, even when loading ends.
        // RefillRanking has to come after it to bring one of them back.
        ShowLoading(false);
        RefillRanking();
    }

    public void BtnMainUI() => PressTab(mainTabs, RankedTab, ShowMultiMain);

    public void BtnShowTopRank() => PressTab(toggleType, TopListTab, ShowRanking);

    public void BtnShowMyRank() => PressTab(toggleType, EqualListTab, ShowMyRanking);

    public void ShowRanking() => ShowList(TopListTab);

    public void ShowMyRanking() => ShowList(EqualListTab);

    public int retrunToggleType() => toggleType.RetrunToggleIndex();

    void ShowList(int tab)
    {
        toggleType.Select(tab);
        RefillRanking();
    }

    void RefillRanking()
    {
        // An empty list alone is no failure: with HasRanks true the list is shown with zero rows.
        loadFailure.Active = ShownTeams.Count == 0 && !FBData.instance.HasRanks;
        rankContent.Active = !loadFailure.Active;
        rankContent.Refill(ShownTeams.Count);
    }

    void ShowLoading(bool loading)
    {
        LoadObj.Active = loading;
        rankContent.Active = loadFailure.Active = false;
        toggleType.TogglesInteractable(!loading);
        refreshBtn.Interactable = !loading;
        matchBtn.Interactable = !loading && FBData.instance.HasRanks;
    }
}
