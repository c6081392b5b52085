using Tarvex.Backend;
using static Tarvex.Game.Player;

namespace Tarvex.Game;

/// <summary>A starting five with its tactics and its record in the running competition.</summary>
public class Team
{
    public const int UserID = 1;
    public const int ByeID = 9999;
    public const int Size = 5;
    public const string NoName = "0";

    /// <summary>The five positions in line-up order.</summary>
    public static readonly IReadOnlyList<playerPosition> Positions =
        [playerPosition.Top, playerPosition.Jungle, playerPosition.Mid, playerPosition.AD, playerPosition.Sup];

    public int teamID;
    public string teamName = NoName;
    public string leagueName = "0";
    public Player topPlayer, junglePlayer, midPlayer, ADPlayer, supPlayer;

    /// <summary>The sum of the three values below, not of the cards' overall powers.</summary>
    public int totalValue;

    public int laneValue, teamfightValue, operationValue;

    // The match engine's work arrays. Every copy starts with zeroes.
    public int[,] power = new int[MatchPhase.Count, Size];
    public int[,] randomPower = new int[MatchRow.Count, MatchEngine.testNum];
    public float[] contribution = new float[12];
    public float[] grade = new float[Size];

    public string managerSet = ManagerSet.Default;
    public ManagerData managerData;
    public int leagueWin, leagueLose, rank;

    public Team()
    {
        (topPlayer, junglePlayer, midPlayer, ADPlayer, supPlayer) = (new(), new(), new(), new(), new());
        managerData = new ManagerData();
    }

    /// <summary>Copies the cards too, but not the league name.</summary>
    public Team(Team other)
    {
        teamID = other.teamID;
        teamName = other.teamName;
        topPlayer = new Player(other.topPlayer);
        junglePlayer = new Player(other.junglePlayer);
        midPlayer = new Player(other.midPlayer);
        ADPlayer = new Player(other.ADPlayer);
        supPlayer = new Player(other.supPlayer);
        totalValue = other.totalValue;
        laneValue = other.laneValue;
        teamfightValue = other.teamfightValue;
        operationValue = other.operationValue;
        managerSet = other.managerSet;
        managerData = new ManagerData(other.managerData);
        leagueWin = other.leagueWin;
        leagueLose = other.leagueLose;
        rank = other.rank;
    }

    /// <summary>The live cards in line-up order. <see cref="RetrunPlayers"/> gives copies.</summary>
    public Player[] Starters => [topPlayer, junglePlayer, midPlayer, ADPlayer, supPlayer];

    /// <summary>The live slot of a position.</summary>
    public ref Player this[playerPosition position]
    {
        get
        {
            switch (position)
            {
                case playerPosition.Top: return ref topPlayer;
                case playerPosition.Jungle: return ref junglePlayer;
                case playerPosition.Mid: return ref midPlayer;
                case playerPosition.AD: return ref ADPlayer;
                case playerPosition.Sup: return ref supPlayer;
                default: throw new ArgumentOutOfRangeException(nameof(position));
            }
        }
    }

    public Player[] RetrunPlayers() => Array.ConvertAll(Starters, player => new Player(player));

    /// <summary>Puts a copy of the card into the slot of its position.</summary>
    public void InputPositionPlayer(Player _player)
    {
        if (Positions.Contains(_player.position))
            this[_player.position] = new Player(_player);
    }

    public void InputPlayers(Player[] _player) => Array.ForEach(_player, InputPositionPlayer);

    public void CalTeamValue()
    {
        laneValue = teamfightValue = operationValue = 0;
        foreach (var player in (ReadOnlySpan<Player>)[topPlayer, junglePlayer, midPlayer, ADPlayer, supPlayer])
        {
            laneValue += player.lanePower;
            teamfightValue += player.teamfightPower;
            operationValue += player.operationPower;
        }
        totalValue = laneValue + teamfightValue + operationValue;
    }

    public void PlayersPlusStat(int _plus)
    {
        foreach (var player in Starters)
            player.PlusStat(_plus);
        CalTeamValue();
    }

    public void PlayersMultyplyStat(float _plus)
    {
        foreach (var player in Starters)
            player.MultiplyStat(_plus);
        CalTeamValue();
    }
}
