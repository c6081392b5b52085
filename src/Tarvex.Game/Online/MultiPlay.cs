namespace Tarvex.Game;

/// <summary>The state of the ranked ladder and the crush bracket.</summary>
public sealed partial class MultiPlay : SceneService<MultiPlay>
{
    const long NoBracketTicks = 1953;

    /// <summary>The coming match belongs to the user's crush bracket.</summary>
    public bool crushMatch;

    /// <summary>The season and split that the user has acknowledged.</summary>
    public string curruntSeason = "2018";

    /// <summary>The season that the operators have announced.</summary>
    public string serverSeason = "2018";

    /// <summary>The split of <see cref="serverSeason"/>, in two digits.</summary>
    public string serverSpilt = "00";

    /// <summary>Online play is closed for maintenance, until <see cref="multiCheckTimeStr"/>.</summary>
    public bool multiCheck;

    public string multiCheckTimeStr = "";

    /// <summary>A new season waits to be acknowledged.</summary>
    public bool swapSeason;

    /// <summary>A reward of the previous season is unclaimed.</summary>
    public bool rewardSeason;

    /// <summary>The season whose reward waits.</summary>
    public SeasonData rewardSeasonData = new();

    public List<SeasonRewardRate> seasonRewards = [];

    /// <summary>Which kinds of season reward the save marked as claimed.</summary>
    public List<SeasonReward> loadSeasonRewardList = [];

    /// <summary>The season check has run. Until then a save keeps the claims of <see cref="loadSeasonRewardList"/>.</summary>
    public bool seasonChecked;

    public Tournament crushTournament = new();

    /// <summary>When the bracket in hand was made, and the user's crush tier then. At first a day of year one, never today.</summary>
    public DateTime loadCrushDate = new(NoBracketTicks);

    public CrushRewrdRate.RateType crushSaveRate = CrushRewrdRate.RateType.Bronze;

    /// <summary>A crush game was started and not finished.</summary>
    public bool crushDisIngame;

    /// <summary>The stored bracket could not be read.</summary>
    public bool crushLoadError;

    public List<MultiTeam> crushTeamList = [];
    public List<CrushRewrdRate> crushRewrdInfoList = [];

    /// <summary>The crush rewards not yet collected, and the tier and placing that earned them.</summary>
    public List<SeasonReward> crushRewrdList = [];

    public CrushRewrdRate.RateType crushSaveRewardRate = CrushRewrdRate.RateType.Bronze;
    public int crushSaveRewardRank = CrushRewrdRate.LastPlace;
}
