namespace Tarvex.Game;

/// <summary>A team's tactics, as the tables that the match engine reads.</summary>
public sealed class ManagerData
{
    /// <summary>The columns of <see cref="percentValue"/>.</summary>
    public const int TeamfightWeight = 0, OperationWeight = 1;

    /// <summary>The share of the jungler's ganks, in percent, that goes to each <see cref="MatchLane"/>.</summary>
    public readonly int[] gangPercentValue;

    /// <summary>[position, phase]: the percentage by which a power is raised.</summary>
    public readonly int[,] abilityValue;

    /// <summary>[position, phase]: victory points added to what is at stake.</summary>
    public readonly int[,] vpValue;

    /// <summary>[position, column]: points added to a position's weight in teamfights and operations.</summary>
    public readonly int[,] percentValue;

    public ManagerData()
    {
        gangPercentValue = [33, 33, 33];
        abilityValue = new int[Team.Size, MatchPhase.Count];
        vpValue = new int[Team.Size, MatchPhase.Count];
        percentValue = new int[MatchRow.Count, 2];
    }

    /// <summary>The copy shares the tables, which is safe because new tactics always get new tables.</summary>
    public ManagerData(ManagerData source)
    {
        gangPercentValue = source.gangPercentValue;
        abilityValue = source.abilityValue;
        vpValue = source.vpValue;
        percentValue = source.percentValue;
    }
}
