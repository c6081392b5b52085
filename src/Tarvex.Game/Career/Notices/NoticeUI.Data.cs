namespace Tarvex.Game;

public sealed partial class NoticeUI
{
    /// <summary>The popup's panels: the notices, the ad bonus, the review request and a timed event.</summary>
    public enum NoticeType { Main, Rewards, Review, Limit }

    public List<NoticeData> notices = [];

    /// <summary>The IDs of the notices whose one-time reward has been taken.</summary>
    public List<string> noticeReward = [];

    /// <summary>A request for a review is waiting to be shown.</summary>
    public bool reviewOn;

    public int reviewStack = Tuning.Offers.ReviewMatches;
}
