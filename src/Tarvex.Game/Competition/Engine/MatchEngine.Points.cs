namespace Tarvex.Game;

// How the outcome of a phase moves the score.
public partial class MatchEngine
{
    /// <summary>The bits of a <see cref="LaneLog"/> code.</summary>
    public const int FirstJunglerCame = 1, SecondJunglerCame = 2;

    /// <summary>
    /// Moves the score by the lane in row <paramref name="i"/>. An even lane costs the first team the small step.
    /// </summary>
    public void LaneCalVP(int i)
    {
        int lane = MatchLane.OfRow(i);
        int adjustment = playerIngame ? LaneStake(myteam, lane) : online ? -LaneStake(enemy, lane) : 0;
        int step = BaseStep(winVersus[i]) + adjustment;
        addVP = winVersus[i] > WinLoss.Competition ? step : -step;
        MoveScore(addVP, shownIn: i);

        if (GoogleLogin.instance.login)
        {
            int junglers = LaneLog(lane);
            FBAnlalytics.instance.IngameLane(myteam, enemy, befoVP, victoryPoint, addVP, compare[i], (FBAnlalytics.Lane)lane,
                (junglers & FirstJunglerCame) != 0, (junglers & SecondJunglerCame) != 0);
        }

        EndIngame();
    }

    /// <summary>Moves the score by a teamfight in stage <paramref name="i"/> of the match. Later ones are worth more.</summary>
    public void TeamfigtAddVP(int i)
    {
        MoveScoreByTeams(MatchPhase.Teamfight, Tuning.Engine.addTeamfightVP[i]);
        FBAnlalytics.instance.IngameTeamfight(myteam, enemy, befoVP, victoryPoint, addVP, compare[MatchRow.Side]);
    }

    /// <summary>Which junglers came to a <see cref="MatchLane"/>.</summary>
    public int LaneLog(int lane) =>
        (jungleWay[FirstSide] == lane ? FirstJunglerCame : 0) | (jungleWay[SecondSide] == lane ? SecondJunglerCame : 0);

    /// <summary>An even <see cref="MatchLane"/> without a gank is neither shown nor applied in the user's match.</summary>
    public bool IsQuiet(int lane) => winVersus[MatchLane.Rows[lane]] == WinLoss.Competition && LaneLog(lane) == 0;

    static int BaseStep(WinLoss outcome) => outcome switch
    {
        WinLoss.GLose or WinLoss.GWin => Tuning.Engine.greatWinPoint,
        WinLoss.Lose or WinLoss.Win => Tuning.Engine.winPoint,
        _ => Tuning.Engine.smallWinPoint,
    };

    /// <summary>What a team's tactics add to the points at stake in a lane.</summary>
    static int LaneStake(Team team, int lane) => Stake(team, MatchLane.Laners(lane), MatchPhase.Lane);

    static int Stake(Team team, ReadOnlySpan<int> positions, int phase)
    {
        int sum = 0;
        foreach (int position in positions)
            sum += team.managerData.vpValue[position, phase];
        return sum;
    }

    void OperationAddVP()
    {
        MoveScoreByTeams(MatchPhase.Operation, multiplier: 1);
        FBAnlalytics.instance.IngameOperation(myteam, enemy, befoVP, victoryPoint, addVP, compare[MatchRow.Side]);
    }

    void MoveScoreByTeams(int phase, int multiplier)
    {
        var outcome = winVersus[MatchRow.Side];
        int adjustment = (playerIngame || online ? Stake(myteam, MatchRow.Positions, phase) : 0)
            - (online ? Stake(enemy, MatchRow.Positions, phase) : 0);
        int direction = Math.Sign(outcome - WinLoss.Competition);
        if (direction != 0)
            addVP = (Tuning.Engine.TeamStepFactor * BaseStep(outcome) + adjustment) * multiplier;
        MoveScore(direction * addVP, shownIn: TeamPhaseEntry);
    }

    void MoveScore(int change, int shownIn)
    {
        befoVP = victoryPoint;
        victoryPoint = Math.Clamp(victoryPoint + change, 0, MaxPoints);
        victoryPointChange[shownIn] = (float)victoryPoint / MaxPoints;
    }
}
