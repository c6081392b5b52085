/*
 * Builds the league panel's controls and its five pages, and wires them to the handlers in the
 * rest of the class. The constructor makes the tabs, buttons and choices first, then the pages
 * that hold them, and last stacks the pages under the tab bar. Switching a tab on runs its Btn
 * method, which has the matching Show method fill the page and bring it forward.
 */
namespace Tarvex.Game;

public sealed partial class LeagueUI
{
    const float StandingsRowHeight = 93;

    /// <summary>The pages, in the order of <see cref="Type"/>.</summary>
    public readonly FadePanel[] leagueObjs;

    /// <summary>The tab of the next match, on which the panel opens.</summary>
    public readonly Toggle leagueScheduleBtn;

    public readonly Toggle scheduleTab, rankTab, settingTab, playoffsTab;

    public readonly MatchPreview preview = new();
    /// <summary>
    /// Refilled together with the popup's own strip when a switch changes, so that both show the
    /// same items.
    /// </summary>
    public readonly RecyclingList<ActiveItem> previewItems = ActiveItem.Strip();
    public readonly Button matchItemsButton, playButton;

    public readonly RecyclingList<LeagueScgeduleTeamSlot> scheduleList =
        Kit.List(() => new LeagueScgeduleTeamSlot(), LeagueWords.NoSeason);

    /// <summary>
    /// The rows follow Season.rankList, so a ranking has to be in place before each refill.
    /// </summary>
    public readonly RecyclingList<LeagueRankSlot> rankList =
        Kit.List(() => new LeagueRankSlot(), LeagueWords.NoSeason, StandingsRowHeight);

    public readonly MyToggleGroup groupTabs;
    public readonly BracketView bracket = new();

    public readonly Dropdown leagueDropdown = Kit.Dropdown(), difficultyDropdown = Kit.Dropdown();
    public readonly RivalCard rivalCard = new();
    public readonly Button newLeagueButton;

    public readonly RecyclingList<LeagueRankRewardSlot> rewardList =
        Kit.List(() => new LeagueRankRewardSlot(), LeagueWords.NoSeason, LeagueRankRewardSlot.RowHeight);

    /// <summary>Names the competition whose end the reward table shows.</summary>
    readonly Label prizesCaption = Kit.Caption(LeagueWords.SeasonPrizes);

    readonly Toggle[] tabs;

    /// <summary>Takes the room that a group's short table leaves.</summary>
    readonly Image worldsPoster = new Image(new WorldsPoster()).Height(480);

    /// <summary>
    /// Before the playoffs the hint gives the number of places that qualify, as the standings'
    /// footnote does, and during them the length of a series.
    /// </summary>
    readonly Label qualifyingText = Kit.Caption(), playoffsTitle = Kit.Heading(), playoffsHint = Kit.Caption();

    public LeagueUI()
    {
        // ShowPage finds a tab by the number of its Type, so this order must match the enum. The
        // tab bar below has an order of its own, with the playoffs before the new league.
        tabs =
        [
            leagueScheduleBtn = Kit.Tab(LeagueWords.NextMatch).WhenOn(BtnPreview),
            scheduleTab = Kit.Tab(LeagueWords.Schedule).WhenOn(BtnSchedul),
            rankTab = Kit.Tab(LeagueWords.Standings).WhenOn(BtnRank),
            settingTab = Kit.Tab(LeagueWords.NewLeague).WhenOn(BtnSetting),
            playoffsTab = Kit.Tab(LeagueWords.Playoffs).WhenOn(BtnPlayoff),
        ];
        // Each group needs its entry in LeagueWords.Groups, or building the panel fails on the
        // index.
        groupTabs = new MyToggleGroup(Repeat(LeagueData.WorldsGroups, group =>
            Kit.Tab(LeagueWords.Groups[group]).WhenOn(() => ToggleLeagueGroup(group))));
        matchItemsButton =
            Kit.Button(LeagueWords.MatchItems, () => popupMatchItemObj.BtnPopupOn(ShowPopupMatchItemUI), Icon.Backpack);
        playButton = Kit.Action(Words.PlayMatch, () => MainBtn.instance.BtnAdvance(), Icon.Play);
        newLeagueButton = Kit.Action(LeagueWords.StartNewLeague, BtnNewLeague, Icon.FlagBannerFill);
        leagueDropdown.WhenChanged(_ => DropdownLeagueChange(leagueDropdown));
        // The selected position is used as an index into Tuning.Season.Difficulties, so the
        // options must keep that list's order. A multiplier of 1 reads "× 1.0" and 1.25 reads "×
        // 1.25".
        difficultyDropdown.WhenChanged(_ => DropdownDifficultyChange()).Options = DifficultyOptions();

        // Built only now, because the pages take in playButton, newLeagueButton, groupTabs and
        // matchItemsButton, which are null until assigned above.
        leagueObjs = [PreviewPage(), SchedulePage(), StandingsPage(), SettingPage(), PlayoffsPage()];
        Add(Column(gap: Theme.Gap,
            Kit.TabBar(leagueScheduleBtn, scheduleTab, rankTab, playoffsTab, settingTab),
            Stack(leagueObjs).Grow()));
    }

    FadePanel PreviewPage() => Kit.Page(
        preview.Grow(),
        new BonusButton(),
        Row(gap: Theme.Gap, previewItems.Grow(), matchItemsButton),
        playButton);

    FadePanel SchedulePage() => Kit.Page(LeagueScgeduleTeamSlot.Headings(), scheduleList.Grow());

    FadePanel StandingsPage() => Kit.Page(
        worldsPoster,
        groupTabs,
        LeagueRankSlot.Headings(),
        rankList.Grow(),
        Kit.Footnote(Icon.Trophy, Theme.Muted, qualifyingText));

    FadePanel PlayoffsPage() => Kit.Page(Row(gap: Theme.Gap, playoffsTitle.Grow(), playoffsHint).Pad(4, 0), bracket.Grow());

    /// <summary>
    /// Either dropdown renews the rival card, but only the difficulty refills the prizes, and
    /// during the international tournament RewardDifficulty ignores that choice.
    /// </summary>
    FadePanel SettingPage() => Kit.Page(
        Row(gap: Theme.Gap,
            Column(gap: 6, Kit.Caption(ShellWords.League).Pad(4, 0), leagueDropdown).Grow(),
            Column(gap: 6, Kit.Caption(LeagueWords.Difficulty).Pad(4, 0), difficultyDropdown).Grow()),
        rivalCard,
        prizesCaption.Pad(4, 0),
        rewardList.Grow(),
        Kit.Footnote(Icon.WarningCircle, Theme.Loss, Kit.Caption(LeagueWords.ReplacesSeason, Theme.Text)),
        newLeagueButton);
}
