using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// The crush bracket: its making, its store, and the rebuilding of its teams. Whichever fails changes no result.
public sealed partial class FBData
{
    const int CrushOpponents = 3, CrushAttempts = 3;

    /// <summary>The last reload failed on a participant whose record is gone or impossible, not on the connection.</summary>
    public bool crushUnrebuildable;

    public Routine CoCreateTournament()
    {
        var online = MultiPlay.instance;
        (crushState, online.crushRound) = (LoginDec.Loging, 0);
        yield return Wait.While(() => IsLoadingRanks);

        var tier = online.RetrunCrushRate();
        List<MultiTeam> teams = [];
        yield return Wait.For(DrawCrushOpponents(online.myMultiTeams, teams));
        if (teams.Count < CrushOpponents)
        {
            crushState = LoginDec.Error;
            yield break;
        }

        teams.Add(MultiPlay.OwnCrushTeam());
        online.crushTeamList = [.. teams];
        FncManager.Shuffle(teams);
        online.crushTournament.MakeMultiTournament();
        foreach (var (series, pair) in online.crushTournament.vsList.Zip(teams.Chunk(2)))
            Array.ForEach(pair, series.Admit);

        (online.crushSaveRate, online.loadCrushDate) = (tier, TimeServer.instance.nowServerDateTime);
        SaveCrushData();
        IngameState(Data.ingameDisState, crush: false);
        EndCrushLoad();
    }

    public Routine CoLoadTournament()
    {
        var online = MultiPlay.instance;
        (crushState, crushUnrebuildable) = (LoginDec.Loging, false);
        var teams = online.crushTournament.vsList.Where(series => series.round == 0)
            .SelectMany(series => new[] { series.firstTeam.multiID, series.secondTeam.multiID })
            .Select(KnownCrushTeam).ToList();

        foreach (var team in teams.Where(team => !MultiPlay.IsUsers(team)))
        {
            if (online.myMultiTeams.Find(row => row.multiID == team.multiID) is { } listed)
                team.teamName = listed.teamName;
            else
                yield return Wait.For(Insist(() => LoadTeamName(team)));

            // A record that has become impossible fails every try, and the day's games stay with its owner.
            if (crushState != LoginDec.Error)
                yield return Wait.For(Insist(() => CheckTeam(team)));
            if (crushState == LoginDec.Error)
                yield break;
        }

        online.crushTeamList = teams;
        foreach (var series in online.crushTournament.vsList)
            (series.firstTeam, series.secondTeam) = (Rebuilt(series.firstTeam), Rebuilt(series.secondTeam));
        online.CheckCrushRound();
        EndCrushLoad();

        MultiTeam Rebuilt(MultiTeam slot) => new(teams.Find(team => team.multiID == slot.multiID) ?? slot);
    }

    public void SaveCrushData()
    {
        var online = MultiPlay.instance;
        Dictionary<string, DbValue> changes = [];
        foreach (var (index, series) in online.crushTournament.vsList.Index())
        {
            changes[Invariant($"{index}")] =
                new CrushNode(series.firstTeam.multiID, series.secondTeam.multiID, series.GameDigits).ToString();
        }

        // A game that ends after midnight must not pass yesterday's bracket off as today's.
        var date = online.CrushIsTodays ? TimeServer.instance.nowServerDateTime : online.loadCrushDate;
        changes[RecordKey.CrushDate] = CrushNode.FormatDate(date);
        changes[RecordKey.CrushRate] = (int)online.crushSaveRate;
        Update(DbPath.CrushList(Uid), changes);
    }

    /// <summary>As much of a participant as is known without a download.</summary>
    static MultiTeam KnownCrushTeam(string userId)
    {
        if (userId == Uid)
            return MultiPlay.OwnCrushTeam();
        var online = MultiPlay.instance;
        var known = online.crushTeamList.Concat(online.myMultiTeams).FirstOrDefault(team => team.multiID == userId);
        return known is null ? new MultiTeam { multiID = userId } : new MultiTeam(known);
    }

    /// <summary>Tries a download a few times, and fails the reload if it never succeeds.</summary>
    Routine Insist(Func<TeamCheck> download)
    {
        for (int attempt = 0; attempt < CrushAttempts; attempt++)
        {
            var check = download();
            yield return check.Done;
            if (check.Succeeded)
                yield break;
            if (check.Refused)
            {
                crushUnrebuildable = true;
                break;
            }
        }
        crushState = LoginDec.Error;
    }

    void EndCrushLoad()
    {
        crushState = LoginDec.FBDataComplete;
        Log.Debug(LogLines.CrushBracketMade);
    }
}
