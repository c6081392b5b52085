namespace Tarvex.Game;

/// <summary>The hub's league panel: five pages that show the season, one at a time.</summary>
public sealed partial class LeagueUI : SceneView<LeagueUI>
{
    public enum Type { Preview, Schedule, Rank, Setting, Playoffs }

    /// <summary>How long the panel stands still before the pages that its tabs lead to are baked.</summary>
    const float PagesAheadDelay = 0.5f;

    static DataManager Data => DataManager.instance;
    static LeagueData Season => LeagueData.instance;

    RoutineSlot? bakingPages;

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
        int index = UsersGroup();
        groupTabs.Active = worldsPoster.Active = Data.worlds;
        if (Data.worlds)
            groupTabs.OnToggle(index);
        qualifyingText.Text = LeagueWords.Qualifying.With(league.PlayoffPlaces);
        LeagueRankScrollRefill(index);
    }

    /// <param name="index">A group of the international tournament while that runs, and otherwise a league.</param>
    public void LeagueRankScrollRefill(int index)
    {
        Season.RankingRecord(StandingsGroup(index));
        rankList.Refill(Season.rankList.Count);
    }

    static LeagueGroup StandingsGroup(int index) =>
        Data.worlds ? Season.LeagueInPlay.leagueGroups[index] : Data.leagueList[index].MainGroup;

    /// <summary>The group whose table the standings open on.</summary>
    static int UsersGroup() => Data.worlds ? Season.LeagueInPlay.ReturnTeamGroup(Team.UserID) : Data.selLeague;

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
        (bakingPages ??= new RoutineSlot(this)).Start(BakePagesAhead());
        return leagueObjs[(int)page].Fade;
    }

    /// <summary>
    /// Once the panel has stood still a moment, has the hidden pages' cards, rows and crests painted on other threads,
    /// and then the pages' pictures, so that a tab's first frame finds them ready. The lists are filled as their tabs would fill them.
    /// </summary>
    Routine BakePagesAhead()
    {
        yield return Wait.Seconds(PagesAheadDelay);
        if (!leagueObjs[(int)Type.Schedule].Active)
            scheduleList.Refill(Data.playerTeamVsList.Count);

        // The table's rows are filled from a ranking of their own, since the season's, which other screens read, is only
        // ranked anew as the standings open. Its height, and so its card's, depends on the groups' tabs and poster.
        if (!leagueObjs[(int)Type.Rank].Active)
        {
            groupTabs.Active = worldsPoster.Active = Data.worlds;
            var ranked = Season.rankList;
            Season.rankList = Season.ReturnRankingRecord(StandingsGroup(UsersGroup()));
            rankList.Refill(Season.rankList.Count);
            Season.rankList = ranked;
            qualifyingText.Text = LeagueWords.Qualifying.With(Season.LeagueInPlay.PlayoffPlaces);
        }

        if (!leagueObjs[(int)Type.Setting].Active)
            FillSetting();

        // One page a frame, so that no frame's step takes the walk through all of them. Each page's picture is painted
        // too, on another thread, so that its tab's first frame copies it instead of painting it.
        foreach (var page in leagueObjs)
        {
            if (page.Active)
                continue;
            TranslateAhead(page);
            page.PaintAhead();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Gives a hidden page's fixed texts the words that they would take as it is first shown, which they keep, since the
    /// language only changes with a restart: its picture painted ahead then shows them, and showing it changes nothing.
    /// </summary>
    internal static void TranslateAhead(Node node)
    {
        if (node is LanguageText text)
            text.LanguageTxtUpdate();
        foreach (var child in node.Children)
            TranslateAhead(child);
    }
}
