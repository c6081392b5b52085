namespace Tarvex.Testing;

/// <summary>How far a <see cref="RandomPlayer"/> has got: a run that finds no fault is worth only what it has reached.</summary>
public sealed class PlayRecord
{
    public int Inputs { get; set; }
    public int Restarts { get; set; }
    public int Disconnections { get; set; }

    /// <summary>Regional seasons and international tournaments that were played to their end.</summary>
    public int Competitions { get; set; }

    public int SavesRestored { get; set; }

    /// <summary>The matches that were begun, by kind.</summary>
    public Dictionary<MatchKind, int> Matches { get; } = Enum.GetValues<MatchKind>().ToDictionary(kind => kind, _ => 0);

    /// <summary>The screens, panels and popups on which a control was pressed.</summary>
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);
}
