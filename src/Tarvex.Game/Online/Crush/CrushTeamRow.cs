namespace Tarvex.Game;

/// <summary>A row that names a crush participant, and leads to its popup unless it is the user's team.</summary>
public abstract class CrushTeamRow : Node
{
    const float TailWidth = 56;

    public readonly Label nameText = Kit.Strong();
    public readonly Node ownMark = Kit.Tag(LadderWords.You, Theme.Ours).Pad(0, 3).At(Anchor.Band);
    public readonly Button popupBtn;
    public MultiTeam multiTeam = new();

    readonly Crest crest = new(size: 48);

    protected CrushTeamRow()
    {
        popupBtn = Kit.Pressable(BtnPopupTeam, Theme.RaisedSurface, Kit.Icon(Icon.Eye, 24))
            .Height(Theme.SmallControlHeight).At(Anchor.Band).Named("View team");
        Heading = Row(gap: Theme.Gap, crest, nameText.Grow(), Stack(ownMark, popupBtn).Width(TailWidth));
    }

    protected Node Heading { get; }

    public virtual void AddTeamSlot(MultiTeam team)
    {
        bool own = MultiPlay.IsUsers(team);
        multiTeam = new MultiTeam(team);
        crest.Show(team.teamName);
        nameText.Text = team.teamName;
        (ownMark.Active, popupBtn.Active) = (own, !own);
        Background = own ? Theme.Tint(Theme.Ours) : Theme.WellSurface;
    }

    public void BtnPopupTeam()
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        PopupTeam.instance.ShowPopupTeam(multiTeam);
    }
}
