using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>
/// One usage event while its parameters are being added, in the order in which they are sent. Once sent, it is the
/// event's list of parameters, which the sink may keep. Each parameter is made only when it is read, and a run of
/// texts that many events share, such as a side's line-up, is kept once and not copied into each.
/// </summary>
/// <param name="size">The entries that the event will have, a shared run counting as one.</param>
sealed class UsageEvent(IAnalytics sink, string name, UsageTexts texts, int size = 4) : IReadOnlyList<AnalyticsParameter>
{
    Entry[] entries = new Entry[size];
    int used;

    public int Count { get; private set; }

    public AnalyticsParameter this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            foreach (var entry in entries.AsSpan(0, used))
            {
                if (index < entry.Count)
                    return entry.Parameter(index);
                index -= entry.Count;
            }
            throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    public UsageEvent Text(string key, string value) => Add(new Entry(key, value));

    /// <summary>In decimal, with a minus sign when negative.</summary>
    public UsageEvent Text(string key, int value) => Text(key, texts.Number(value));

    public UsageEvent Text(string key, bool value) => Text(key, value ? bool.TrueString : bool.FalseString);

    /// <summary>Other numbers are sent in decimal, and enumerations by name.</summary>
    public UsageEvent Text(string key, object value) =>
        Text(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public UsageEvent Integer(string key, long value) => Add(new Entry(key, value));

    public UsageEvent Real(string key, double value) => Add(new Entry(key, value));

    public UsageEvent Card(string key, Player card) => Text(key, texts.Card(card));

    /// <summary>Adds parameters for each starter, given the start of its keys, such as "TopPlayer".</summary>
    public UsageEvent Starters(Team team, Action<UsageEvent, string, Player> add)
    {
        foreach (var position in Team.Positions)
            add(this, $"{position}Player", team[position]);
        return this;
    }

    /// <summary>Adds one parameter for each starter, with the keys given in the order of the positions.</summary>
    public UsageEvent Cards(Team team, string[] keys) => Texts(keys, texts.LineUp(team));

    /// <summary>Adds a text for each key, as far as both go. Neither array may change afterwards.</summary>
    public UsageEvent Texts(string[] keys, string[] values) => Add(new Entry(keys, values));

    /// <summary>The texts of the team's starters as they stand now, in the order of the positions.</summary>
    public string[] LineUp(Team team) => texts.LineUp(team);

    public void Send() => sink.Log(name, this);

    public IEnumerator<AnalyticsParameter> GetEnumerator()
    {
        for (int i = 0; i < used; i++)
        {
            var entry = entries[i];
            for (int j = 0; j < entry.Count; j++)
                yield return entry.Parameter(j);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    UsageEvent Add(Entry entry)
    {
        if (used == entries.Length)
            Array.Resize(ref entries, Math.Max(4, used * 2));
        entries[used++] = entry;
        Count += entry.Count;
        return this;
    }

    /// <summary>One parameter, or a run of texts under their keys.</summary>
    /// <param name="Key">The key, or the keys of a run.</param>
    /// <param name="Value">A text, a boxed integer or real, or the texts of a run. Match events send texts alone.</param>
    readonly record struct Entry(object Key, object? Value)
    {
        public int Count => Key is string[] keys ? Math.Min(keys.Length, ((string[])Value!).Length) : 1;

        public AnalyticsParameter Parameter(int index) => (Key, Value) switch
        {
            (string[] keys, string[] values) => AnalyticsParameter.Of(keys[index], values[index]),
            (string key, long integer) => AnalyticsParameter.Of(key, integer),
            (string key, double real) => AnalyticsParameter.Of(key, real),
            _ => new AnalyticsParameter((string)Key, Text: (string?)Value),
        };
    }
}

/// <summary>
/// The texts that the match events send again and again: the numbers of scores and powers, and the cards of the teams.
/// Each is made once.
/// </summary>
sealed class UsageTexts
{
    const int Lowest = -1024, Highest = 4096;

    readonly string?[] numbers = new string?[Highest - Lowest];

    /// <summary>Kept while the card lives, and made again if its name or tag has changed.</summary>
    readonly ConditionalWeakTable<Player, CardText> cards = [];

    /// <summary>The two sides of the match being reported, which ask for their cards at every phase.</summary>
    readonly LineUpTexts[] lineUps = [new(), new()];

    int olderLineUp;

    /// <summary>The tactics of the two sides last reported, and the texts of their digits.</summary>
    readonly (string? Tactics, string[] Texts)[] tactics = [(null, []), (null, [])];

    public string Number(int value)
    {
        if (value is < Lowest or >= Highest)
            return value.ToString(CultureInfo.InvariantCulture);
        return numbers[value - Lowest] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The card's id, "/", then its season tag and name with nothing between.</summary>
    public string Card(Player card) => Describe(card).Text;

    /// <summary>Each character of a team's tactics as a text, a digit as its number. The array is never changed.</summary>
    public string[] Tactics(string? managerSet)
    {
        managerSet ??= "";
        foreach (var (known, digits) in tactics)
        {
            if (string.Equals(managerSet, known, StringComparison.Ordinal))
                return digits;
        }

        // The older of the two gives way.
        tactics[1] = tactics[0];
        tactics[0] = (managerSet, Array.ConvertAll(managerSet.ToCharArray(),
            digit => char.IsAsciiDigit(digit) ? Number(digit - '0') : digit.ToString()));
        return tactics[0].Texts;
    }

    /// <summary>
    /// The texts of a team's starters in the order of the positions, as they stand now. The array is never changed: a
    /// new one is made when a card has, since the events sent before hold the old one.
    /// </summary>
    public string[] LineUp(Team team)
    {
        var lineUp = lineUps[0].Side == team ? lineUps[0] : lineUps[1].Side == team ? lineUps[1] : null;
        if (lineUp is null)
        {
            lineUp = lineUps[olderLineUp];
            olderLineUp ^= 1;
            lineUp.Side = team;
        }
        else
        {
            olderLineUp = lineUp == lineUps[0] ? 1 : 0;
        }

        // Read field by field: this runs for every phase of every game of a season.
        bool changed = Refresh(lineUp, 0, team.topPlayer) | Refresh(lineUp, 1, team.junglePlayer)
            | Refresh(lineUp, 2, team.midPlayer) | Refresh(lineUp, 3, team.ADPlayer) | Refresh(lineUp, 4, team.supPlayer);
        if (changed)
            lineUp.Strings = Array.ConvertAll(lineUp.Texts, text => text!.Text);
        return lineUp.Strings;
    }

    /// <summary>Describes the card at a place of the line-up again unless it is the same card, unchanged.</summary>
    bool Refresh(LineUpTexts lineUp, int place, Player card)
    {
        if (ReferenceEquals(lineUp.Cards[place], card) && lineUp.Texts[place] is { } known && known.Describes(card))
            return false;
        (lineUp.Cards[place], lineUp.Texts[place]) = (card, Describe(card));
        return true;
    }

    CardText Describe(Player card)
    {
        if (cards.TryGetValue(card, out var known) && known.Describes(card))
            return known;
        var text = new CardText(card.playerID, card.type, card.playerName);
        cards.AddOrUpdate(card, text);
        return text;
    }

    sealed class LineUpTexts
    {
        public Team? Side;
        public readonly Player?[] Cards = new Player?[Team.Size];
        public readonly CardText?[] Texts = new CardText?[Team.Size];
        public string[] Strings = [];
    }

    sealed record CardText(int Id, string Tag, string Name)
    {
        public string Text { get; } = string.Create(CultureInfo.InvariantCulture, $"{Id}/{Tag}{Name}");

        public bool Describes(Player card) =>
            card.playerID == Id && string.Equals(card.type, Tag, StringComparison.Ordinal)
            && string.Equals(card.playerName, Name, StringComparison.Ordinal);
    }
}
