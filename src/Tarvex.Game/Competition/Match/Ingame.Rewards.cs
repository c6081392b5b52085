using static Tarvex.Game.Tuning.Match;

namespace Tarvex.Game;

// What the user's match pays. Nothing here needs the match screen.
public sealed partial class Ingame
{
    /// <summary>The reward formulas count match time in hundredths of a minute.</summary>
    public const int TimePerMinute = 100;

    /// <summary>The gold for the match, and for the account levels that it brings.</summary>
    public int plusGold, plusPlayerLvGold;

    /// <summary>The ranked points at stake: added on a win, taken on a loss.</summary>
    public int plusVspoint;

    /// <summary>The user's tier before the result could change it.</summary>
    int tierAtStart;

    public int TotalGold => plusGold + plusPlayerLvGold;

    /// <summary>Records the result, and works out the gold and the ranked points.</summary>
    public void TimeCalGoldVspoint(int time)
    {
        var kind = Kind;
        tierAtStart = Data.rate;
        Data.MatchDataResult(kind == MatchKind.Season, yourTaeamWin);

        // The other kind's mark stays: that match is still to be answered for.
        if (kind == MatchKind.Ranked)
            FBData.instance.IngameState(ingame: false, MultiPlay.instance.crushDisIngame);
        else if (kind == MatchKind.Crush)
            FBData.instance.IngameState(Data.ingameDisState, crush: false);

        switch (kind)
        {
            case MatchKind.Crush:
                MultiPlay.instance.RecodeCrush();
                break;
            case MatchKind.Ranked:
                ConvetVspoint(time);
                FBData.instance.VsPointUpdate();
                break;
            case MatchKind.Practice when yourTaeamWin:
                RecordPracticeWin();
                break;
        }

        ConvertTimePerGold(time);
        if (kind == MatchKind.Ranked)
            PlusRank();
        FBAnlalytics.instance.IngameResult(myteam, enemy, time);
    }

    /// <summary>A faster win pays more, and so does a longer loss.</summary>
    public void ConvertTimePerGold(int time)
    {
        int basis = yourTaeamWin ? timeWinBaseGold - Capped(time) : Capped(time) + timeLossBaseGlod;
        plusGold = Data.dayMatch < Data.dayMaxMatch ? Rounded(timePerGold * basis) : 0;
        PlusPlayerExp(time);
    }

    /// <summary>The account's experience for the match.</summary>
    public int ConvertPlayerPlusExp(int time) =>
        Rounded(plusExpPercent * ((yourTaeamWin ? AccountWinExp : AccountLossExp) - AccountExpPerTime * Capped(time)));

    /// <summary>Works out the gold for the account levels that the match will bring.</summary>
    public void PlusPlayerExp(int time)
    {
        var curves = Level.instance;
        int gained = curves.playerLevelData.CheckLvExpUp(Data.accountPlayer, ConvertPlayerPlusExp(time));
        plusPlayerLvGold = Enumerable.Range(Data.accountPlayer.level, gained)
            .Sum(level => curves.playerLeveRewordlData.CurrentMaxExp(new Player { level = level }));
    }

    /// <summary>A short match moves more points, and a higher-ranked opponent makes a win worth more and a loss less.</summary>
    public void ConvetVspoint(int time)
    {
        var opponent = FBData.instance.enemyTeam;
        int gap = FBData.ConvertRatePoint(opponent.rate, opponent.vsPoint) - FBData.ConvertRatePoint(Data.rate, Data.vsPoint);
        int edge = Rounded(multiPerCompereVspoint * gap);
        int byRank = yourTaeamWin ? Math.Max(1, edge) : edge > 0 ? -edge : 1;
        int byTime = Rounded(multiPerTimeVspoint * (timeWinBaseGold - Capped(time)));
        plusVspoint = Math.Clamp(byTime + byRank, 0, MostVspoint);
    }

    public void PlusRank() => plusGold = Rounded((multiRankPerGold * tierAtStart + 1) * plusGold);

    /// <summary>Gives the account and the five starters their experience, with every level that it brings.</summary>
    public void GrantExperience(int time)
    {
        Level.instance.playerLevelData.Gain(Data.accountPlayer, ConvertPlayerPlusExp(time));
        foreach (var (player, experience) in myteam.Starters.Zip(plusExp))
            Level.instance.playerData.Gain(player, experience);
    }

    public void PayGold()
    {
        Data.Gold += TotalGold;
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.AddGame, TotalGold);
        UPUI.instance.GoldCurrentUpdate();
    }

    static int Capped(int time) => Math.Min(time, timeMax);

    static int Rounded(float value) => (int)MathF.Round(value);

    void RecordPracticeWin()
    {
        var practice = PracticeMatch.instance;
        practice.CheckMatchList([enemy.teamID]);
        if (practice.selectMatchCategories.ElementAtOrDefault(PracticeMatchUI.instance.ReturnTab()) is { } category)
            practice.CheckTeamWinList(category.categoryID);
    }
}
