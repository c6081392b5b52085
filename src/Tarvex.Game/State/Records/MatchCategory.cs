namespace Tarvex.Game;

/// <summary>A practice stage: a few fixed teams, and a reward for beating them all.</summary>
public sealed class MatchCategory
{
    /// <summary>The reward is not yet earned, earned, or claimed.</summary>
    public enum Type { Idle, On, Off }

    public string categoryID = "", categoryType = "", categoryName = "", descript = "";
    public RewardItem rewards = new();
    public Type rewardOn;
    public List<MultiTeam> multiTeams = [];
}
