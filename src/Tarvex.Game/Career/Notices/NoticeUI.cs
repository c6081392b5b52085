namespace Tarvex.Game;

/// <summary>The hub's notice popup: the news, the ad bonus, the request for a review, or a timed event's cards.</summary>
public sealed partial class NoticeUI : SceneView<NoticeUI>
{
    /// <summary>The popup's panels: the news, the ad bonus, the review request and a timed event.</summary>
    public enum NoticeType { Main, Rewards, Review, Limit }

    public List<NoticeData> notices = [];

    /// <summary>The IDs of the notices whose one-time reward has been taken.</summary>
    public List<string> noticeReward = [];

    /// <summary>A request for a review is waiting to be shown.</summary>
    public bool reviewOn;

    public int reviewStack = Tuning.Offers.ReviewMatches;

    NoticeData? EventNotice => notices.Find(notice => notice.noticeType == NoticeData.Type.Limit);

    public bool NoticeOn() => noticeObj.Active;

    /// <summary>Opens one panel at once, unless the popup is open or there is no news to show.</summary>
    public void ShowNotice(NoticeType _type)
    {
        var pages = NewsPages();
        if (NoticeOn() || (_type == NoticeType.Main && pages.Count == 0))
            return;

        foreach (var (type, panel) in panels.Index())
            (panel.Active, panel.Alpha) = (type == (int)_type, 1);
        (noticeObj.Active, noticeObj.Alpha) = (true, 1);
        switch (_type)
        {
            case NoticeType.Main:
                ShowMainNotice(pages);
                break;
            case NoticeType.Review:
                reviewReward.Show(Account.instance.ReviewEntry ?? new AccountBox());
                break;
            case NoticeType.Limit:
                eventArticle.Show(EventNotice ?? new NoticeData());
                eventList.toggles.ToggleOnOff(SortingStat.StatType.totalPower, up: true);
                break;
        }

        FBAnlalytics.instance.Notice(_type);
        reviewOn = false;
    }

    /// <summary>Opens a panel with a fade.</summary>
    public void ShowNoticeObj(NoticeType _type) => StartRoutine(CoShowNoticeObj(_type));

    public Routine CoShowNoticeObj(NoticeType _type)
    {
        ShowNotice(_type);
        yield return Wait.For(noticeObj.Fade.CoFadeIn());
    }

    public void ShowEventList() => eventList.Rebuild();

    public void ExitBtn() => noticeObj.Fade.BtnFadeOutBtnxObj();

    /// <summary>A review counts once the store page has opened; without one the offer stays as it was.</summary>
    public void BtnLinkMarket()
    {
        if (!Links.Open(Links.Store))
            return;

        var data = DataManager.instance;
        data.reviewClick = true;
        Account.instance.ActivateAchieve(AccountTask.Review);
        FBAnlalytics.instance.ReviewBtn();
        data.SaveGame();
        Close();
    }

    public void BtnLink(string _link)
    {
        Links.Open(_link);
        Close();
    }

    public void BtnShopMove()
    {
        Close();
        MainBtn.instance.ToggleBtn(MainBtn.Scene.Shop);
    }

    void Close() => noticeObj.Fade.FadeOutBtnxObj();
}
