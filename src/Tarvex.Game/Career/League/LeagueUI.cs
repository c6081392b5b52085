namespace Tarvex.Game;

/// <summary>The hub's league panel: five pages that show the season, one at a time.</summary>
public sealed partial class LeagueUI : SceneView<LeagueUI>
{
    public enum Type { Preview, Schedule, Rank, Setting, Playoffs }

    static DataManager Data => DataManager.instance;
    static LeagueData Season => LeagueData.instance;

    public void BtnPreview() => OpenTab(Type.Preview, ShowPreview);

    public void BtnSchedul() => OpenTab(Type.Schedule, ShowLeagueScheduleUI);

    public void BtnRank() => OpenTab(Type.Rank, ShowLeagueRankUI);

    public void BtnPlayoff() => OpenTab(Type.Playoffs, ShowPlayoffs);

    public void BtnSetting() => OpenTab(Type.Setting, ShowLeagueSettingUI);

    public void ShowPreview()
    {
        ShowPage(Type.Preview).FadeIn();
        var series = Season.InPlayoffs ? Season.LeagueInPlay.playOffs.OpenUserSeries ?? new TournamentVS() : null;
        var opponent = series?.OpponentOf(Team.UserID) ?? LeagueData.CurrentRow.secondTeam;
        preview.Show(new Team(Data.playerTeam), new Team(opponent), series);
        ShowPreviewItemScroll();
    }

    public void ShowLeagueScheduleUI()
    {
        ShowPage(Type.Schedule).FadeIn();
        scheduleList.Refill(Data.playerTeamVsList.Count);
    }

    public void ShowLeagueRankUI()
    {
        ShowPage(Type.Rank).FadeIn();
        AdvanceTutorial();
        var league = Season.LeagueInPlay;
        int index = Data.worlds ? league.ReturnTeamGroup(Team.UserID) : Data.selLeague;
        groupTabs.Active = worldsPoster.Active = Data.worlds;
        if (Data.worlds)
            groupTabs.OnToggle(index);
        qualifyingText.Text = LeagueWords.Qualifying.With(league.PlayoffPlaces);
        LeagueRankScrollRefill(index);
    }

    /// <param name="index">A group of the international tournament while that runs, and otherwise a league.</param>
    public void LeagueRankScrollRefill(int index)
    {
        Season.RankingRecord(Data.worlds ? Season.LeagueInPlay.leagueGroups[index] : Data.leagueList[index].MainGroup);
        rankList.Refill(Season.rankList.Count);
    }

    public void ToggleLeagueGroup(int index)
    {
        if (groupTabs.togglesOn[index])
            return;
        LeagueRankScrollRefill(index);
        groupTabs.OnBool(index);
    }

    public void ShowPlayoffs()
    {
        ShowPage(Type.Playoffs);
        var league = Season.LeagueInPlay;
        playoffsTitle.Text = LeagueWords.PlayoffsOf.With(LeagueWords.NameOf(league));
        playoffsHint.Text = Season.InPlayoffs
            ? LeagueWords.BestOf.With(TournamentVS.DefaultGames)
            : LeagueWords.Qualifying.With(league.PlayoffPlaces);
        bracket.Show(league.playOffs, Data.worlds);
    }

    void OpenTab(Type page, Action show)
    {
        if (leagueObjs[(int)page].Active)
            return;
        Click();
        show();
        if (page != Type.Preview)
            AdvanceTutorial();
    }

    /// <returns>The page's fade, for the pages that come in with one.</returns>
    Fade ShowPage(Type page)
    {
        leagueObjs.ShowOnly(leagueObjs[(int)page]);
        tabs[(int)page].SetWithoutNotify(true);
        return leagueObjs[(int)page].Fade;
    }
}
