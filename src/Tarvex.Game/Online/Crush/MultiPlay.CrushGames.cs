namespace Tarvex.Game;

// The user's way through the crush bracket, game by game.
public sealed partial class MultiPlay
{
    /// <summary>The round of the user's next game, from 0. It is 0 again once the bracket is over.</summary>
    public int crushRound;

    /// <summary>The series to which the user's next game belongs.</summary>
    public TournamentVS? CrushSeries =>
        crushTournament.OpenUserSeries is { } series && series.round == crushRound ? series : null;

    public void AdvencedCrush()
    {
        if (CrushSeries is not { } series)
        {
            IngameUI.instance.MultiErrorOn();
            return;
        }

        var database = FBData.instance;
        crushTournament.AdvancedOtherPlayoff(crushRound);
        Internet.instance.Ingameinternet();
        database.IngameState(Data.ingameDisState, crush: true);

        // The match adds the opponent's chemistry, which must not stay in the bracket.
        database.enemyTeam = new MultiTeam(series.OpponentOf(Team.UserID));
        Ingame.instance.Simul(Data.playerTeam, database.enemyTeam);
    }

    public void RecodeCrush() => RecordCrushGame(Ingame.instance.yourTaeamWin);

    /// <summary>Counts the game that the user left as one lost game.</summary>
    public void CrushDisGame()
    {
        if (!HasCrushBracket)
            return;
        crushTournament.AdvancedOtherPlayoff(crushRound);
        RecordCrushGame(won: false);
    }

    void RecordCrushGame(bool won)
    {
        if (CrushSeries is { } series)
        {
            crushTournament.RecordGame(series, firstWon: won == IsUsers(series.firstTeam));
            if (series.IsDecided)
                LeaveCrushRound();
        }

        Data.SaveGame();
        FBData.instance.SaveCrushData();
    }

    /// <summary>Plays the others' series up to the user's next one, or to the end when the user has none.</summary>
    void LeaveCrushRound()
    {
        if (crushTournament.OpenUserSeries is { } next)
        {
            crushTournament.AdvancedOtherPlayoffsBefore(next.round);
            crushRound = next.round;
            return;
        }

        crushTournament.AllAdvancedPlayoffs();
        CrushRankingRecord();
        CrushRewardAdds();
        crushFinish.Note(GoogleLogin.instance.uid, loadCrushDate);
        crushRound = 0;
    }
}
