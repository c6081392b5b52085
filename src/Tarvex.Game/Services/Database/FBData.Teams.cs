using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// Other managers' stored teams: their download, and their check against what play can produce.
public sealed partial class FBData
{
    /// <summary>The check that <see cref="checkTeamData"/> speaks of.</summary>
    TeamCheck? latestCheck;

    /// <summary>Fills a team from its owner's record, unless it is filled already. An impossible team always fails.</summary>
    public TeamCheck CheckTeam(MultiTeam _team) => BeginCheck(check => CoCheckTeam(_team, check));

    /// <summary>Reads a team's name. A manager without one keeps the name that the team has, which is no failure.</summary>
    public TeamCheck LoadTeamName(MultiTeam team) => BeginCheck(check => ReadTeamName(team, check));

    /// <summary>Rebuilds a team from a record. An impossible record marks the team and gives it no players.</summary>
    /// <param name="_benScript">The ban record of the first rule broken, or an empty text.</param>
    public void ConvertingTeam(DbSnapshot _dataSnapshot, ref MultiTeam _multiTeams, out string _benScript)
    {
        var team = _multiTeams;
        team.multiID = _dataSnapshot.Key;
        team.benUser |= loadBenList.ContainsKey(team.multiID);
        if (StoredTeam.Check(_dataSnapshot, id => Data.FindCard(id) != null) is { } fault)
        {
            team.benUser = team.errorUser = true;
            _benScript = RetrunBenTypeToString(team.Score, fault);
            return;
        }

        foreach (var (position, key) in Team.Positions.Zip(RecordKey.Starters))
            team[position] = RetrunTraitPlayer(_dataSnapshot.Child(key).Text);
        team.CalTeamValue();
        team.managerSet = _dataSnapshot.Child(RecordKey.ManagerSet).Text;
        _benScript = "";
    }

    /// <summary>The card that a player key describes, whether or not play can raise one this far.</summary>
    public static Player RetrunTraitPlayer(string trait)
    {
        bool beyondLimits = false;
        Data.PlayerInput(PlayerKey.CardIdOf(trait), out var player);
        PlayerTraitPlus(trait, player, ref beyondLimits);
        return player;
    }

    Routine CoCheckTeam(MultiTeam team, TeamCheck check)
    {
        if (team.errorUser || team.topPlayer.playerID != 0)
        {
            EndCheck(check, succeeded: !team.errorUser, refused: team.errorUser);
            yield break;
        }

        var record = Read(DbPath.User(team.multiID));
        var counters = team.match > 0 ? null : Read(DbPath.MatchDataOf(team.multiID));
        yield return Wait.Until(() => record.IsDone && counters is null or { IsDone: true });
        Log.Debug(record.Result is { Exists: true } ? LogLines.TeamRead : LogLines.TeamReadFailed);
        if (record.Result is not { Exists: true } stored)
        {
            EndCheck(check, succeeded: false, refused: record.Result is { Exists: false });
            yield break;
        }

        ConvertingTeam(stored, ref team, out string ban);
        if (team.benUser)
            WriteBenList(new() { [team.multiID] = ban });
        if (team.errorUser)
            EndCheck(check, succeeded: false, refused: true);
        else if (counters is null || TakeCounters(team, counters.Result))
            EndCheck(check, succeeded: true);
        else
            EndCheck(check, succeeded: false, refused: counters.Result is not null);
    }

    Routine ReadTeamName(MultiTeam team, TeamCheck check)
    {
        var name = Read(DbPath.TeamNameOf(team.multiID));
        yield return name.Done;
        if (name.Result is { Exists: true } stored)
            team.teamName = stored.Text;
        EndCheck(check, name.Succeeded);
    }

    static bool TakeCounters(MultiTeam team, DbSnapshot? stored)
    {
        if (MatchCounters.Parse(stored?.Text) is not { } counters)
            return false;
        (team.match, team.leagueWin) = (counters.Matches, counters.Wins);
        return true;
    }

    TeamCheck BeginCheck(Func<TeamCheck, Routine> work)
    {
        var check = latestCheck = new TeamCheck();
        checkTeamData = LoginDec.Loging;
        StartRoutine(work(check));
        return check;
    }

    void EndCheck(TeamCheck check, bool succeeded, bool refused = false)
    {
        check.End(succeeded, refused);
        if (check == latestCheck)
            checkTeamData = Outcome(succeeded);
    }

    static LoginDec Outcome(bool succeeded) => succeeded ? LoginDec.FBDataComplete : LoginDec.Error;
}
