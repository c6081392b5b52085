using System.Globalization;
using System.Runtime.CompilerServices;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>One usage event while its parameters are being added, in the order in which they are sent.</summary>
/// <param name="size">The parameters that the event will have, so that their list is made once.</param>
sealed class UsageEvent(IAnalytics sink, string name, UsageTexts texts, int size = 4)
{
    readonly List<AnalyticsParameter> parameters = new(size);

    public UsageEvent Text(string key, string value) => Add(AnalyticsParameter.Of(key, value));

    /// <summary>In decimal, with a minus sign when negative.</summary>
    public UsageEvent Text(string key, int value) => Text(key, texts.Number(value));

    public UsageEvent Text(string key, bool value) => Text(key, value ? bool.TrueString : bool.FalseString);

    /// <summary>Other numbers are sent in decimal, and enumerations by name.</summary>
    public UsageEvent Text(string key, object value) =>
        Text(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public UsageEvent Integer(string key, long value) => Add(AnalyticsParameter.Of(key, value));

    public UsageEvent Real(string key, double value) => Add(AnalyticsParameter.Of(key, value));

    public UsageEvent Card(string key, Player card) => Text(key, texts.Card(card));

    /// <summary>Adds parameters for each starter, given the start of its keys, such as "TopPlayer".</summary>
    public UsageEvent Starters(Team team, Action<UsageEvent, string, Player> add)
    {
        foreach (var position in Team.Positions)
            add(this, $"{position}Player", team[position]);
        return this;
    }

    /// <summary>Adds one parameter for each starter, with the keys given in the order of the positions.</summary>
    public UsageEvent Cards(Team team, ReadOnlySpan<string> keys)
    {
        for (int position = 0; position < Team.Size; position++)
            Card(keys[position], team[Team.Positions[position]]);
        return this;
    }

    public void Send() => sink.Log(name, parameters);

    UsageEvent Add(AnalyticsParameter parameter)
    {
        parameters.Add(parameter);
        return this;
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

    public string Number(int value)
    {
        if (value is < Lowest or >= Highest)
            return value.ToString(CultureInfo.InvariantCulture);
        return numbers[value - Lowest] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The card's id, "/", then its season tag and name with nothing between.</summary>
    public string Card(Player card)
    {
        if (cards.TryGetValue(card, out var known) && known.Describes(card))
            return known.Text;
        var text = new CardText(card.playerID, card.type, card.playerName);
        cards.AddOrUpdate(card, text);
        return text.Text;
    }

    sealed record CardText(int Id, string Tag, string Name)
    {
        public string Text { get; } = string.Create(CultureInfo.InvariantCulture, $"{Id}/{Tag}{Name}");

        public bool Describes(Player card) =>
            card.playerID == Id && string.Equals(card.type, Tag, StringComparison.Ordinal)
            && string.Equals(card.playerName, Name, StringComparison.Ordinal);
    }
}
