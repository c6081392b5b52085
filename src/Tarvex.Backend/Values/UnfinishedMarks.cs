namespace Tarvex.Backend;

/// <summary>The record's <c>ingameState</c>: whether a ranked and a crush match were started and not finished.</summary>
/// <param name="Crush">Null in a new record, which holds a single flag.</param>
public readonly record struct UnfinishedMarks(bool Ranked, bool? Crush)
{
    public static UnfinishedMarks? Parse(string? text) => Array.ConvertAll(Fields.Split(text), Fields.Flag) switch
    {
        [bool ranked] => new(ranked, null),
        [bool ranked, bool crush] => new(ranked, crush),
        _ => null,
    };

    public override string ToString() => Fields.Join(Ranked, Crush ?? false);
}
