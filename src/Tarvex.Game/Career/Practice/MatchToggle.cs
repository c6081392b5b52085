namespace Tarvex.Game;

/// <summary>The tab of a category, marked when its reward is waiting or taken.</summary>
public sealed class MatchToggle() : PracticeTab(id => PracticeMatchUI.instance.ToggleTab(id))
{
    public override void ScrollCellIndex(int idx)
    {
        var category = PracticeMatch.instance.selectMatchCategories[idx];
        AddTeam(category.categoryName, idx, idx == PracticeMatchUI.instance.ReturnTab(), category.rewardOn switch
        {
            MatchCategory.Type.On => new IconSprite(Icon.Package, Theme.Action),
            MatchCategory.Type.Off => new IconSprite(Icon.Check, Theme.Gain),
            _ => null,
        });
    }
}
