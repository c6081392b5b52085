namespace Tarvex.Bench;

/// <summary>What happened in one season of a scripted career.</summary>
sealed class SeasonLog
{
    public float Difficulty { get; set; }

    /// <summary>The index of the user's regional league; 0 is the one in which a new career begins.</summary>
    public int League { get; set; }

    /// <summary>The mean power of a starter as the season began.</summary>
    public double Power { get; set; }

    /// <summary>The games of the regional league and its playoffs.</summary>
    public int Games { get; set; }

    public int Wins { get; set; }
    public int Rank { get; set; }

    /// <summary>Null for a season that did not lead to the international tournament.</summary>
    public int? WorldsRank { get; set; }

    /// <summary>The team that took each league.</summary>
    public List<int> Champions { get; } = [];

    /// <summary>All matches, with those of the international tournament and of practice.</summary>
    public int Matches { get; set; }

    /// <summary>The most matches that passed with no card to open and no level point to spend.</summary>
    public int LongestLull { get; set; }

    public int GoldSpent { get; set; }
    public int CardsOpened { get; set; }
    public int NewStarters { get; set; }
    public int LevelPoints { get; set; }
    public int Enhancements { get; set; }
    public int StarterEnhancements { get; set; }
    public int StagesCleared { get; set; }

    public bool WonWorlds => WorldsRank == 1;
}
