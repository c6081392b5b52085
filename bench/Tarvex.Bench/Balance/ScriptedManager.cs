namespace Tarvex.Bench;

/// <summary>Plays a career by the game's own rules, as a sensible player who never goes online or grinds would.</summary>
sealed partial class ScriptedManager : IDisposable
{
    /// <summary>A sitting of about a quarter of an hour.</summary>
    const int MatchesPerDay = 12;

    const int LeagueGamesPerPractice = 4;

    /// <summary>A practice team is challenged once it is at most this much stronger, in power for each player.</summary>
    const int PracticeReach = 1;

    readonly GameDriver game;
    readonly int? onlyShopRow;
    SeasonLog log = new();
    int matchesSinceNews;

    /// <param name="onlyShopRow">The one row of the shop to buy, in place of the box that suits the line-up.</param>
    public ScriptedManager(int seed, int? onlyShopRow)
    {
        this.onlyShopRow = onlyShopRow;
        game = new GameDriver(seed).StartCareer(league: seed % 4);
        game.AfterGame = GameDriver.PayMatch;
        TakeWelcomeGifts();
        BeginDay();
        Manage();
    }

    public Team Team => Data.playerTeam;

    DataManager Data => game.Data;

    /// <summary>Plays a regional season, and the international tournament if it leads there.</summary>
    public SeasonLog PlaySeason()
    {
        log.Difficulty = Data.selLeagueDiffcult;
        log.League = Data.selLeague;
        log.Power = Duel.PowerOf(Team);
        (log.Games, log.Wins) = PlayToEnd();
        for (int league = 0; league < Data.leagueList.Count; league++)
        {
            game.Season.PlayoffsRankingRecord(league);
            log.Champions.Add(game.Season.rankList[0].teamID);
        }

        log.Rank = Settle();
        if (Data.worlds)
        {
            PlayToEnd();
            log.WorldsRank = Settle();
        }

        var finished = log;
        finished.StagesCleared = PracticeMatch.instance.matchCategories.Count(stage => stage.rewardOn == MatchCategory.Type.Off);
        log = new SeasonLog();
        return finished;
    }

    /// <summary>Starts a new league at another difficulty.</summary>
    public void MoveTo(float difficulty)
    {
        Data.selLeagueDiffcult = difficulty;
        game.Season.JoinSelectedLeague();
        game.Season.EndSeason();
    }

    public void Dispose() => game.Dispose();

    (int Games, int Wins) PlayToEnd()
    {
        int games = 0, wins = 0;
        for (bool goesOn = true; goesOn;)
        {
            goesOn = game.PlayGameOnly();
            games++;
            wins += Ingame.instance.yourTaeamWin ? 1 : 0;
            AfterMatch();
            if (games % LeagueGamesPerPractice == 0)
                Practise();
        }
        return (games, wins);
    }

    int Settle()
    {
        int rank = game.Season.FinishCompetition().Rank;
        Manage();
        return rank;
    }

    void Practise()
    {
        var practice = PracticeMatch.instance;
        if (practice.matchCategories.Find(stage => stage.rewardOn != MatchCategory.Type.Off) is not { } stage)
            return;

        var opponent = stage.multiTeams.First(team => !PracticeMatch.IsBeaten(team));
        if (Duel.PowerOf(opponent) > Duel.PowerOf(Team) + PracticeReach)
            return;

        if (Duel.AgainstStored(opponent, GameDriver.PayMatch))
            practice.CheckMatchList([opponent.teamID]);
        practice.CheckTeamWinList(stage.categoryID);
        Opened(PracticeMatch.TakeReward(stage).Count);
        AfterMatch();
    }

    void AfterMatch()
    {
        log.Matches++;
        log.LongestLull = Math.Max(log.LongestLull, ++matchesSinceNews);
        matchesSinceBox++;
        if (ShopRewards.instance.rewardsOn)
            Data.Gold += AdOffer.Bonus.Gold;
        ShopRewards.instance.rewardsOn = false;
        if (Data.dayMatch >= MatchesPerDay)
            BeginDay();
        Manage();
    }

    void BeginDay()
    {
        Data.dayMatch = 0;
        Account.instance.ActiveDayQuest();
        Account.instance.ActivateAchieve(AccountTask.CheckIn);
    }

    void Manage()
    {
        while (BuyBox() | Enhance() | Recombine())
            FieldBestFive();
        FieldBestFive();
        SpendLevelPoints();
    }
}
