namespace Tarvex.Game;

/// <summary>Indexes into <c>Tutorial.scriptList</c>, the general messages (Script rows "33").</summary>
public static class Script
{
    public const int MaxClass = 0;
    public const int EnhanceSuccess = 1;
    public const int EnhanceFailure = 2;
    public const int SkipTutorial = 5;

    /// <summary>Follows the round's number directly.</summary>
    public const int RoundSuffix = 7;
    public const int Teamfight = 9;
    public const int Operation = 10;

    /// <summary>The first of the three lane titles, in lane order.</summary>
    public const int TopLane = 11;
    public const int MidLane = 12;
    public const int BottomLane = 13;

    /// <summary>The first of a phase's seven outcomes, worst to best. Loss and Win also announce a match's result.</summary>
    public const int GreatLoss = 14;
    public const int Loss = 15;
    public const int Behind = 16;
    public const int Even = 17;
    public const int Ahead = 18;
    public const int Win = 19;
    public const int GreatWin = 20;

    /// <summary>Follows a team's name and a blank.</summary>
    public const int Gank = 21;
    public const int DaysUnit = 22;
    public const int SeasonRewardTitle = 23;
    public const int FriendRequestPending = 24;
    public const int AlreadyFriends = 25;
    public const int RemoveFriend = 26;
    public const int TacticsCopied = 27;
    public const int ReportHeading = 28;
    public const int ReportBanAppeal = 29;
    public const int ReportTeam = 30;
    public const int ReportBug = 31;

    /// <summary>Follows the team's name directly.</summary>
    public const int InviteSuffix = 32;
    public const int FinalStanding = 33;
    public const int Rewards = 34;

    /// <summary>Follows the season's year directly.</summary>
    public const int NewSeasonSuffix = 35;
    public const int NewSeasonMessage = 36;
    public const int HallOfFame = 37;
    public const int ByeTeam = 38;
    public const int NotEnoughGold = 39;

    /// <summary>The first of the rating names, in rating order.</summary>
    public const int RatingRookie = 40;
    public const int RatingBronze = 41;
    public const int RatingSilver = 42;
    public const int RatingGold = 43;
    public const int RatingPlatinum = 44;
    public const int RatingDiamond = 45;
    public const int RatingChallenger = 46;
    public const int Box = 47;
    public const int Package = 48;

    /// <summary>Follows a box's label and a blank.</summary>
    public const int PracticeRewardSuffix = 49;
    public const int WithEventCards = 50;
    public const int OnlyEventCards = 51;
    public const int Swap = 52;
    public const int Select = 53;
    public const int Total = 55;

    /// <summary>Follows <see cref="Total"/> directly.</summary>
    public const int PowerSuffix = 56;
    public const int NextBox = 58;
    public const int OpenLink = 59;
    public const int ClaimReward = 60;
    public const int AlreadyStarting = 61;
    public const int BanMissingData = 62;

    /// <summary>Follows the offending player's name directly, or stands alone.</summary>
    public const int BanInvalidData = 63;
    public const int BanReason = 64;
    public const int CrushCountdown = 65;
    public const int CrushError = 66;
    public const int SeasonPlayer = 69;
    public const int WorldsQualified = 70;
    public const int SeasonPlayerPreview = 71;
    public const int StopAutoPlay = 72;

    /// <summary>The text at one of these indexes, in the current language.</summary>
    public static string Line(int index) => Tutorial.instance.scriptList[index];
}
