/*
 * Builds the account panel's nodes once, in the constructor, and keeps those that the rest of the
 * class fills later. The level card, tab bar, task list and season history stand in one column,
 * where the task list takes the height that the others leave. Turning a tab on calls its Btn
 * method, which refills the task list through ToggleControl.
 */
namespace Tarvex.Game;

public sealed partial class AccountUI
{
    const float TaskHeight = 116, HistoryHeight = 2.8f * Theme.RowHeight;

    /// <summary>The level with its experience bar.</summary>
    public readonly Node accountLv;

    public readonly Label accountText = Kit.Body().Wrapped();
    public readonly RecyclingList<BoxSlot> scrollRect = Kit.List(() => new BoxSlot(), AccountWords.NoTasks, TaskHeight);
    public readonly RecyclingList<SeasonSlot> scrollSeasonRect = Kit.List(() => new SeasonSlot(), AccountWords.NoSeasons);

    /// <summary>The tabs, in the order of <see cref="Type"/>.</summary>
    public readonly BaseObj<Toggle> toggles;

    readonly Crest crest = new(size: 92);
    readonly Label levelText = Kit.Text(Theme.LargeNumber);
    readonly Label expText = Kit.Number(color: Theme.Muted, style: Theme.SmallNumber);
    readonly Slider expBar = Kit.Bar(Theme.Ours, height: 12);
    readonly Label versionText = Kit.Small(color: Theme.Muted).Centered();

    /// <summary>Under the few other tasks, which ask the player to support the game: the game's own thanks.</summary>
    readonly Node thanks;

    public AccountUI()
    {
        // Mark picks a tab by the number of its Type, so a tab out of order would light up for
        // another kind's tasks.
        toggles = new(
            Kit.Tab(AccountWords.Quests).WhenOn(BtnDayQuest),
            Kit.Tab(AccountWords.Achievements).WhenOn(BtnAchievement),
            Kit.Tab(AccountWords.SeasonTasks).WhenOn(BtnSeason),
            Kit.Tab(AccountWords.OtherTasks).WhenOn(BtnEtc));
        // Starts hidden; ShowTasks shows it for the Etc tab only. It shares a stack with the task
        // list and lies at the bottom edge, over the space that a short list leaves empty.
        thanks = Column(gap: 8,
            Row(gap: 6, Kit.Picture(new EmblemSprite(), 76), Kit.Picture(new WordmarkSprite(), 260, 60)).Justified(Align.Center),
            Kit.Caption(AccountWords.Thanks).Centered(),
            versionText).Pad(Theme.Margin, 0, Theme.Margin, 28).At(Anchor.BottomEdge).Hidden();

        Add(Column(gap: Theme.Gap,
            Kit.Card(Column(gap: Theme.Gap,
                accountLv = Row(gap: Theme.Margin,
                    crest,
                    Column(gap: 8,
                        Row(gap: Theme.Gap, levelText, Kit.Caption(AccountWords.ManagerLevel).Grow(), expText),
                        expBar).Grow()),
                Kit.Divider(),
                accountText)).Pad(Theme.Margin),
            Kit.TabBar(toggles.obj),
            Stack(scrollRect, thanks).Grow(),
            Kit.Strong(AccountWords.PastSeasons).Pad(4, 4, 0, 0),
            scrollSeasonRect.Height(HistoryHeight)));
    }
}
