namespace Tarvex.Game;

// Chemistry: a bonus to every power of five starters who have something in common.
// The user's starters always carry theirs, and bench cards never do.
public sealed partial class Squad
{
    const int YearLength = 2;

    /// <summary>What starters can share: their team, the year and the rest of their season tag, and their league.</summary>
    static readonly Func<Player, string>[] Bonds =
    [
        player => player.team,
        player => player.type[..Math.Min(YearLength, player.type.Length)],
        player => player.type[Math.Min(YearLength, player.type.Length)..],
        player => player.league,
    ];

    /// <summary>Which bonds the user's starters shared at the last check.</summary>
    public bool[] cham = new bool[Bonds.Length];

    public bool teamChamOn => cham.Contains(true);

    /// <summary>Adds the bonus to the user's starters. The previous one must have been taken off.</summary>
    public void CheckTeamChame(Team _team)
    {
        cham = SharedBonds(_team);
        TeamPlayerPlus(_team, totalTeamChamValue());
    }

    /// <summary>Changes the user's starters with their bonus taken off, and gives them the bonus that they then earn.</summary>
    public void ChangeStarters(Action<Team> change)
    {
        var team = DataManager.instance.playerTeam;
        TeamPlayerMinus(team, totalTeamChamValue());
        change(team);
        CheckTeamChame(team);
    }

    /// <summary>The bonus that the user's starters carry.</summary>
    public int totalTeamChamValue() => BonusFor(cham);

    /// <summary>The bonus that any team earns. Nothing is changed.</summary>
    public int EnemyCheckTeamChame(Team _team) => BonusFor(SharedBonds(_team));

    public void TeamPlayerPlus(Team _team, int _num) => _team.PlayersPlusStat(_num);

    public void TeamPlayerMinus(Team _team, int _num) => _team.PlayersPlusStat(-_num);

    public void PlayerPlusValue(Player _player, int _num) => _player.PlusStat(_num);

    public void PlayerMinusValue(Player _player, int _num) => _player.PlusStat(-_num);

    /// <summary>One line for each bond: what the user's starters share, or a dash.</summary>
    public string teamChamStr() =>
        string.Join('\n', Bonds.Select((bond, i) => cham[i] ? bond(DataManager.instance.playerTeam.topPlayer) : "-"));

    static bool[] SharedBonds(Team team) =>
        Array.ConvertAll(Bonds, bond => team.Starters.All(player => bond(player) == bond(team.topPlayer)));

    static int BonusFor(bool[] shared) => shared.Select((met, i) => met ? Tuning.Cards.teamChamValue[i] : 0).Sum();
}
