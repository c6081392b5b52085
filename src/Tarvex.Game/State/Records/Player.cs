namespace Tarvex.Game;

/// <summary>One player card. A card whose <see cref="playerID"/> is 0 is an empty slot.</summary>
public sealed class Player
{
    /// <summary><see cref="All"/> serves filters only: a card always has one of the other five.</summary>
    public enum playerPosition { All, Top, Jungle, Mid, AD, Sup }

    public const int TopRating = 5;

    public int playerID;
    public string playerName { get; set; } = "1";
    public string league { get; set; } = "0";

    /// <summary>The enhancement class, from 1.</summary>
    public int playerClass { get; set; } = 1;

    public int totalPower { get; set; }
    public int lanePower { get; set; }
    public int teamfightPower { get; set; }
    public int operationPower { get; set; }

    /// <summary>The name of the league team that the card comes from.</summary>
    public string team { get; set; } = "1";

    public playerPosition position { get; set; } = playerPosition.Top;
    public int rating;

    /// <summary>The season tag, on which packs filter.</summary>
    public string type { get; set; } = "1";

    public int level { get; set; } = 1;
    public int exp;

    /// <summary>Level points not yet spent.</summary>
    public int levelPoint;

    /// <summary>The level points spent, in the form of <see cref="TraitPoints"/>.</summary>
    public string trait = TraitPoints.None;

    public int reforceIndex;

    /// <summary>Whether lists highlight the card and sort it first.</summary>
    public bool slotOnOff = true;

    public int leagueMVP;

    public Player()
    {
    }

    public Player(Player other)
    {
        playerID = other.playerID;
        playerName = other.playerName;
        league = other.league;
        playerClass = other.playerClass;
        totalPower = other.totalPower;
        lanePower = other.lanePower;
        teamfightPower = other.teamfightPower;
        operationPower = other.operationPower;
        team = other.team;
        position = other.position;
        rating = other.rating;
        type = other.type;
        level = other.level;
        exp = other.exp;
        levelPoint = other.levelPoint;
        trait = other.trait;
        reforceIndex = other.reforceIndex;
        slotOnOff = other.slotOnOff;
        leagueMVP = other.leagueMVP;
    }

    public void PlusStat(int _plusStat) => PlusStat(new TraitPoints(_plusStat, _plusStat, _plusStat, _plusStat));

    /// <summary>Raises each power by its own counter. <see cref="trait"/> stays as it is.</summary>
    public void PlusStat(TraitPoints points)
    {
        totalPower += points.Total;
        lanePower += points.Lane;
        teamfightPower += points.Teamfight;
        operationPower += points.Operation;
    }

    public void MultiplyStat(float _plus)
    {
        int Scaled(int power) => (int)MathF.Round(power * _plus);

        totalPower = Scaled(totalPower);
        lanePower = Scaled(lanePower);
        teamfightPower = Scaled(teamfightPower);
        operationPower = Scaled(operationPower);
    }
}
