/*
 * Stacks the practice screen from top to bottom: root tabs, category tabs, a card with the target
 * and its reward, and the list of opponents, which takes the remaining height. The lists create
 * their cells through the factories given here, and each cell then fills itself by index.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatchUI
{
    const float TabWidth = 220, TabGap = 5, OpponentHeight = 232;

    /// <summary>
    /// Created in the constructor, because its handler is an instance method that a field
    /// initializer cannot name.
    /// </summary>
    public readonly Button rewardBtnObj;

    readonly RecyclingList<MatchRootToggle> rootObj = Kit.Strip(() => new MatchRootToggle(), TabWidth, TabGap);
    readonly RecyclingList<MatchToggle> tabObj = Kit.Strip(() => new MatchToggle(), TabWidth, TabGap);
    readonly RecyclingList<MatchSlot> scrollObj =
        Kit.List(() => new MatchSlot(), PracticeWords.NoTeams, OpponentHeight, Theme.Gap);

    readonly Label targetText = Kit.Body().Wrapped();
    readonly Label progressText = Kit.Caption();
    readonly BoxIcons rewardBox = new(size: 88);
    readonly Label rewardText = Kit.Strong().Wrapped();
    readonly Label takenMark = Kit.Tag(PracticeWords.Taken, Theme.Gain);

    public PracticeMatchUI() => Add(Column(gap: Theme.Gap,
        Well(rootObj),
        Well(tabObj),
        Kit.Card(Column(gap: 8,
            targetText.Height(42),
            Kit.Divider(),
            Row(gap: 16,
                rewardBox,
                Column(gap: 0, rewardText, progressText).Grow(),
                rewardBtnObj = Kit.Primary(Words.Claim, BtnReciveReward).Width(130),
                takenMark).Height(96))),
        scrollObj.Grow()));

    /// <summary>
    /// Gives both tab strips the same sunken frame, with padding equal to the gap between tabs.
    /// </summary>
    static Node Well(Node strip) => Stack(strip).On(Theme.WellSurface).Pad(TabGap).Height(58);
}
