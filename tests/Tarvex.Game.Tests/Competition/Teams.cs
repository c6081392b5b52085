namespace Tarvex.Game.Tests;

/// <summary>Small teams for tests of the rules.</summary>
static class Teams
{
    /// <summary>Five players with the same powers, and with nothing else in common.</summary>
    public static MultiTeam Even(int teamID, int power, string name = "Team")
    {
        var team = new MultiTeam { teamID = teamID, teamName = name };
        foreach (var position in Team.Positions)
        {
            string own = $"{(int)position}{position}!";
            team[position] = new Player { position = position, playerName = $"{position}", team = own, type = own, league = own };
        }

        team.PlayersPlusStat(power);
        return team;
    }
}
