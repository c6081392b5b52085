namespace Tarvex.Game;

/// <summary>The catalogue of practice opponents, with the user's progress through it.</summary>
public sealed class PracticeMatch : SceneService<PracticeMatch>
{
    public List<string> matchRootCategories = [];
    public List<MatchCategory> matchCategories = [];

    /// <summary>The categories of the root that the panel shows.</summary>
    public List<MatchCategory> selectMatchCategories = [];

    public bool inPracticeMatch;

    IEnumerable<MultiTeam> AllTeams => matchCategories.SelectMany(category => category.multiTeams);

    public static bool IsBeaten(MultiTeam team) => team.leagueLose > 0;

    public List<int> BeatenTeamIDs() => [.. AllTeams.Where(IsBeaten).Select(team => team.teamID)];

    /// <summary>Marks the teams as beaten, in every category that lists them.</summary>
    public void CheckMatchList(List<int> idList)
    {
        foreach (var team in AllTeams.Where(team => idList.Contains(team.teamID)))
            team.leagueLose = 1;
    }

    /// <summary>Makes a category's reward ready to take once all its teams are beaten.</summary>
    public void CheckTeamWinList(string activeCategoryID)
    {
        var category = matchCategories.Find(other => other.categoryID == activeCategoryID) ?? matchCategories[0];
        if (category.rewardOn == MatchCategory.Type.Idle && category.multiTeams.TrueForAll(IsBeaten))
            category.rewardOn = MatchCategory.Type.On;
    }

    /// <summary>Draws an earned box or package to the bench and returns its cards; none if there is nothing to take.</summary>
    public static List<Player> TakeReward(MatchCategory category)
    {
        var reward = category.rewards;
        if (category.rewardOn != MatchCategory.Type.On || reward.type is not (Item.Type.Box or Item.Type.Boxs))
            return [];

        category.rewardOn = MatchCategory.Type.Off;
        return reward.DrawCards();
    }
}
