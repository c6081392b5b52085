/*
 * Builds the popup as one fading scrim that holds four windows, of which ShowNotice makes one
 * active. The constructor creates the windows through BuildPanel and BuildOffer and wires their
 * buttons to the handlers in the rest of the class. The next and action buttons start with no
 * caption or handler, because ShowMainNotice and OfferAction set both for each page.
 */
namespace Tarvex.Game;

public sealed partial class NoticeUI
{
    const float PictureHeight = 308, EventPictureHeight = 200, EventListHeight = 640;
    const int Stars = 5;

    /// <summary>
    /// Its fade opens and closes the whole popup, and its Active state is what NoticeOn reports.
    /// </summary>
    public readonly FadePanel noticeObj;

    /// <summary>Turns to the next page of news, or closes the last.</summary>
    public readonly Button outBtn = Kit.Button("", null);

    /// <summary>Takes a page's gift or opens its link.</summary>
    public readonly Button actionButton = Kit.Action("", null);

    /// <summary>
    /// Assigned in the constructor, since a field initializer cannot refer to instance handlers
    /// such as BtnShopMove.
    /// </summary>
    public readonly Button shopButton, reviewButton;
    public readonly CardList eventList = new(ToggleTagsGroup.DataType.EventLimit);

    /// <summary>In the order of <see cref="NoticeType"/>.</summary>
    readonly FadePanel[] panels;

    readonly NoticeArticle newsArticle, eventArticle;
    readonly TaskReward reviewReward = new();

    public NoticeUI()
    {
        // ShowNotice compares each index with the number of the NoticeType, so Review, the third
        // value, must stay at index 2.
        panels =
        [
            BuildPanel(newsArticle = new NoticeArticle(PictureHeight, ExitBtn), actionButton, outBtn),
            BuildOffer(NoticeWords.BonusTitle, Kit.Picture(new CoinPile(), 220), NoticeWords.BonusText,
                shopButton = Kit.Action(NoticeWords.ToShop, BtnShopMove, Icon.Package)),
            BuildOffer(NoticeWords.ReviewTitle, BuildStars(), NoticeWords.ReviewText,
                reviewButton = Kit.Action(NoticeWords.WriteReview, BtnLinkMarket, Icon.ArrowSquareOut)),
            BuildPanel(eventArticle = new NoticeArticle(EventPictureHeight, ExitBtn), eventList.Height(EventListHeight)),
        ];
        Add(noticeObj = new FadePanel(Tuning.Fades.Popup, Kit.Scrim(panels).Pad(Theme.Margin)));
    }

    static FadePanel BuildPanel(params ReadOnlySpan<Node> content) => new(Tuning.Fades.Popup, Kit.Window(content));

    /// <summary>
    /// The accept button is passed in ready made, so that the caller can also keep it in a field;
    /// declining and the header's close button both run ExitBtn.
    /// </summary>
    FadePanel BuildOffer(Phrase title, Node picture, Phrase text, Button accept) => BuildPanel(
        Kit.Header(title, ExitBtn),
        picture,
        Kit.Body(text).Centered().Wrapped(),
        accept,
        Kit.Button(NoticeWords.NotNow, ExitBtn));

    Node BuildStars() => Column(gap: Theme.Margin,
        Row(gap: Theme.Gap, Repeat(Stars, _ => Kit.Icon(Icon.StarFill, 72, Theme.Gold))).Justified(Align.Center),
        Kit.Pill(Kit.Caption(Words.Reward), reviewReward).At(Anchor.Center)).Pad(0, Theme.Margin, 0, 0);
}
