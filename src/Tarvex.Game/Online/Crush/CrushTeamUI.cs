/*
 * Fills one fixed row for each participant from MultiPlay's crushTeamList each time it is opened.
 * It also closes when a match starts from the team popup that its rows lead to.
 */
namespace Tarvex.Game;

/// <summary>The four participants of the crush bracket, the strongest first.</summary>
public sealed class CrushTeamUI : SceneView<CrushTeamUI>
{
    const int Participants = 4;

    public readonly PopupUI popup;
    public readonly CrushTeamInfoSlot[] teams = Repeat(Participants, _ => new CrushTeamInfoSlot());

    public CrushTeamUI() => Add(popup = new PopupUI(Kit.Dialog(
        Kit.Header(CrushWords.Participants, () => popup!.BtnPopupOff()),
        Column(gap: Theme.Gap, teams))));

    public void BtnOpen()
    {
        popup.BtnPopupOn();
        ShowCrushTeamInfo();
    }

    public void ShowCrushTeamInfo()
    {
        // Sorts the shared list first, since rows are paired with teams by position.
        MultiPlay.instance.SortByTotalpower();
        foreach (var (row, team) in teams.Zip(MultiPlay.instance.crushTeamList))
            row.AddTeamSlot(team);
    }

    /// <summary>
    /// PopupTeam is created after this view, so its event can't be subscribed to in the
    /// constructor.
    /// </summary>
    protected override void Start() => PopupTeam.instance.MatchStarting += () => popup.popupObj.Active = false;
}
