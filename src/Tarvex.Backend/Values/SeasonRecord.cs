namespace Tarvex.Backend;

/// <summary>How a manager finished a past season, and whether its rewards have been claimed.</summary>
public readonly record struct SeasonRecord(RankValue Standing, int Matches, int Wins, int FinalRank, bool Claimed)
{
    /// <summary>Null when malformed. Older records lack the last field, and count as unclaimed.</summary>
    public static SeasonRecord? Parse(string? text)
    {
        string[] fields = Fields.Split(text);
        bool? claimed = fields switch { [_, _, _, _] => false, [_, _, _, _, var mark] => Fields.Flag(mark), _ => null };
        return claimed is not null && Array.ConvertAll(fields, Fields.Integer) is [int value, int matches, int wins, int rank, ..]
            ? new(RankValue.Split(value), matches, wins, rank, claimed.Value)
            : null;
    }

    public override string ToString() => Fields.Join(Standing.Value, Matches, Wins, FinalRank, Claimed);
}
