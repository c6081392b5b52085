using static Tarvex.Game.TutorialPointer;
using Panel = Tarvex.Game.MainBtn.Scene;

namespace Tarvex.Game;

/// <summary>Where a pointer leads just now. It is looked up every frame, since lists reuse their rows.</summary>
/// <param name="Target">What is framed, and can be pressed when the step asks for that.</param>
/// <param name="Context">What stays bright along with it.</param>
/// <param name="Span">The part of the target that is framed, when not all of it.</param>
/// <param name="Reading">What the step asks the player to read, where a crowded screen leaves the coach's window no place
/// that hides nothing bright.</param>
public readonly record struct PointerAim(Node? Target, Node? Context = null, SKRect? Span = null, SKRect? Reading = null)
{
    static LeagueUI League => LeagueUI.instance;
    static IngameUI Match => IngameUI.instance;
    static ShopUI Shop => ShopUI.instance;
    static SquadUI Cards => SquadUI.instance;
    static LevelPointUI Points => LevelPointUI.instance;
    static ManagerUI TacticsPanel => ManagerUI.instance;
    static MatchItemPopup Items => MatchItemPopup.instance;
    static MultiPlayUI Online => MultiPlayUI.instance;
    static Node Everything => Scene.Current.Root;
    static IEnumerable<PlayerSlot> Bench => InView(Cards.scrollObj.scroll).Where(row => row.button.Interactable);

    public static PointerAim Of(TutorialPointer? pointer) => pointer switch
    {
        Welcome when !MainBtn.instance.IsShown => new(null, Everything),
        Welcome or Dim => default,

        LeagueTab => HubTab(Panel.League),
        TutorialPointer.PracticeTab => HubTab(Panel.PracticeMatch),
        TacticsTab => HubTab(Panel.Manager),
        SquadTab => HubTab(Panel.Squad),
        ShopTab => HubTab(Panel.Shop),
        OnlineTab => HubTab(Panel.Multi),

        Teams => new(League.preview.teamsCard),
        Duels => new(League.preview.duelsCard),
        PlayMatch => new(League.playButton),
        StandingsTab => new(League.rankTab),
        Standings => new(League.rankList, Span: RowsOf(InView(League.rankList).Take(LeagueData.instance.LeagueInPlay.PlayoffPlaces))),
        MatchItems => new(League.matchItemsButton),
        UseItem => new(Items.catalogue.Cells.ElementAtOrDefault(Tutorial.LessonItem)?.useToggle, Everything),
        CloseItems => new(Items.closeButton, Everything),

        Grades => new(Match.squadObj),
        MatchRewards => new(Match.finalResultObj),
        Continue => new(Match.finalResultButton, Everything),

        FirstBox => InRow(InView(Shop.scrollRect).FirstOrDefault(), row => row.buyButton),
        AdRewards => new(AdChoices),
        WatchAd => new(Shop.watchButton, AdChoices),
        RevealOk => new(BoxUI.instance.btnOK, Everything),

        Starters => new(CardsMode),
        SwapCard => CardButton(Bench.FirstOrDefault(row => !Squad.instance.StartsElsewhere(row.playerData!))),
        Chemistry => new(Cards.teamValue.chemistryBtn, CardsMode),
        CloseChemistry => new(TeamChamUI.instance.closeBtn, Everything),
        LevelUp => InRow(Array.Find(Cards.starterCards, row => row.levelupObj.Active), row => row.levelupObj),
        SpendPoint => new(Points.okBtn.Interactable ? Points.okBtn : Points.upBtns[0], Everything),
        CloseLevelPoints => new(Points.closeBtn, Everything),
        Enhance => new(Cards.reinforceBtn),
        CardToEnhance => CardButton(Bench.FirstOrDefault()),
        ConfirmEnhance => new(Cards.reinforceOkBtn, CardsMode),
        Recombine => new(Cards.reinforceExitBtn.IsShown ? Cards.reinforceExitBtn : Cards.recomBtn),

        // Only the cards that the coach gave, never one of the player's own. The bench stays bright for the choice, and
        // the slots above it, in the shade, leave the coach's window a place that hides nothing bright.
        CardToRecombine => CardButton(Bench.FirstOrDefault(row => Cards.IsLessonCard(row.playerData))) with { Context = Cards.scrollObj },
        ConfirmRecombine => new(Cards.recomOkBtn, CardsMode),

        TacticsPages => new(TacticsPanel.managerRecomBtn.Parent),
        FirstPreset => new(TacticsPanel.presetButtons[0]),
        UsePreset => new(TacticsPanel.recomendButton, TacticsPanel, Reading: TacticsPanel.PresetSummary),

        OwnRank => new(Online.standing),
        RankedMatch => new(Online.matchBtn),
        CrushTab => new(Online.mainTabs.toggles[MultiPlayUI.CrushTab]),
        // A list that failed to load, or holds no other team yet, has no team to view until it is loaded again.
        ViewTeam => InView(Online.rankContent).FirstOrDefault(row => row.popupTeamObj.Active) is { } row && !Online.loadFailure.IsShown
            ? new(row.popupTeamObj, row)
            : new(Online.refreshBtn),
        CloseTeam => new(PopupTeam.instance.closeButton, Everything),
        Guide => new(Online.guideBtn),

        AccountLevel => new(AccountUI.instance.accountLv),
        DailyTasks => TaskTab(AccountUI.Type.Quest),
        Achievements => TaskTab(AccountUI.Type.Achievement),
        SeasonTasks => TaskTab(AccountUI.Type.Season),
        OtherTasks => TaskTab(AccountUI.Type.Etc),

        _ => new(null, Everything),
    };

    static Node? AdChoices => Array.Find(Shop.ADToggleObjs, form => form.Active);
    static Node? CardsMode => Array.Find(Cards.sqaudObj, mode => mode.Active);

    static PointerAim HubTab(Panel panel) => new(MainBtn.instance.togglesObjs.obj[(int)panel]);

    static PointerAim TaskTab(AccountUI.Type type) =>
        new(AccountUI.instance.toggles.obj[(int)type], AccountUI.instance.scrollRect);

    static PointerAim CardButton(PlayerSlot? card) => InRow(card, row => row.button);

    static PointerAim InRow<T>(T? row, Func<T, Node> control) where T : Node => row == null ? default : new(control(row), row);

    /// <summary>The place that the rows take together. The standings frame only the teams that reach the playoffs, which the
    /// coach speaks of, and leave room for the coach's window.</summary>
    static SKRect? RowsOf(IEnumerable<Node> rows) =>
        rows.Select(row => row.Bounds).Aggregate((SKRect?)null, (all, row) => all is { } some ? SKRect.Union(some, row) : row);

    static IEnumerable<T> InView<T>(RecyclingList<T> list) where T : Node, IScrollCell =>
        list.Cells.Where(row => row.Bounds.Top >= list.Bounds.Top - 1 && row.Bounds.Bottom <= list.Bounds.Bottom + 1);
}
