namespace Tarvex.Game;

// The pages of news, and what their buttons do.
public sealed partial class NoticeUI
{
    const string GiftPrefix = "BtnBox", LinkPrefix = "lik";
    const char GiftSeparator = ',';

    /// <summary>How long the panel stays away between two pages, and how long a new page cannot be pressed.</summary>
    const float TurnPause = 0.3f, TurnGuard = 0.5f;

    /// <summary>Shows the first notice of the list, and takes it off the list.</summary>
    public void ShowMainNotice(List<NoticeData> noticeDatas)
    {
        var notice = noticeDatas[0];
        noticeDatas.RemoveAt(0);
        newsArticle.Show(notice);
        OfferAction(notice);

        bool last = noticeDatas.Count == 0;
        outBtn.Caption!.Text = (last ? Words.Close : NoticeWords.Next).Text;
        outBtn.OnClick = last ? ExitBtn : () => ExitSwapBtn(noticeDatas);
    }

    public void ExitSwapBtn(List<NoticeData> noticeDatas) => StartRoutine(CoSwapMain(noticeDatas));

    /// <summary>Turns to the next page, with input blocked meanwhile.</summary>
    public Routine CoSwapMain(List<NoticeData> noticeDatas)
    {
        Click();
        yield return Wait.For(BtnX.instance.During(Turn(panels[(int)NoticeType.Main].Fade)));

        Routine Turn(Fade fade)
        {
            yield return Wait.For(fade.CoFadeOut());
            yield return Wait.Seconds(TurnPause);
            fade.FadeIn();
            ShowMainNotice(noticeDatas);
            yield return Wait.Seconds(TurnGuard);
        }
    }

    /// <summary>Grants a notice's gift, unless it has been taken, and closes the popup.</summary>
    /// <param name="_ID">The digits of a <see cref="RewardItem"/>, a comma, and the notice's ID.</param>
    public void BtnBox(string _ID)
    {
        if (_ID.Split(GiftSeparator, 2) is [var digits, var id] && !noticeReward.Contains(id))
        {
            var gift = new RewardItem(digits);
            var cards = gift.DrawCards();
            noticeReward.Add(id);
            DataManager.instance.SaveGame();
            BoxUI.instance.Bought(gift).ShowCards(cards);
        }

        Close();
    }

    List<NoticeData> NewsPages() => notices.FindAll(notice => notice != EventNotice && !noticeReward.Contains(notice.ID));

    /// <summary>Gives the page a button if its <see cref="NoticeData.linkStr"/> names a gift or a link.</summary>
    void OfferAction(NoticeData notice)
    {
        string action = notice.linkStr.Trim();
        actionButton.Active = false;
        if (action.StartsWith(GiftPrefix, StringComparison.Ordinal))
            Offer(Script.ClaimReward, () => BtnBox(action[GiftPrefix.Length..] + GiftSeparator + notice.ID));
        else if (action.StartsWith(LinkPrefix, StringComparison.Ordinal))
            Offer(Script.OpenLink, () => BtnLink(action[LinkPrefix.Length..]));

        void Offer(int caption, Action act)
        {
            actionButton.Caption!.Text = Script.Line(caption);
            (actionButton.Active, actionButton.OnClick) = (true, act);
        }
    }
}
