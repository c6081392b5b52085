namespace Tarvex.Game;

// What tactics, weights and a lead do to the players' powers before they draw.
public partial class MatchEngine
{
    const float Percent = 0.01f;

    /// <summary>[position, column of <see cref="ManagerData.percentValue"/>]: the weights of the team about to draw.</summary>
    readonly float[,] tempPercent = new float[Team.Size, 2];

    /// <summary>Refills the team's working powers from its players, so that no modifier outlasts its phase.</summary>
    public void PowerCheck(Team team)
    {
        ReadOnlySpan<Player> players = [team.topPlayer, team.junglePlayer, team.midPlayer, team.ADPlayer, team.supPlayer];
        for (int position = 0; position < Team.Size; position++)
        {
            team.power[MatchPhase.Lane, position] = players[position].lanePower;
            team.power[MatchPhase.Teamfight, position] = players[position].teamfightPower;
            team.power[MatchPhase.Operation, position] = players[position].operationPower;
        }
    }

    public void ManagerAbility(Team team, int ability)
    {
        for (int position = 0; position < Team.Size; position++)
        {
            ref int power = ref team.power[ability, position];
            power += (int)(team.managerData.abilityValue[position, ability] * Percent * power);
        }
    }

    public void PercentReset()
    {
        for (int position = 0; position < Team.Size; position++)
        {
            tempPercent[position, ManagerData.TeamfightWeight] = Tuning.Engine.percentTeamfight[position];
            tempPercent[position, ManagerData.OperationWeight] = Tuning.Engine.percentOperation[position];
        }
    }

    public void ManagerPercent(Team team)
    {
        for (int position = 0; position < Team.Size; position++)
        {
            foreach (int column in (ReadOnlySpan<int>)[ManagerData.TeamfightWeight, ManagerData.OperationWeight])
                tempPercent[position, column] += team.managerData.percentValue[position, column];
        }
    }

    public void PercentPower(Team team)
    {
        for (int position = 0; position < Team.Size; position++)
        {
            ref int teamfight = ref team.power[MatchPhase.Teamfight, position];
            ref int operation = ref team.power[MatchPhase.Operation, position];
            teamfight = (int)(tempPercent[position, ManagerData.TeamfightWeight] * Percent * teamfight);
            operation = (int)(tempPercent[position, ManagerData.OperationWeight] * Percent * operation);
        }
    }

    /// <summary>The side that leads gets stronger with every ten points of its lead.</summary>
    public void VPtoPower(Team team, int phase)
    {
        int steps = Math.Min(LeadOf(SideOf(team)) / Tuning.Engine.LeadStep, Tuning.Engine.MaxLeadSteps);
        if (steps <= 0)
            return;

        foreach (ref int power in team.power.RowAt(phase))
            power = (int)(power + Tuning.Engine.addTeamfightPower * steps * power);
    }

    /// <summary>Applies every modifier of a teamfight or an operation.</summary>
    void PrepareTeamPowers(Team team, int phase)
    {
        PercentReset();
        if (tactics[SideOf(team)] is { } chosen)
        {
            ManagerAbility(team, phase);
            ManagerPercent(team);
            if (phase == MatchPhase.Teamfight)
                ApplyEarlyPicks(team, chosen);
        }

        PercentPower(team);
        VPtoPower(team, phase);
    }

    /// <summary>With an early top laner failed ganks cost the jungler; with an early mid laner the AD peaks early.</summary>
    void ApplyEarlyPicks(Team team, Tactics chosen)
    {
        if (chosen.PickOf(MatchRow.Top) == Tactics.Pick.Early)
        {
            ref int jungler = ref team.power[MatchPhase.Teamfight, MatchRow.Jungle];
            jungler -= (int)(Tuning.Tactics.jungleFailGang * Percent * jungleStack[SideOf(team)] * jungler);
        }

        if (chosen.PickOf(MatchRow.Mid) == Tactics.Pick.Early)
        {
            ref int carry = ref team.power[MatchPhase.Teamfight, MatchRow.AD];
            int change = (int)(Tuning.Tactics.abilityPlus * Percent * carry);
            if (timePoint < Tuning.Tactics.earlyTime)
                carry += change;
            else if (timePoint > Tuning.Tactics.lateTime)
                carry -= change;
        }
    }
}
