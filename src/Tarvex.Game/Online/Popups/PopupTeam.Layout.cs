/*
 * Builds the team popup once: a header with the close button, and below it a loading, an error and
 * a team view. ShowOnly picks one of the three on every opening, and the team view is then filled
 * by ShowStanding and ShowLineUp. Labels, slots and pictures are kept in fields so that they can
 * be refilled for each team.
 */
namespace Tarvex.Game;

public sealed partial class PopupTeam
{
    /// <summary>
    /// Loading and error share one height, so the dialog keeps its size when a download fails.
    /// </summary>
    const float MessageHeight = 260;

    public readonly PopupUI popupTeamObj;
    public readonly Node loadingView, errorView, teamView, btnsObj;
    public readonly Button closeButton, matchButton, copyButton, friendButton, mailButton, reportButton;
    /// <summary>
    /// Indexed by position, like pickPictures and pickTexts, so ShowLineUp can fill all three in
    /// one loop.
    /// </summary>
    public readonly PlayerSlot[] players = Repeat(Team.Size, _ => new PlayerSlot());

    readonly Crest crest = new(size: 84);
    readonly Label teamName = Kit.Title(), uid = Kit.Small(), rankInfo = Kit.Caption();
    /// <summary>
    /// Shares its place with rankInfo: ShowStanding hides the record of a banned user and shows
    /// this tag instead.
    /// </summary>
    readonly Label benObj = Kit.Tag(PopupWords.Banned, Theme.Loss).At(Anchor.Left);
    readonly Node rateObj;
    readonly Image rateIcon = Kit.Picture(null, 64);
    readonly Label ratePoints = Kit.Number(style: Theme.SmallNumber);
    readonly TeamPowers totalStat = new();
    readonly TeamManagerUI managerSet = new();
    readonly Image[] pickPictures = Repeat(Team.Size, _ => Kit.Picture(null, 64));
    readonly Label[] pickTexts = Repeat(Team.Size, _ => Kit.Small().Centered().Wrapped().Height(42));

    public PopupTeam()
    {
        check = new RoutineSlot(this);
        // The buttons sit in one node so that ShowStanding can hide them together for a team
        // without an owner, which shows its total powers instead.
        btnsObj = Column(gap: Theme.Gap,
            Row(gap: Theme.Gap,
                friendButton = Kit.Button(PopupWords.AddFriend, BtnRequest, Icon.UserPlus).Compact().Grow(),
                mailButton = Kit.Button(PopupWords.SendMail, BtnSendMail, Icon.EnvelopeSimple).Compact().Grow(),
                reportButton = Kit.Button(PopupWords.Report, BtnReport, Icon.Flag).Compact().Grow()),
            Row(gap: Theme.Gap,
                copyButton = Kit.Button(PopupWords.CopyTactics, BtnManagerCopy, Icon.ClipboardText).Grow(),
                matchButton = Kit.Primary(PopupWords.Friendly, BtnMatch, Icon.Play).Grow()));
        teamView = Column(gap: Theme.Gap,
            Row(gap: Theme.Gap,
                crest,
                Column(gap: 0, teamName, rankInfo, benObj, uid).Grow(),
                rateObj = Column(gap: 0, rateIcon, ratePoints)),
            totalStat,
            PlayerSlot.Headings(Kit.Caption(PopupWords.LineUp)),
            PlayerSlot.Table(players),
            Column(gap: Theme.Gap, managerSet, Kit.Divider(), Row(gap: 4, Repeat(Team.Size, BuildPick)))
                .On(Theme.WellSurface).Pad(16, 12),
            btnsObj);

        // The close button stays outside the three views, so the popup can be closed during a
        // download, and OutPopupTeam then stops the waiting check.
        Add(popupTeamObj = new PopupUI(Kit.Dialog(
            Row(gap: Theme.Gap,
                Kit.Heading(PopupWords.TeamInfo, Theme.Muted).Grow(),
                closeButton = Kit.CloseButton(OutPopupTeam)),
            loadingView = Stack(Kit.Waiting()).Height(MessageHeight),
            errorView = Stack(Kit.Notice(Icon.WarningCircle, Kit.Body(PopupWords.TeamUnreadable))).Height(MessageHeight),
            teamView)));
    }

    /// <summary>
    /// Runs inside the constructor, and can read both arrays because field initializers have
    /// already filled them.
    /// </summary>
    Node BuildPick(int position) => Column(gap: 2, pickPictures[position], pickTexts[position]).Grow();
}
