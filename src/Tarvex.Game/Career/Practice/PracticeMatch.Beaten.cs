namespace Tarvex.Game;

// Which practice teams the user has beaten.
public sealed partial class PracticeMatch
{
    IEnumerable<MultiTeam> AllTeams => matchCategories.SelectMany(category => category.multiTeams);

    public List<int> BeatenTeamIDs() => [.. AllTeams.Where(team => team.leagueLose > 0).Select(team => team.teamID)];

    /// <summary>Marks the teams as beaten, in every category that lists them.</summary>
    public void CheckMatchList(List<int> idList)
    {
        foreach (var team in AllTeams.Where(team => idList.Contains(team.teamID)))
            team.leagueLose = 1;
    }
}
