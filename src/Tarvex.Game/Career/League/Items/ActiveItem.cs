/*
 * Shows one match item by switching fixed parts on and off, so the same chip can be refilled with
 * another entry. Lists fill it through ScrollCellIndex, while a catalogue row hands its item
 * straight to AddMatchItem.
 */
namespace Tarvex.Game;

/// <summary>A match item as a chip: what it does, for how many matches, and whether it renews itself.</summary>
public sealed class ActiveItem : Node, IScrollCell
{
    public const float ChipWidth = 222, ChipHeight = 52;

    public readonly Label countText = Kit.Text(Theme.Tag), valueText = Kit.Text(Theme.Tag, color: Theme.Teal);
    public readonly Image renewalMark = Kit.Icon(Icon.ArrowsClockwise, 20, Theme.Gain);

    readonly Node autoFace = Face(Icon.FastForwardFill, LeagueWords.AutoItem, Theme.Ours);
    readonly Node boostFace = Face(Icon.Sparkle, LeagueWords.BoostItem, Theme.Teal);

    public ActiveItem() => this.On(Theme.PillSurface).Height(ChipHeight)
        .Add(Row(gap: 6, autoFace, boostFace, valueText, countText, renewalMark).Justified(Align.Center));

    /// <summary>A list for the items that are active.</summary>
    public static RecyclingList<ActiveItem> Strip() =>
        Kit.Strip(() => new ActiveItem(), ChipWidth, gap: 8, LeagueWords.NoActiveItems).Height(ChipHeight);

    /// <summary>
    /// The index is a place in activeMatchItems, so a strip must be refilled with that list's count
    /// whenever it changes.
    /// </summary>
    public void ScrollCellIndex(int idx) => AddMatchItem(DataManager.instance.activeMatchItems[idx]);

    public void AddMatchItem(MatchItem matchItem)
    {
        autoFace.Active = matchItem.type == MatchItem.Type.Auto;
        boostFace.Active = matchItem.type == MatchItem.Type.ExpBoost;
        countText.Text = Invariant($"X{matchItem.matchNum}");
        valueText.Active = matchItem.value != 0;
        // A boost's value is a multiplier and is shown as the gain: 1.5 gives 1.5 * 100 - 100, so
        // "50%". The choice reads boostFace.Active, which must therefore be set first.
        valueText.Text = boostFace.Active ? Invariant($"{matchItem.value * 100 - 100:0.##}%") : Invariant($"{matchItem.value}");
        renewalMark.Active = matchItem.auto;
    }

    static RowNode Face(Icon icon, Phrase name, SKColor color) =>
        Row(gap: 6, Kit.Icon(icon, 22, color), Kit.Caption(name, Theme.Text));
}
