/*
 * Builds the online page once, with its main, gate, season and result views side by side. ShowOnly
 * later picks the one to show, and within the main view ShowTab switches between the ranked and
 * crush panels. Presses are wired here to handlers in the rest of the class.
 */
namespace Tarvex.Game;

public sealed partial class MultiPlayUI
{
    // The page's views, of which one is shown.
    public readonly Node mainObj;
    public readonly GateView loginObj;
    public readonly SeasonView seasonObj;
    public readonly RankResultView proObj = new();

    // The main view's tabs and their panels.
    public readonly MyToggleGroup mainTabs;
    public readonly Node rankedObj;
    public readonly CrushView crushObj;

    // The ranked panel.
    public readonly StandingCard standing = new();
    public readonly MyToggleGroup toggleType;
    public readonly RecyclingList<MultiRankSlot> rankContent = Kit.List(() => new MultiRankSlot(), LadderWords.NoManagers);
    public readonly Node LoadObj = Stack(Kit.Waiting()).On(Theme.CardSurface);
    public readonly Label timeText = Kit.Body(color: Theme.Muted);
    public readonly Button matchBtn, refreshBtn, guideBtn, seasonPlayerBtn;

    public readonly Node loadFailure = Kit.Card(Kit.Notice(Icon.WarningCircle, Kit.Body(LadderWords.RanksFailed, Theme.Muted)));

    public MultiPlayUI()
    {
        // The order of the tabs must match RankedTab = 0 and CrushTab = 1, because ShowTab and
        // PressTab address them by index.
        mainTabs = new(Kit.Tab(LadderWords.Ranked).WhenOn(BtnMainUI), Kit.Tab(LadderWords.Crush).WhenOn(BtnCrushUI));
        toggleType = new(Kit.Tab(LadderWords.TopList).WhenOn(BtnShowTopRank), Kit.Tab(LadderWords.MyTier).WhenOn(BtnShowMyRank));
        guideBtn = Kit.Button(LadderWords.Guide, () => MultiTutorial.instance.BtnOpen(), Icon.Question);
        seasonPlayerBtn = Kit.Button(LadderWords.SeasonPlayers, BtnSeasonPlayerObj, Icon.Gift);
        refreshBtn = Kit.IconButton(Icon.ArrowsClockwise, "Refresh", () => MultiPlay.instance.BtnRefresh());
        matchBtn = Kit.Action(LadderWords.RankedMatch, BtnMatch, Icon.Play);

        // The list, the loading cover and the failure card are stacked in the same space. The last
        // two start hidden, so the list is what shows at first.
        rankedObj = Column(gap: Theme.Gap,
            standing,
            Row(gap: Theme.Gap, toggleType.Grow(), Kit.Pill(Kit.Icon(Icon.Clock, 24, Theme.Muted), timeText), refreshBtn),
            Stack(rankContent, LoadObj.Hidden(), loadFailure.Hidden()).Grow(),
            Row(gap: Theme.Gap, guideBtn.Grow(), seasonPlayerBtn.Grow()),
            matchBtn);
        // This view and the two below receive the page while its routine slots are still unset, so
        // their constructors must not start a routine through it.
        crushObj = new CrushView(this).Hidden();
        mainObj = Column(gap: Theme.Gap, mainTabs, Stack(rankedObj, crushObj).Grow()).Hidden();
        loginObj = new GateView(this).Hidden();
        seasonObj = new SeasonView(this).Hidden();
        Add(mainObj, loginObj, seasonObj, proObj);

        // Each slot is tied to a node, so these lines must follow the creation of loginObj,
        // rankedObj and crushObj. The result animation belongs to the page itself.
        gatePoll = new RoutineSlot(loginObj);
        rankWait = new RoutineSlot(rankedObj);
        crushWait = new RoutineSlot(crushObj);
        resultAnimation = new RoutineSlot(this);
    }
}
