/*
 * Holds what the crush participant rows share: crest, name, tail and the team behind the popup
 * button. A subclass places Heading in its own layout and extends AddTeamSlot, calling the base
 * version.
 */
namespace Tarvex.Game;

/// <summary>A row that names a crush participant, and leads to its popup unless it is the user's team.</summary>
public abstract class CrushTeamRow : Node
{
    public readonly Label nameText = Kit.Strong();
    public readonly TeamRowTail tail;
    public MultiTeam multiTeam = new();

    readonly Crest crest = new(size: 48);

    protected CrushTeamRow()
    {
        tail = new TeamRowTail(BtnPopupTeam);
        Heading = Row(gap: Theme.Gap, crest, nameText.Grow(), tail);
    }

    /// <summary>
    /// Built before the subclass constructor runs, but not added here: a subclass that leaves it
    /// out shows no name.
    /// </summary>
    protected Node Heading { get; }

    public virtual void AddTeamSlot(MultiTeam team)
    {
        bool own = MultiPlay.IsUsers(team);
        multiTeam = new MultiTeam(team);
        crest.Show(team.teamName);
        nameText.Text = team.teamName;
        tail.Show(own);
        Background = own ? Theme.Tint(Theme.Ours) : Theme.WellSurface;
    }

    public void BtnPopupTeam()
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        PopupTeam.instance.ShowPopupTeam(multiTeam);
    }
}
