namespace Tarvex.Game;

/// <summary>A tab in one of the practice panel's two strips. The panel knows which is open, since cells are reused.</summary>
public abstract class PracticeTab : Node, IScrollCell
{
    readonly Toggle toggle = Kit.Tab("");
    readonly Image mark = new Image().Sized(26).At(Anchor.Right, x: -14);
    int index;

    protected PracticeTab(Action<int> open)
    {
        _ = new ToggleGroup(toggle);
        Add(toggle.WhenOn(() => open(index)), mark);
    }

    public abstract void ScrollCellIndex(int idx);

    protected void AddTeam(string name, int idx, bool isOpen, Sprite? sign = null)
    {
        index = idx;
        toggle.Caption!.Text = name;
        toggle.SetWithoutNotify(isOpen);
        mark.Sprite = sign;
    }
}

/// <summary>The tab of a root.</summary>
public sealed class MatchRootToggle() : PracticeTab(id => PracticeMatchUI.instance.ToggleRootTab(id))
{
    public override void ScrollCellIndex(int idx) =>
        AddTeam(PracticeMatch.instance.matchRootCategories[idx], idx, idx == PracticeMatchUI.instance.ReturnRotTab());
}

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
