namespace Tarvex.Bench;

/// <summary>Single matches of the user's outside the season, played without the screen.</summary>
static class Duel
{
    public static double PowerOf(Team team) => team.Starters.Average(card => card.totalPower);

    /// <summary>Plays the first team as the user's, with the tactics that are chosen, and tells whether it won.</summary>
    public static bool Play(Team user, Team opponent)
    {
        using var match = new InstantMatch();
        Ingame.instance.Simul(user, opponent);
        match.PlayOut();
        return Ingame.instance.yourTaeamWin;
    }

    /// <summary>Plays a practice or house team, which brings its own tactics and chemistry.</summary>
    public static bool AgainstStored(MultiTeam opponent, Action<Ingame>? afterGame = null)
    {
        DataManager.instance.friendlyMatch = FBData.instance.multiplay = true;
        bool won = Play(DataManager.instance.playerTeam, FBData.instance.enemyTeam = new MultiTeam(opponent));
        afterGame?.Invoke(Ingame.instance);
        Ingame.instance.ClearKind();
        return won;
    }
}
