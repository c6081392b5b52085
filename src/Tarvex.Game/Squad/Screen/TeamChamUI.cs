/*
 * Shows how the starters' chemistry stands, one row for each bond. BtnPopupOn opens the popup with
 * TeamChamUpdate, which fills the rows from Squad's last check and changes no card. One index ties
 * a row to its phrase, labels, tick, Squad.cham flag and tuned bonus, so all of these must keep
 * the same order.
 */
namespace Tarvex.Game;

/// <summary>The chemistry popup: the four bonds, what each is worth, and which of them the starters share.</summary>
public sealed class TeamChamUI : SceneView<TeamChamUI>
{
    /// <summary>
    /// Follows the order of Squad's own bonds: team, year, split, league. Its length also sizes the
    /// label and tick arrays.
    /// </summary>
    static readonly Phrase[] Bonds = [SquadWords.SameTeam, SquadWords.SameYear, SquadWords.SameSplit, SquadWords.SameLeague];

    public readonly PopupUI popup;
    public readonly Button closeBtn;

    /// <summary>For each bond, what the starters share, or a dash.</summary>
    public readonly Label[] teamCham = Repeat(Bonds.Length, _ => Kit.Strong().Aligned(Anchor.Right));

    readonly Label[] bonuses = Repeat(Bonds.Length, _ => Kit.Number(width: 44));
    readonly Image[] ticks = Repeat(Bonds.Length, _ => Kit.Icon(Icon.Check, 26, Theme.Teal));

    public TeamChamUI() => Add(popup = new PopupUI(Kit.Dialog(
        Kit.Header(SquadWords.Chemistry, closeBtn = Kit.CloseButton(BtnPopupOff)),
        Kit.Body(SquadWords.ChemistryHelp, Theme.Muted).Wrapped(),
        Column(gap: 8, Repeat(Bonds.Length, BuildRow)))));

    public void BtnPopupOn() => popup.BtnPopupOn(TeamChamUpdate);

    public void TeamChamUpdate()
    {
        var squad = Squad.instance;
        // The text has one line for each bond, met or not. With only the league shared it is three
        // dashes and then the league, so index 3 alone lights up.
        foreach (var (bond, shared) in squad.teamChamStr().Split('\n').Index())
        {
            teamCham[bond].Text = shared;
            ticks[bond].Alpha = squad.cham[bond] ? 1 : 0;
            bonuses[bond].Text = Invariant($"+{Tuning.Cards.teamChamValue[bond]}");
            bonuses[bond].Color = teamCham[bond].Color = squad.cham[bond] ? Theme.Teal : Theme.Muted;
        }
        AdvanceTutorial();
    }

    public void BtnPopupOff()
    {
        popup.BtnPopupOff();
        AdvanceTutorial();
    }

    Node BuildRow(int bond) => Row(gap: Theme.Gap, bonuses[bond], Kit.Body(Bonds[bond]), teamCham[bond].Grow(), ticks[bond])
        .On(Theme.WellSurface).Pad(16, 0).Height(Theme.RowHeight);
}
