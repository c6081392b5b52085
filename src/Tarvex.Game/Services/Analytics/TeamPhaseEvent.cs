using System.Collections;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>
/// The event of a teamfight or an operation, which every game of a season sends several times: its keys are fixed,
/// so it is one object with its texts, and the two line-ups that the match's events share.
/// </summary>
sealed class TeamPhaseEvent(FBAnlalytics.TeamPhaseKeys keys, string[] mine, string[] theirs) : IReadOnlyList<AnalyticsParameter>
{
    /// <summary>The texts before the line-ups, then those after them, in the order in which they are sent.</summary>
    public string Time = "", VsId = "", MyValue = "", EnemyValue = "";

    public string MyPower = "", EnemyPower = "", Interval = "", Result = "", Before = "", Change = "", After = "";

    const int Opening = 4, LineUpsEnd = Opening + 2 * Team.Size;

    public int Count => LineUpsEnd + 7;

    public AnalyticsParameter this[int index] => index switch
    {
        0 => AnalyticsParameter.Of("Time", Time),
        1 => AnalyticsParameter.Of("VS_ID", VsId),
        2 => AnalyticsParameter.Of(keys.MyValueKey, MyValue),
        3 => AnalyticsParameter.Of(keys.EnemyValueKey, EnemyValue),
        < Opening + Team.Size and >= Opening => AnalyticsParameter.Of(FBAnlalytics.MyLineUpKeys[index - Opening], mine[index - Opening]),
        < LineUpsEnd and >= Opening => AnalyticsParameter.Of(
            FBAnlalytics.EnemyLineUpKeys[index - Opening - Team.Size], theirs[index - Opening - Team.Size]),
        LineUpsEnd => AnalyticsParameter.Of("MyteamPower", MyPower),
        LineUpsEnd + 1 => AnalyticsParameter.Of("EnemyPower", EnemyPower),
        LineUpsEnd + 2 => AnalyticsParameter.Of("PowerInterval", Interval),
        LineUpsEnd + 3 => AnalyticsParameter.Of("Result", Result),
        LineUpsEnd + 4 => AnalyticsParameter.Of("BefoVP", Before),
        LineUpsEnd + 5 => AnalyticsParameter.Of("ResultAddVP", Change),
        LineUpsEnd + 6 => AnalyticsParameter.Of("ResultVP", After),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    public IEnumerator<AnalyticsParameter> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
