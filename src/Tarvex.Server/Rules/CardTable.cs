using System.Globalization;

namespace Tarvex.Server;

/// <summary>What the server needs of a card.</summary>
/// <param name="Position">From Top 0 to Sup 4.</param>
public sealed record CardRow(int Id, int Position, int Power);

/// <summary>The game's table of player cards, which is built into the server so that both judge a team alike.</summary>
public sealed class CardTable
{
    const int IdColumn = 0, PowerColumn = 2, PositionColumn = 8;
    const int BasePool = 1, EventPool = 2;
    const int IdsPerPool = 10_000, IdsPerEvent = 100;

    static readonly string[] Positions = ["TOP", "JUNGLE", "MID", "ADC", "SUPPORT"];
    static readonly Lazy<CardTable> BuiltInTable = new(() => new CardTable(Resources.Lines("Player.csv").Skip(1)));

    readonly Dictionary<int, CardRow> cards;

    CardTable(IEnumerable<string> rows) => cards = rows
        .Select(row => row.Split(','))
        .Select(columns => new CardRow(
            int.Parse(columns[IdColumn], CultureInfo.InvariantCulture),
            Math.Max(Array.IndexOf(Positions, columns[PositionColumn]), 0),
            int.Parse(columns[PowerColumn], CultureInfo.InvariantCulture)))
        .ToDictionary(card => card.Id);

    public static CardTable BuiltIn => BuiltInTable.Value;

    /// <summary>The cards that any box can hold, in order of id.</summary>
    public IEnumerable<CardRow> BaseCards => Pool(BasePool);

    /// <summary>The ids of the player events that the table has cards for.</summary>
    public IEnumerable<string> EventIds =>
        Pool(EventPool).Select(card => (card.Id / IdsPerEvent).ToString(CultureInfo.InvariantCulture)).Distinct();

    public bool Contains(int cardId) => cards.ContainsKey(cardId);

    IEnumerable<CardRow> Pool(int pool) => cards.Values.Where(card => card.Id / IdsPerPool == pool).OrderBy(card => card.Id);
}
