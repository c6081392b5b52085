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
