namespace Tarvex.Game;

// The order of the phases, and the end of the match.
public partial class MatchEngine
{
    /// <summary>Lane phases that open every match. One more follows if nobody leads after them.</summary>
    const int OpeningLanePhases = 3;

    public void LanePhase()
    {
        Log.Debug($"Lane phase at {victoryPoint} points");
        activateLane = true;
        LaneRandomPower(myteam);
        LaneRandomPower(enemy);
        JungleWay(myteam);
        JungleWay(enemy);
        ComparePower();
        JungleGangCheck();
        timePoint++;

        // The match screen applies each lane when it shows it.
        if (!playerIngame)
            LaneAllVPCheck();
        HandOn();
    }

    public void LaneAllVPCheck()
    {
        foreach (int row in MatchLane.Rows)
        {
            LanePhaseCalLane(row);
            if (endIngame)
                break;
        }
    }

    /// <summary>Applies the points and grades of the lane that is fought in one of <see cref="MatchLane.Rows"/>.</summary>
    public void LanePhaseCalLane(int lane)
    {
        LaneCalVP(lane);
        LaneGrade(myteam, lane);
        ReversCompare();
        LaneGrade(enemy, lane);
        ReversCompare();
    }

    public void TeamfightPhase()
    {
        Log.Debug($"Teamfight at {victoryPoint} points");
        activateTeamFight = true;
        TeamfightRandomPower(myteam);
        TeamfightRandomPower(enemy);
        ComparePower();
        TeamfigtAddVP(TeamfightStage());
        FinishTeamPhase();
    }

    public void OperationPhase()
    {
        Log.Debug($"Operation at {victoryPoint} points");
        activateOperation = true;
        OperationRandomPower(myteam);
        OperationRandomPower(enemy);
        ComparePower();
        OperationAddVP();
        FinishTeamPhase();
    }

    public void NextPhase()
    {
        int next = ChooseNextPhase();
        activateLane = activateTeamFight = activateOperation = false;
        if (next == MatchPhase.Lane)
            LanePhase();
        else if (next == MatchPhase.Teamfight)
            TeamfightPhase();
        else
            OperationPhase();
    }

    /// <summary>Ends the match if the score has reached either end.</summary>
    public void EndIngame()
    {
        if (victoryPoint is > 0 and < MaxPoints)
            return;

        endIngame = true;
        yourTaeamWin = victoryPoint >= MaxPoints;
        victoryPoint = yourTaeamWin ? MaxPoints : 0;
        AwardExperience();
    }

    int ChooseNextPhase()
    {
        bool firstLeads = LeadOf(FirstSide) >= Tuning.Engine.LeadStep;
        bool secondLeads = LeadOf(SecondSide) >= Tuning.Engine.LeadStep;
        if (activateLane)
        {
            if (timePoint > OpeningLanePhases)
                return MatchPhase.Teamfight;
            return timePoint == OpeningLanePhases && (firstLeads || secondLeads) ? MatchPhase.Operation : MatchPhase.Lane;
        }

        if (activateTeamFight)
            return MatchPhase.Operation;

        // The side that leads goes on with operations for as long as it wins them.
        var outcome = winVersus[MatchRow.Side];
        bool leaderWon = (firstLeads && outcome > WinLoss.Competition) || (secondLeads && outcome < WinLoss.Competition);
        return leaderWon ? MatchPhase.Operation : MatchPhase.Teamfight;
    }

    int TeamfightStage()
    {
        int stage = 0;
        foreach (int start in Tuning.Engine.TeamfightStageStarts)
            stage += timePoint >= start ? 1 : 0;
        return stage;
    }

    void FinishTeamPhase()
    {
        TeamfightGrade(myteam);
        ReversCompare();
        TeamfightGrade(enemy);
        timePoint++;
        EndIngame();
        HandOn();
    }

    void HandOn()
    {
        if (playerIngame)
            PresentPhase();
        else if (!endIngame)
            NextPhase();
    }
}
