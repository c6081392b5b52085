namespace Tarvex.Game;

/// <summary>The end of a row that names a manager's team: the way to its popup, or the mark of the user's own.</summary>
public sealed class TeamRowTail : Node
{
    public readonly Node ownMark = Kit.Tag(LadderWords.You, Theme.Ours).Pad(0, 3).At(Anchor.Band);
    public readonly Button viewButton;

    public TeamRowTail(Action view)
    {
        viewButton = Kit.Pressable(view, Theme.RaisedSurface, Kit.Icon(Icon.Eye, 24))
            .Height(Theme.SmallControlHeight).At(Anchor.Band).Named("View team");
        this.Width(56).Add(ownMark, viewButton);
    }

    public void Show(bool own) => (ownMark.Active, viewButton.Active) = (own, !own);
}
