/*
 * Labels a tab with the root category at its index and selects it if it is the panel's current
 * root.
 */
namespace Tarvex.Game;

/// <summary>The tab of a root.</summary>
public sealed class MatchRootToggle() : PracticeTab(id => PracticeMatchUI.instance.ToggleRootTab(id))
{
    public override void ScrollCellIndex(int idx) =>
        AddTeam(PracticeMatch.instance.matchRootCategories[idx], idx, idx == PracticeMatchUI.instance.ReturnRotTab());
}
