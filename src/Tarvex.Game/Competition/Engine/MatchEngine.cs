namespace Tarvex.Game;

/// <summary>
/// The rules of one match. Each phase compares random draws from the players' powers and moves the score,
/// which starts at 50, until it reaches 100 (the first team wins) or 0.
/// </summary>
public partial class MatchEngine
{
    /// <summary>How a row went for the first team.</summary>
    public enum WinLoss
    {
        GLose,
        Lose,
        Weakness,
        Competition,
        Superiority,
        Win,
        GWin,
    }

    public const int MaxPoints = 100;
    public const int EvenPoints = MaxPoints / 2;

    /// <summary>Draws for each row in each phase.</summary>
    public const int testNum = 10;

    /// <summary>The entry of <see cref="victoryPointChange"/> for a teamfight or an operation.</summary>
    public const int TeamPhaseEntry = 0;

    /// <summary>The entries of <see cref="jungleWay"/> and <see cref="jungleStack"/>.</summary>
    public const int FirstSide = 0, SecondSide = 1;

    public Team myteam = new();
    public Team enemy = new();

    /// <summary>The score, from the first team's side.</summary>
    public int victoryPoint = EvenPoints;

    /// <summary>The phases finished so far.</summary>
    public int timePoint;

    /// <summary>For each <see cref="MatchRow"/>, the draws that the first team won or tied.</summary>
    public readonly int[] compare = new int[MatchRow.Count];

    public readonly WinLoss[] winVersus = new WinLoss[MatchRow.Count];

    /// <summary>The score as a fraction: in the row of the lane just fought, or in <see cref="TeamPhaseEntry"/>.</summary>
    public readonly float[] victoryPointChange = new float[MatchRow.Count];

    /// <summary>The <see cref="MatchLane"/> that each side's jungler ganks.</summary>
    public readonly int[] jungleWay = new int[2];

    /// <summary>Each side's failed ganks.</summary>
    public readonly int[] jungleStack = new int[2];

    /// <summary>The kind of phase that is running.</summary>
    public bool activateLane, activateTeamFight, activateOperation;

    public bool endIngame;

    /// <summary>The first team won.</summary>
    public bool yourTaeamWin;

    /// <summary>The match is shown phase by phase instead of being decided at once.</summary>
    public bool playerIngame;

    /// <summary>The score before its last change, and that change, for analytics.</summary>
    public int befoVP, addVP;

    /// <summary>Each side's tactics, or null for a side that plays without.</summary>
    readonly Tactics?[] tactics = new Tactics?[2];

    readonly Rng rng = Rng.Rules;
    bool online;

    /// <summary>Plays a whole match without showing it, and tells whether the first team won.</summary>
    public bool Decide(Team first, Team second)
    {
        Begin(first, second);
        LanePhase();
        return yourTaeamWin;
    }

    /// <summary>Sets up a match, up to its first <see cref="LanePhase"/>.</summary>
    protected void Begin(Team first, Team second)
    {
        (myteam, enemy) = (first, second);
        online = FBData.instance.multiplay;
        timePoint = 0;
        victoryPoint = EvenPoints;
        yourTaeamWin = playerIngame = endIngame = false;
        activateLane = activateTeamFight = activateOperation = false;
        Array.Clear(jungleStack);
        Array.Fill(victoryPointChange, (float)EvenPoints / MaxPoints);

        foreach (var team in (ReadOnlySpan<Team>)[first, second])
        {
            tactics[SideOf(team)] = online || team.teamID == Team.UserID ? Tactics.Parse(team.managerSet) : null;
            GradeReset(team);
            PowerCheck(team);
        }
    }

    /// <summary>A phase of a shown match has been computed, and the match waits for whoever shows it.</summary>
    protected virtual void PresentPhase()
    {
    }

    // By identity, because all stored online teams have the same ID.
    int SideOf(Team team) => team == myteam ? FirstSide : SecondSide;

    /// <summary>How far a side is ahead of an even score.</summary>
    int LeadOf(int side) => side == FirstSide ? victoryPoint - EvenPoints : EvenPoints - victoryPoint;
}
