/*
 * Shows a team's lane, teamfight and operation sums beside the chemistry button. The sums come
 * from the team passed in, but the chemistry comes from Squad, which holds it for the user's
 * starters. SquadUI therefore has Squad derive the chemistry afresh before it calls
 * teamValueWithoutName.
 */
namespace Tarvex.Game;

/// <summary>The line-up's three sums, and its chemistry as the way to the chemistry popup.</summary>
public sealed class TeamValueSlot : Node
{
    public readonly Label laneValue = Sum(), teamfightValue = Sum(), operationValue = Sum();
    public readonly Label teamChame = Kit.Small();
    public readonly Button chemistryBtn;

    readonly Label bonusText = Kit.Text(Theme.Tag, color: Theme.Teal);

    public TeamValueSlot()
    {
        // The popup is looked up at the press, not while this slot is being built.
        chemistryBtn = Kit.Pressable(() => TeamChamUI.instance.BtnPopupOn(), Theme.PillSurface,
            Row(gap: 10, Kit.Icon(Icon.Link, 24, Theme.Teal), Column(gap: 0, bonusText, teamChame))).Pad(18, 0).Height(60);
        Add(Kit.Card(Row(gap: Theme.Gap,
            Kit.Stat(laneValue, Words.Lane).Grow(),
            Kit.Stat(teamfightValue, Words.Teamfight).Grow(),
            Kit.Stat(operationValue, Words.Operation).Grow(),
            chemistryBtn)).Pad(16, 0));
    }

    public void teamValueWithoutName(Team _team)
    {
        _team.CalTeamValue();
        laneValue.Show(_team.laneValue);
        teamfightValue.Show(_team.teamfightValue);
        operationValue.Show(_team.operationValue);

        var squad = Squad.instance;
        bonusText.Text = SquadWords.ChemistryBonus.With(squad.totalTeamChamValue());
        // With only the year shared, the four lines become "-/year/-/-".
        teamChame.Text = squad.teamChamOn ? squad.teamChamStr().Replace('\n', '/') : "";
        teamChame.Active = squad.teamChamOn;
    }

    static Label Sum() => Kit.Number(style: Theme.LargeNumber);
}
