using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A team's <c>managerSet</c> text, read digit by digit: four guides, then a pick for each position.</summary>
public sealed class Tactics
{
    /// <summary>How a player approaches the match.</summary>
    public enum Pick
    {
        Early,
        Balanced,
        Late,
    }

    /// <summary>The places of the guides, in the text and in <see cref="Manager.guideList"/>.</summary>
    public const int PresetGuide = 0, FocusGuide = 1, GangkingGuide = 2, MainOrderGuide = 3, GuideCount = 4;

    /// <summary>The focus or gank guide that favours nothing.</summary>
    public const int Neutral = 0;

    public static readonly Tactics Default = new(ManagerSet.Default);

    /// <summary>The preset digit of tactics that the user put together.</summary>
    public const int CustomPreset = 3;

    /// <summary>The ready-made tactics by their preset digit: early pressure, balanced, late bloom.</summary>
    public static readonly IReadOnlyList<Tactics> Presets = [new("010400000"), Default, new("220422222")];

    readonly string text;

    Tactics(string text) => this.text = text;

    public int Preset => Digit(PresetGuide);

    /// <summary>The favoured <see cref="MatchPhase"/> plus one, or <see cref="Neutral"/>.</summary>
    public int Focus => Digit(FocusGuide);

    /// <summary>The favoured <see cref="MatchLane"/> plus one, or <see cref="Neutral"/>.</summary>
    public int Gangking => Digit(GangkingGuide);

    /// <summary>The position, from 0, that leads operations.</summary>
    public int MainOrder => Digit(MainOrderGuide);

    public IEnumerable<int> Guides => Enumerable.Range(0, GuideCount).Select(Digit);
    public IEnumerable<int> Picks => Enumerable.Range(GuideCount, Team.Size).Select(Digit);

    /// <summary>The default stands in for a text that is not nine digits in range, as a stored team's may be.</summary>
    public static Tactics Parse(string? text) => ManagerSet.IsValid(text) ? new(text!) : Default;

    /// <summary>
    /// Every place read on its own, a character that is not a digit, or is missing, as 0. The tables are made so, and
    /// a digit out of its range changes nothing there.
    /// </summary>
    public static Tactics Lenient(string? text) => new(string.Concat(Enumerable.Range(0, ManagerSet.Default.Length)
        .Select(place => place < text?.Length && char.IsAsciiDigit(text[place]) ? text[place] : '0')));

    public static Tactics From(IEnumerable<int> guides, IEnumerable<int> picks) => Parse(string.Concat(guides.Concat(picks)));

    /// <param name="position">From 0 for the top laner.</param>
    public Pick PickOf(int position) => (Pick)Digit(GuideCount + position);

    public override string ToString() => text;

    int Digit(int place) => text[place] - '0';
}
