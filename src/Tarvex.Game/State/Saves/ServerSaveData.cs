using Tarvex.Backend;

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

    /// <summary>What other managers play against, by its keys in the record: the starters and the tactics.</summary>
    public IEnumerable<KeyValuePair<string, DbValue>> Lineup => RecordKey.Starters
        .Select((key, index) => KeyValuePair.Create<string, DbValue>(key, Starter(index)))
        .Append(new(RecordKey.ManagerSet, managerSet));

    /// <summary>The key of a starter, counted in position order.</summary>
    public ref string? Starter(int index)
    {
        switch (Team.Positions[index])
        {
            case Player.playerPosition.Top: return ref topPlayerIDTrait;
            case Player.playerPosition.Jungle: return ref junglePlayerIDTrait;
            case Player.playerPosition.Mid: return ref midPlayerIDTrait;
            case Player.playerPosition.AD: return ref adPlayerIDTrait;
            default: return ref supPlayerIDTrait;
        }
    }
}
