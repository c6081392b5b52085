namespace Tarvex.Game;

// The random draws of a phase, the ganks, and the comparison of the two teams' draws.
public partial class MatchEngine
{
    /// <summary>The outcome of a row by the number of draws that the first team won or tied.</summary>
    static ReadOnlySpan<WinLoss> Bands =>
    [
        WinLoss.GLose, WinLoss.GLose, WinLoss.Lose, WinLoss.Lose, WinLoss.Weakness, WinLoss.Competition,
        WinLoss.Superiority, WinLoss.Win, WinLoss.GWin, WinLoss.GWin, WinLoss.GWin,
    ];

    public void LaneRandomPower(Team team)
    {
        if (tactics[SideOf(team)] is not null)
            ManagerAbility(team, MatchPhase.Lane);
        Draw(team, MatchPhase.Lane, firstOfLastRow: MatchRow.AD);
    }

    public void TeamfightRandomPower(Team team) => TeamRandomPower(team, MatchPhase.Teamfight);

    public void OperationRandomPower(Team team) => TeamRandomPower(team, MatchPhase.Operation);

    /// <summary>Adds the draws of some rows to the team's contributions. Every draw but the first counts twice.</summary>
    public void PlusAllPower(Team team, int min, int max)
    {
        for (int row = min; row < max; row++)
        {
            var draws = team.randomPower.RowAt(row);
            int sum = 0;
            foreach (int draw in draws)
                sum += draw;
            team.contribution[row] += 2 * sum - draws[0];
        }
    }

    /// <summary>Chooses the lane that the team's jungler ganks, and adds the jungler's draws to it.</summary>
    public void JungleWay(Team team)
    {
        int side = SideOf(team);
        bool byShares = online || tactics[side] is { Gangking: not Tactics.Neutral };
        jungleWay[side] = byShares ? DrawLane(team.managerData.gangPercentValue) : rng.Range(0, MatchLane.Count);

        var lane = team.randomPower.RowAt(MatchLane.Rows[jungleWay[side]]);
        var jungler = team.randomPower.RowAt(MatchRow.Jungle);
        for (int i = 0; i < testNum; i++)
            lane[i] += jungler[i];
    }

    /// <summary>Counts the draws that the first team won or tied, and leaves the differences in its rows.</summary>
    public void ComparePower()
    {
        for (int row = 0; row < MatchRow.Count; row++)
        {
            Span<int> first = myteam.randomPower.RowAt(row), second = enemy.randomPower.RowAt(row);
            int won = 0;
            for (int i = 0; i < testNum; i++)
            {
                first[i] -= second[i];
                won += first[i] >= 0 ? 1 : 0;
            }

            compare[row] = won;
            winVersus[row] = Bands[won];
        }
    }

    /// <summary>Turns <see cref="compare"/> to the other team's view.</summary>
    public void ReversCompare()
    {
        foreach (ref int won in compare.AsSpan())
            won = testNum - won;
    }

    /// <summary>A gank has failed when its side did not win the lane.</summary>
    public void JungleGangCheck()
    {
        if (winVersus[MatchLane.Rows[jungleWay[FirstSide]]] <= WinLoss.Competition)
            jungleStack[FirstSide]++;
        if (winVersus[MatchLane.Rows[jungleWay[SecondSide]]] >= WinLoss.Competition)
            jungleStack[SecondSide]++;
    }

    void TeamRandomPower(Team team, int phase)
    {
        PrepareTeamPowers(team, phase);
        Draw(team, phase, firstOfLastRow: MatchRow.Top);
    }

    /// <summary>Draws for the five players, and sums those from <paramref name="firstOfLastRow"/> on into the last row.</summary>
    void Draw(Team team, int phase, int firstOfLastRow)
    {
        var together = team.randomPower.RowAt(MatchRow.Side);
        together.Clear();
        for (int position = 0; position < Team.Size; position++)
        {
            var draws = team.randomPower.RowAt(position);
            int power = team.power[phase, position];
            for (int i = 0; i < testNum; i++)
            {
                draws[i] = rng.Range(0, power + 1);
                if (position >= firstOfLastRow)
                    together[i] += draws[i];
            }
        }

        PlusAllPower(team, 0, MatchRow.Count);
        PowerCheck(team);
    }

    /// <summary>The top lane takes whatever the other two shares leave.</summary>
    int DrawLane(int[] shares)
    {
        const int allShares = 100;
        int roll = rng.Range(0, allShares + 1);
        if (roll < shares[MatchLane.Bottom])
            return MatchLane.Bottom;
        return roll < shares[MatchLane.Bottom] + shares[MatchLane.Mid] ? MatchLane.Mid : MatchLane.Top;
    }
}
