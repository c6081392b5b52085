using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// Whether there is a crush bracket today, and who is in it.
public sealed partial class MultiPlay
{
    readonly RoutineSlot crushCheck = new(Scene.Current.Root);
    readonly CrushFinish crushFinish = new(GamePlatform.instance.Data);

    public bool CrushIsTodays => loadCrushDate.Date == TimeServer.instance.nowServerDateTime.Date;

    /// <summary>Today's bracket is here with its teams. One that has only been read holds just their owners' ids.</summary>
    public bool HasCrushBracket => CrushIsTodays && crushTournament.vsList.Exists(series => series.Has(Team.UserID));

    static DataManager Data => DataManager.instance;

    /// <summary>The user's team as it stands now, as a participant.</summary>
    public static MultiTeam OwnCrushTeam() => new(Data.playerTeam) { multiID = GoogleLogin.instance.uid };

    /// <summary>A copy of a participant at the strength it plays with. The user's team carries its bonus already.</summary>
    public static MultiTeam WithChemistry(MultiTeam team)
    {
        var copy = new MultiTeam(team);
        if (!IsUsers(team))
            Squad.instance.TeamPlayerPlus(copy, Squad.instance.EnemyCheckTeamChame(copy));
        return copy;
    }

    /// <summary>Draws the day's bracket, reloads it, or finds that there is none to play today.</summary>
    public void CehckCreateTournament() => crushCheck.Start(CoCheckCrushDay());

    /// <summary>Draws a new bracket after a failure, unless today's can still be had with the games played in it.</summary>
    public void RetryTournament() => crushCheck.Start(CoRetryTournament());

    public void CheckCrushRound() => crushRound = crushTournament.vsList
        .Find(series => series.firstTeam.multiID != MultiTeam.NoOwner && !series.IsDecided)?.round ?? crushRound;

    public void SortByTotalpower()
    {
        crushTeamList = crushTeamList.ConvertAll(team => IsUsers(team) ? OwnCrushTeam() : team);
        SortCrushTeams(team => -WithChemistry(team).totalValue);
    }

    void SortCrushTeams(Func<MultiTeam, int> key) => crushTeamList =
        [.. crushTeamList.OrderBy(key).ThenByDescending(IsUsers).ThenBy(team => team.teamName, StringComparer.CurrentCulture)];

    /// <summary>Whether the note on this computer says that today's bracket is over.</summary>
    bool IsCrushFinished()
    {
        var (userId, now) = (GoogleLogin.instance.uid, TimeServer.instance.nowServerDateTime);
        var finding = crushFinish.Check(userId, now);
        if (finding != CrushFinish.Finding.Unreadable)
            return finding == CrushFinish.Finding.Noted;

        // The lost note may have been today's: a bracket begun today is given up rather than paid a second time.
        TellInTurn(CrushWords.FinishUnreadable);
        if (CrushIsTodays)
            crushFinish.Note(userId, now);
        return CrushIsTodays;
    }

    Routine CoRetryTournament()
    {
        var database = FBData.instance;
        database.crushState = LoginDec.Loging;
        yield return Wait.While(() => crushMatch);

        // A retry pressed after the weekend has ended finds no crush day, as the day check would.
        TimeServer.instance.RetrunNextWeekend(out int daysToGo);
        if (daysToGo > 0 || IsTodaysOver)
        {
            database.crushState = LoginDec.Complete;
            yield break;
        }

        // A lost connection must not cost the games of the day; a bracket that cannot be rebuilt is given up.
        if (HasPlayedToday)
        {
            yield return Wait.For(database.CoLoadTournament());
            if (!database.crushUnrebuildable)
                yield break;
            Log.Warning("Today's crush bracket cannot be rebuilt, and a new one is drawn");
        }
        yield return Wait.For(database.CoCreateTournament());
    }

    /// <summary>Today's bracket, as stored, has its final decided, whatever this computer's note says.</summary>
    bool IsTodaysOver => CrushIsTodays && !crushLoadError && crushTournament.vsList is [.., { IsDecided: true }];

    /// <summary>Today's stored bracket holds a game that the user has played.</summary>
    bool HasPlayedToday => CrushIsTodays && !crushLoadError
        && crushTournament.vsList.Exists(series => series.match.Any(game => game != LeagueVS.Match.None));

    Routine CoCheckCrushDay()
    {
        // The result of a running game belongs to the bracket in which it began.
        yield return Wait.While(() => crushMatch);

        var database = FBData.instance;
        database.crushState = LoginDec.Loging;
        multiObj.AwaitCrush();
        if (TimeServer.instance.nowServerDateTime == default)
        {
            database.crushState = LoginDec.Error;
            yield break;
        }

        // A finished bracket needs none of its teams, and one that could not be rebuilt must not be drawn again.
        bool finished = IsCrushFinished() || IsTodaysOver;
        if (crushDisIngame && (finished || !CrushIsTodays))
            database.IngameState(Data.ingameDisState, crush: false);

        TimeServer.instance.RetrunNextWeekend(out int daysToGo);
        if (daysToGo > 0 || finished)
            database.crushState = LoginDec.Complete;
        else if (crushLoadError)
            (database.crushState, crushLoadError) = (LoginDec.Error, false);
        else
            yield return Wait.For(CrushIsTodays ? database.CoLoadTournament() : database.CoCreateTournament());
    }
}
