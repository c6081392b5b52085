using System.Globalization;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>One usage event while its parameters are being added, in the order in which they are sent.</summary>
sealed class UsageEvent(IAnalytics sink, string name)
{
    readonly List<AnalyticsParameter> parameters = [];

    /// <summary>Numbers are sent in decimal, flags as "True" or "False", and enumerations by name.</summary>
    public UsageEvent Text(string key, object value) =>
        Add(AnalyticsParameter.Of(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));

    public UsageEvent Integer(string key, long value) => Add(AnalyticsParameter.Of(key, value));

    public UsageEvent Real(string key, double value) => Add(AnalyticsParameter.Of(key, value));

    public UsageEvent Card(string key, Player card) =>
        Text(key, Invariant($"{card.playerID}/{card.type}{card.playerName}"));

    /// <summary>Adds parameters for each starter, given the start of its keys, such as "TopPlayer".</summary>
    public UsageEvent Starters(Team team, Action<UsageEvent, string, Player> add)
    {
        foreach (var position in Team.Positions)
            add(this, $"{position}Player", team[position]);
        return this;
    }

    public void Send() => sink.Log(name, parameters);

    UsageEvent Add(AnalyticsParameter parameter)
    {
        parameters.Add(parameter);
        return this;
    }
}
