namespace Tarvex.Game;

/// <summary>The user's record in the online database, as this run last read or wrote it.</summary>
public sealed class ServerSaveData
{
    public string? teamName;

    // Each starter as a PlayerKey.
    public string? topPlayerIDTrait;
    public string? junglePlayerIDTrait;
    public string? midPlayerIDTrait;
    public string? adPlayerIDTrait;
    public string? supPlayerIDTrait;

    public string? managerSet;

    /// <summary>The ranked standing: tier times 100 plus points.</summary>
    public int rateVsPoint;
    public int demoted;

    /// <summary>A ranked match is in progress.</summary>
    public bool ingameState;

    /// <summary>The four online match counters, joined by commas.</summary>
    public string? matchData;
}
