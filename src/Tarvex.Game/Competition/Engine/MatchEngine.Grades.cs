namespace Tarvex.Game;

// The players' grades, the MVP, and the experience that follows from both.
public partial class MatchEngine
{
    public const float StartGrade = 6;
    const float LowestGrade = 1, HighestGrade = 10;

    /// <summary>The draws that a row is expected to win in an even fight.</summary>
    const int EvenDraws = testNum / 2;

    /// <summary>The best player of the team that won.</summary>
    public Player.playerPosition MVPPositon = Player.playerPosition.Top;

    /// <summary>The experience that the match earned each position of the first team.</summary>
    public readonly int[] plusExp = new int[Team.Size];

    public float plusExpPercent = 1;

    public void GradeReset(Team team) => Array.Fill(team.grade, StartGrade);

    /// <summary>
    /// Grades a lane by its row. A gank makes the jungler share the grade, and shifts what is expected of the lane.
    /// </summary>
    public void LaneGrade(Team team, int lane)
    {
        int number = MatchLane.OfRow(lane);
        if (number >= 0)
        {
            int side = SideOf(team);
            bool helped = jungleWay[side] == number, ganked = jungleWay[SecondSide - side] == number;
            int standard = EvenDraws + (helped ? 1 : 0) - (ganked ? 1 : 0);
            CalGrade(team, compare[lane], helped ? MatchLane.LanersWithJungler(number) : MatchLane.Laners(number), standard);
        }

        FinalGrade(team);
    }

    public void TeamfightGrade(Team team)
    {
        CalGrade(team, compare[MatchRow.Side], MatchRow.Positions, EvenDraws);
        FinalGrade(team);
    }

    public void CalGrade(Team team, int compare, ReadOnlySpan<int> positions, int standardValue)
    {
        float perDraw = Tuning.Engine.plusGrade * (positions.Length == Team.Size ? Tuning.Engine.TeamGradeFactor : 1);
        CalContribution(team, positions, perDraw * (compare - standardValue) * positions.Length);
    }

    /// <summary>
    /// Shares a change of grade in proportion to what each position has drawn so far, or equally if none has drawn.
    /// </summary>
    public void CalContribution(Team team, ReadOnlySpan<int> positionList, float plus)
    {
        float sum = 0;
        foreach (int position in positionList)
            sum += team.contribution[position];
        foreach (int position in positionList)
            team.grade[position] += sum == 0 ? plus / positionList.Length : team.contribution[position] / sum * plus;
    }

    /// <summary>Keeps the grades on their scale, with one decimal.</summary>
    public void FinalGrade(Team team)
    {
        foreach (ref float grade in team.grade.AsSpan())
            grade = MathF.Round(Math.Clamp(grade, LowestGrade, HighestGrade) * 10) * 0.1f;
    }

    public Player.playerPosition MVPChenk(Team team)
    {
        var best = new IngameData(1, team, team.grade[0]);
        for (int i = 2; i <= Team.Size; i++)
        {
            var other = new IngameData(i, team, team.grade[i - 1]);
            if (other.Beats(best))
                best = other;
        }

        return best.position;
    }

    /// <param name="x">The experience for one point of grade.</param>
    public void ExpConvertGarde(float x)
    {
        for (int position = 0; position < Team.Size; position++)
            plusExp[position] = (int)MathF.Round(plusExpPercent * (myteam.grade[position] * x + Tuning.Engine.plusBaseExp));
    }

    void AwardExperience()
    {
        MVPPositon = MVPChenk(yourTaeamWin ? myteam : enemy);
        ExpConvertGarde(yourTaeamWin ? Tuning.Engine.winGradeConvertExp : Tuning.Engine.lossGradeConvertExp);
        if (yourTaeamWin)
            plusExp[MVPPositon - Player.playerPosition.Top] += (int)MathF.Round(plusExpPercent * Tuning.Engine.MVPConvertExp);
    }
}
